/*
 * Checks how an NPC config finds a behaviour by its kind: of two configs for one kind the earlier
 * is returned, and a kind without any raises an error that names it.
 */
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Tests.Laundry.Npc;

public sealed class NPCConfigTests
{
    private static readonly TreeAsset Tree = new("Idle", () => new Idle());

    [Fact]
    public void TheFirstConfigOfAKindCountsAndAKindWithoutOneIsNamedInTheError()
    {
        CleanerBehaviourConfig first = new() { BehaviourType = BehaviourType.CLEANER, BehaviourTree = Tree, SkinProperties = [], ClearTime = 1f };
        // Shares its kind with the first, so only the order in the list decides between them.
        CleanerBehaviourConfig second = new() { BehaviourType = BehaviourType.CLEANER, BehaviourTree = Tree, SkinProperties = [], ClearTime = 2f };
        NPCConfig config = new() { StopSpawningTime = new(19), Behaviours = [first, second] };

        Assert.Same(first, config.GetBehaviourConfig(BehaviourType.CLEANER));
        var error = Assert.Throws<ArgumentException>(() => config.GetBehaviourConfig(BehaviourType.REPAIRER));
        // Compares just the start, because ArgumentException may append more to its message.
        Assert.StartsWith("NPC with behaviour REPAIRER doesnt exist", error.Message, StringComparison.Ordinal);
    }
}
