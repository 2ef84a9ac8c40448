/*
 * Plays a busy laundry for forty steps of five seconds and writes down what its customers are
 * doing. In each step pending orders are processed automatically, then the customers' positions,
 * tasks, order states, behaviour trees and animations go to a log together with the queues and the
 * sign. It asserts nothing itself: the log is what a run yields.
 */
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;


namespace Tarnwick.Tests.Scenarios;

public sealed class ExploreCustomersTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Follows the first running child from node to node and joins the names, as in
    /// "Root:Running/Walk:Running". It stops at a node without a running child, and a missing tree
    /// gives an empty text.
    /// </summary>
    private static string Running(Tarnwick.Laundry.Npc.Trees.Node? node)
    {
        if (node is null)
            return "";
        var text = $"{node.Name}:{node.State}";
        List<Tarnwick.Laundry.Npc.Trees.Node> kids = [];
        // A composite offers its list of children. A decorator has one, held in a non-public
        // property and therefore read by reflection; if that yields no node, the decorator ends
        // the path.
        if (node is Tarnwick.Laundry.Npc.Trees.Composite composite)
        {
            kids.AddRange(composite.Children);
        }
        else if (node is Tarnwick.Laundry.Npc.Trees.Decorator
            && typeof(Tarnwick.Laundry.Npc.Trees.Decorator).GetProperty("Child", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)?.GetValue(node) is Tarnwick.Laundry.Npc.Trees.Node child)
        {
            kids.Add(child);
        }
        var running = kids.FirstOrDefault(kid => kid.State == Tarnwick.Laundry.Npc.Trees.NodeState.Running);
        return running is null ? text : text + "/" + Running(running);
    }

    [Fact]
    public void Explore()
    {
        _player.StartFrom(new()
        {
            Edit = BusyLaundry.Edit,
        });
        _player.TurnTheSign();
        for (var i = 0; i < 40; i++)
        {
            _player.Wait(5f);
            // Processing an order may change the active clients, so the loop walks a copy. Clients
            // without an order, or with one past pending, are left alone.
            foreach (var c in _player.See<IClientSessionDataHandler>().ActiveClients.ToList())
            {
                var o = _player.See<LaundryOrderProcessor>().GetOrder(c);
                if (o is not null && _player.See<LaundryOrderProcessor>().GetOrderStatus(o) == OrderStatus.PENDING)
                    _player.See<AutoOrderProcessor>().Process(o, _ => { });
            }
            var session = _player.See<IClientSessionDataHandler>();
            var line = string.Join(" | ", session.ActiveClients.Select(c =>
                $"{c.Owner.Position.X:0.0},{c.Owner.Position.Z:0.0} {((NPCTaskExecutor)c.TaskExecutor).CurrentTaskName}[{((NPCTaskExecutor)c.TaskExecutor).AllTasks}] {_player.See<LaundryOrderProcessor>().GetOrderStatus(_player.See<LaundryOrderProcessor>().GetOrder(c)!)} <{Running(c.Owner.Get<Tarnwick.Laundry.Npc.Trees.BehaviorTreeRunner>()!.Tree?.Root)}> anim {c.Owner.Get<Tarnwick.Laundry.Npc.Animation.NPCAnimationPlayer>()!.IsPlaying} {c.Owner.Get<Tarnwick.Laundry.Npc.Animation.NPCAnimationPlayer>()!.Clips.Current?.Motion} {c.Owner.Get<Tarnwick.Laundry.Npc.Animation.NPCAnimationPlayer>()!.Clips.Current?.Progress:0.00} en {c.Owner.Get<Tarnwick.Laundry.Npc.Animation.NPCAnimationPlayer>()!.Clips.IsActiveAndEnabled}"));
            var regs = _player.See<Tarnwick.Laundry.Orders.Queues.CashRegisterHandler>();
            // The folder must exist beforehand, since appending creates the file but not its
            // directory. Later runs add to the same log.
            File.AppendAllText("/tmp/explore/log.txt", $"free queue {regs.GetFreeQueue()?.Owner.Name} queues {regs.GetAllQueues().Count} machinesfree1 {session.HasFreeMachines(1)} sign {_player.See<Tarnwick.Laundry.Player.Sign.SignHandler>().GetIsOpen()}\n");
            // The label is the start of the step, while the state is read after its wait: the line
            // marked 10s follows fifteen seconds of waiting.
            File.AppendAllText("/tmp/explore/log.txt", $"{i * 5}s reserved={session.ReservedMachinesSum}: {line}" + "\n");
        }

        // Save and queue warnings are filtered out before the limit of sixty applies, so they
        // don't use up the places of others.
        File.AppendAllText("/tmp/explore/log.txt", string.Join("\n", _player.Machine.Log.Warnings.Where(w => !w.StartsWith("Save") && !w.Contains("Queue:")).Take(60)) + "\n");
    }
}
