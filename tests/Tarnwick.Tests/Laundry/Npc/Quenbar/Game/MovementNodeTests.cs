/*
 * Runs single nodes that move a body or pick a place, each in a small tree whose blackboard is
 * filled before it starts. The fixture's `Start` hands the tree to an NPC on the stage, and stage
 * steps or `Finish` then drive it. Results are read from the tree's status, from the targets that
 * the body has recorded and from what a child saw on the blackboard.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Movement;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar.Game;

public sealed class MovementNodeTests : TreeFixture
{
    [Theory]
    [InlineData(true, true, Succeeds)]
    [InlineData(true, false, Runs)]
    [InlineData(false, true, Runs)]
    public void ATargetNodeWalksToTheKeysPlaceUntilTheBodyIsThere(bool hasTarget, bool reaches, BehaviourNode.Status expected)
    {
        var body = Body.On(Stage.Root);
        body.Steps = false;
        var spot = Stage.Root.AddChild("spot", new(2f, 0f, 3f));

        var tree = Start(new TargetNode { TargetName = "EmployeePoint" }, ("Movementable", body), ("EmployeePoint", hasTarget ? spot : null));
        Stage.Step(3);
        body.IsReached = reaches;
        Stage.Step(3);

        // `LastStatus` is asked only once the tree has stopped; until then the outcome counts as
        // `Runs`.
        Assert.Equal(expected, tree.IsRunning() ? Runs : tree.LastStatus());
        // Six steps leave just two entries, so the node hands its target over once and not on each
        // tick.
        Assert.Equal([null, hasTarget ? spot : null], body.Targets);
    }

    [Fact]
    public void ARouteIsWalkedPointByPointFromItsCounterAndStaysWalked()
    {
        var body = Body.On(Stage.Root);
        List<SceneObject> route = [.. Enumerable.Range(0, 4).Select(i => Stage.Root.AddChild($"point {i}", new(i * 3f, 0f, 0f)))];
        RouteNode walk = new() { Counter = 1 };

        var tree = Start(new Repeater { LoopCount = 2, Child = walk }, ("Movementable", body), ("RoutePath", route));

        Assert.Equal(Succeeds, Finish(tree).Status);
        // Counter 1 skips point 0, leaving points 1, 2 and 3. The second loop adds no target,
        // since the counter stays at the end of the route.
        Assert.Equal([null, .. route[1..]], body.Targets);
    }

    [Theory]
    [InlineData(3, Succeeds)]
    [InlineData(0, Fails)]
    public void APointIsPickedFromTheKeysListBeforeTheChildStarts(int points, BehaviourNode.Status expected)
    {
        List<SceneObject> spots = [.. Enumerable.Range(0, points).Select(i => Stage.Root.AddChild($"spot {i}"))];
        object? seen = null;
        var child = Leaf("walk", Succeeds);
        child.WhenRun = blackboard => seen = blackboard.Get("TargetSpot");

        var tree = Start(new RandomPointSelector { SelectedPointId = "TargetSpot", CollectionId = "Spots", Child = child }, ("Spots", spots));

        Assert.Equal(expected, Finish(tree).Status);
        Assert.Equal(points > 0, seen is SceneObject spot && spots.Contains(spot));
    }
}
