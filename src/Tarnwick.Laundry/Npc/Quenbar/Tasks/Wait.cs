using System.Globalization;
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

[QuenbarNode("Tasks/", "Timer")]
public class Wait(float interval = 1f, float deviation = 0f) : Task
{
    public Timer Timer { get; } = new(interval, deviation);

    public override void OnEnter() => Timer.Start();

    public override Status Run()
    {
        Timer.Update(Tree.DeltaTime);
        return Timer.IsDone ? Status.Success : Status.Running;
    }

    public override void Description(StringBuilder builder) =>
        builder.Append(CultureInfo.InvariantCulture, $"Wait for {Timer.Interval:0.00}s");
}
