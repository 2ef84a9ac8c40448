/*
 * Gives the tree tests a stage, a way to start a tree on a fresh NPC and a way to step it to its
 * end. Leaves made by one fixture write to the same list, so `Trace` shows their entries and exits
 * in the order in which they happened. A test builds its nodes, calls `Start`, and then steps the
 * stage itself or calls `Finish`.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

/// <summary>An NPC on a stage, and leaves that trace their entry ("+a") and their exit ("-a").</summary>
public abstract class TreeFixture : IDisposable
{
    protected const BehaviourNode.Status Succeeds = BehaviourNode.Status.Success;
    protected const BehaviourNode.Status Fails = BehaviourNode.Status.Failure;
    protected const BehaviourNode.Status Runs = BehaviourNode.Status.Running;

    private static readonly Template<QuenbarTreeComponent> Npc = new("npc", root => root.Add(new QuenbarTreeComponent()));

    private readonly List<string> _trace = [];

    protected Stage Stage { get; } = new();
    protected string Trace => string.Join(' ', _trace);

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected QuenbarTreeComponent Spawn() => Stage.Container.Instantiate(Npc);

    protected BehaviourTree Start(BehaviourNode root, params (string Key, object? Value)[] entries)
    {
        // The factory returns the very node it was given, so a test can go on reading and changing
        // its own nodes while the tree runs.
        var tree = BehaviourTree.Clone(new("test", () => root));
        foreach (var (key, value) in entries)
            tree.Blackboard.Set(key, value);
        // Comes after the blackboard is filled, so that nodes find their entries from the first
        // tick.
        Spawn().Init(tree);
        return tree;
    }

    protected (BehaviourNode.Status Status, int Ticks) Finish(BehaviourTree tree)
    {
        // Counts the stage steps made from here on: 0 if the tree has already ended, and a failed
        // test if it still runs after 1000.
        var ticks = 0;
        for (; tree.IsRunning(); ticks++)
        {
            Assert.True(ticks < 1000, "The tree never finishes.");
            Stage.Step();
        }

        return (tree.LastStatus(), ticks);
    }

    /// <summary>Gives the results in turn, and the last of them from then on.</summary>
    protected Probe Leaf(string name, params BehaviourNode.Status[] results) => new(name, results, _trace);

    protected sealed class Probe(string name, BehaviourNode.Status[] results, List<string> trace) : Task
    {
        private int _runs;

        public float Utility { get; set; }
        public Action<Blackboard>? WhenRun { get; set; }
        public Action<Blackboard>? WhenExited { get; set; }

        public override float UtilityValue() => Utility;

        public override void OnEnter() => trace.Add($"+{name}");

        public override Status Run()
        {
            // Called before the result is given, so a callback can change the blackboard or
            // interrupt a branch in the middle of a run.
            WhenRun?.Invoke(Blackboard);
            // The count is not reset on entry, so the script goes on when the leaf is entered
            // again. With two failures and a success, runs 0 to 3 give failure, failure, success,
            // success. At least one result is needed.
            return results[Math.Min(_runs++, results.Length - 1)];
        }

        public override void OnExit()
        {
            trace.Add($"-{name}");
            WhenExited?.Invoke(Blackboard);
        }
    }
}
