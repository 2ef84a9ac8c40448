/*
 * Checks positions, parents and searches in the object tree. World poses are worked out by hand
 * from the local ones, using round numbers and quarter turns, and compared through Near. Each test
 * builds its own small tree under the stage's root.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Engine.Scenes;

public sealed class SceneObjectTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheWorldPoseFollowsEveryAncestor()
    {
        var top = _stage.Root.AddChild("top", new(1f, 0f, 0f));
        var leaf = top.AddChild("middle", euler: new(0f, 90f, 0f)).AddChild("leaf", new(0f, 0f, 2f), new(30f, 0f, 0f));
        // The middle's turn of 90 degrees takes the leaf's offset (0, 0, 2) to (2, 0, 0), and the
        // top adds (1, 0, 0).
        Near.Equal(new(3f, 0f, 0f), leaf.Position);
        Near.Equal(new(30f, 90f, 0f), leaf.Euler);
        var version = leaf.PoseVersion;

        top.LocalScale = new(2f);
        top.LocalEuler = new(0f, 90f, 0f);

        // The offset (2, 0, 0) from the middle is doubled to (4, 0, 0), turned by the top to (0,
        // 0, -4) and moved by (1, 0, 0). The leaf's own local pose was not touched, yet its
        // version must change, because an ancestor's change moves it.
        Near.Equal(new(1f, 0f, -4f), leaf.Position);
        Near.Equal(Vector3.One, leaf.PointToLocal(leaf.PointToWorld(Vector3.One)));
        Assert.NotEqual(version, leaf.PoseVersion);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOneAndRefusesALoop()
    {
        var parent = _stage.Root.AddChild("parent", new(5f, 0f, 0f), new(0f, 90f, 0f));
        parent.LocalScale = new(2f);
        var stays = _stage.Root.AddChild("stays", Vector3.Forward, new(10f, 20f, 30f));
        var goes = _stage.Root.AddChild("goes", Vector3.Forward);

        stays.SetParent(parent);
        goes.SetParent(parent, keepWorldPose: false);
        // An index below zero counts as the first place, so this child goes ahead of the one added
        // before it.
        goes.SiblingIndex = -3;

        Near.Equal(Vector3.Forward, stays.Position);
        Near.Equal(new(10f, 20f, 30f), stays.Euler);
        Near.Equal(Vector3.One, stays.Scale);
        // The kept local offset (0, 0, 1) is doubled by the parent's scale, turned to (2, 0, 0)
        // and added to (5, 0, 0).
        Near.Equal(new(7f, 0f, 0f), goes.Position);
        Assert.Equal([goes, stays], parent.Children);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(goes));
    }

    [Fact]
    public void LookUpsGoDepthFirstAndPassOverBranchesThatAreOff()
    {
        var top = _stage.Root.AddChild("top");
        var own = top.Add(new Probe("own", []));
        var hidden = top.AddChild("hidden").Add(new Probe("hidden", []));
        var deep = top.AddChild("branch").AddChild("deep").Add(new Probe("deep", []));
        var last = top.AddChild("last").Add(new Probe("last", []));
        hidden.Owner.SetActive(false);

        // Finding deep before last tells depth first from level by level, which would reach last
        // sooner.
        Assert.Equal([own, deep, last], top.GetAllInChildren<IComponent>());
        Assert.Equal([own, hidden, deep, last], top.GetAllInChildren<Probe>(includeInactive: true));
        // The branch has no component of its own, so the search must climb to its parent.
        Assert.Same(own, top.Find("branch")?.GetInParents<IComponent>());
    }
}
