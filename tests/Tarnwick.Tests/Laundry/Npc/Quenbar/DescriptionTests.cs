/*
 * Checks the text a behaviour node writes about its own settings. Each row pairs a case name with
 * the exact text expected; the test builds the node for that name, has it write into an empty
 * StringBuilder and compares the whole result. No tree is started, so the text depends on
 * construction and property values alone.
 */
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Conditions;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

/// <summary>The short accounts that nodes give of their settings, for an overview of a tree.</summary>
public sealed class DescriptionTests
{
    /// <summary>
    /// The first string must match an arm of the switch in the test. The "include" row has no arm
    /// of its own and relies on the default one, so a misspelt name would also build an Include.
    /// </summary>
    public static TheoryData<string, string> Nodes => new()
    {
        { "print warning", "Warning\nA message of 25 lett..." },
        { "print empty first line", "" },
        { "repeater none", "Don't loop" },
        { "repeater once", "Loop once" },
        { "repeater forever", "Loop forever" },
        { "repeater three", "Loop 3 times" },
        { "guard", "Guarding 1\nActive allowed: 1\nSkip child branch\nFail on skip" },
        { "cooldown", "Aborts LowerPriority\nLock execution for 2.50s" },
        { "time limit", "Aborts Self\nAbort and fail after 1.00s" },
        { "type", "Aborts None\nBlackboard key Seen is List" },
        { "compare", "Aborts Both\nCompare a and b" },
        { "wait", "Wait for 0.50s" },
        { "utility", "Reevaluate every 1.00s" },
        { "service", "Tick 0.75s - 1.25s\nResume timer on enter" },
        { "include", "Tree not set" },
    };

    [Theory]
    [MemberData(nameof(Nodes))]
    public void ANodeDescribesItsSettings(string node, string expected)
    {
        // Linking gives first one partner, which is the 1 in "Guarding 1".
        Guard first = new(), second = new();
        Guard.Link(first, second);
        // The printed message has 25 characters, and the expected text keeps the first 20 and adds
        // three dots. A Repeater with nothing set is expected to loop once.
        BehaviourNode described = node switch
        {
            "print warning" => new Print("A message of 25 letters!!", Print.LogType.Warning),
            "print empty first line" => new Print("\nsecond line"),
            "repeater none" => new Repeater { LoopCount = 0 },
            "repeater once" => new Repeater(),
            "repeater forever" => new Repeater { InfiniteLoop = true },
            "repeater three" => new Repeater { LoopCount = 3 },
            "guard" => first,
            "cooldown" => new Cooldown(2.5f, abortType: AbortType.LowerPriority),
            "time limit" => new TimeLimit(1f),
            "type" => new IsValueOfType("Seen", typeof(List<int>)),
            "compare" => new CompareEntries("a", "b", AbortType.Both),
            "wait" => new Wait(0.5f),
            "utility" => new UtilitySelector(),
            "service" => new Ticking { RestartTimerOnEnter = false },
            _ => new Include(null),
        };

        StringBuilder builder = new();
        described.Description(builder);

        Assert.Equal(expected, builder.ToString());
    }

    /// <summary>
    /// An interval of 1 and a deviation of 0.25 give the expected range of 0.75s to 1.25s. The tick
    /// is empty because the node is described, not run.
    /// </summary>
    private sealed class Ticking() : Service(1f, 0.25f)
    {
        protected override void ServiceTick()
        {
        }
    }
}
