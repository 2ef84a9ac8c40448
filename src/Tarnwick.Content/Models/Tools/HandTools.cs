using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Player.Tools;
using Tarnwick.Laundry.Player.Tools.Feedbacks;

namespace Tarnwick.Content.Models.Tools;

/// <summary>
/// The tools that the player holds: each rests in the hand, rises into view when its mode begins and sinks out of it when the
/// mode ends. They point along +Z, away from the eyes.
/// </summary>
public static class HandTools
{
    private const float ComeAndGo = 0.28f;

    // Up and in from the hand, so that the tool clears the buttons in the corner of the screen.
    private static readonly Vector3 InSight = new(-0.1f, 0.1f, 0.02f);
    private static readonly Vector3 Lowered = new(-0.06f, -0.26f, -0.06f);
    private static readonly Vector3 LoweredTilt = new(40f, -10f, 0f);

    /// <summary>A hand-held coin vacuum with a counter on its back.</summary>
    public static Template<ToolAnimator> CoinCollector { get; } = new("Coin collector", root =>
    {
        var (rest, lowered, anchor) = Stations(root, new(12f, -8f, 0f));
        anchor.LocalScale = new(0.6f);
        anchor.AddChild("Body").Add(new MeshView(CoinCollectorModel.Body));
        var display = CoinCollectorModel.AddDisplay(anchor);
        return root.Add(new CoinReciverTool
        {
            Display = display,
            PointSuctionMoney = anchor.AddChild("Nozzle mouth", CoinCollectorModel.Mouth),
            OnShow = ComingUp(root, anchor, lowered, rest),
            OnHide = GoingDown(root, anchor, rest, lowered),
            OnUse = root.Add(new TenseToolFeedback { AnchorTool = anchor, IntenciveShakeCamera = 0.09f }),
        });
    });

    /// <summary>An open-ended spanner with a rubber grip, which turns to and fro while it works.</summary>
    public static Template<ToolAnimator> Wrench { get; } = new("Wrench", root =>
    {
        var restTilt = new Vector3(-20f, -14f, 28f);
        var (rest, lowered, anchor) = Stations(root, restTilt);
        anchor.LocalScale = new(0.85f);
        anchor.AddChild("Spanner").Add(new MeshView(WrenchModel.Spanner));
        var turnStart = root.AddChild("Turn start", rest.LocalPosition, restTilt + new Vector3(-6f, 0f, -22f));
        var turnEnd = root.AddChild("Turn end", rest.LocalPosition, restTilt + new Vector3(4f, 0f, 26f));
        return root.Add(new ToolAnimator
        {
            OnShow = ComingUp(root, anchor, lowered, rest),
            OnHide = GoingDown(root, anchor, rest, lowered),
            OnUse = root.Add(new RotationToolFeedback
            {
                AnchorTool = anchor,
                PointStartRotate = turnStart,
                PointEndRotate = turnEnd,
                IdlePoint = rest,
                Duration = 0.22f,
                Ease = Ease.InOutSine,
            }),
        });
    });

    private static ShowToolFeedback ComingUp(SceneObject root, SceneObject anchor, SceneObject from, SceneObject to) =>
        root.Add(new ShowToolFeedback { AnchorTool = anchor, FromPoint = from, ToPoint = to, Duration = ComeAndGo, Ease = Ease.OutBack });

    private static HideToolFeedback GoingDown(SceneObject root, SceneObject anchor, SceneObject from, SceneObject to) =>
        root.Add(new HideToolFeedback { AnchorTool = anchor, FromPoint = from, ToPoint = to, Duration = ComeAndGo, Ease = Ease.InQuad });

    /// <summary>Where the tool rests in the hand, where it waits out of sight, and the object that moves between them.</summary>
    private static (SceneObject Resting, SceneObject Away, SceneObject Moving) Stations(SceneObject root, Vector3 restTilt)
    {
        var rest = root.AddChild("Rest", InSight, restTilt);
        var lowered = root.AddChild("Lowered", Lowered, restTilt + LoweredTilt);
        var anchor = root.AddChild("Anchor", Lowered, restTilt + LoweredTilt);
        return (rest, lowered, anchor);
    }
}
