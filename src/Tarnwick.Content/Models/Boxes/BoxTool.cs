using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Tools;
using static Tarnwick.Content.Style.Palette;
using GameModeType = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeType;

namespace Tarnwick.Content.Models.Boxes;

/// <summary>Two gloved hands that hold a box in front of the player, low enough to see over it.</summary>
public static class BoxTool
{
    private const float Grip = 0.445f;

    // From the tool's hand point to below the middle of the view.
    private static readonly Vector3 Held = new(-0.28f, -0.28f, 0.62f);
    private static readonly Vector3 Lowered = Held + new Vector3(0f, -0.6f, 0f);

    private static readonly Mesh Glove = new MeshBuilder()
        .Capsule(new(0f, 0f, -0.06f), new(0f, 0f, 0.05f), 0.045f, Teal, toRadius: 0.05f, sides: 10)
        .Cylinder(new(0f, 0f, -0.1f), new(0f, 0f, -0.055f), 0.05f, Mint, sides: 10)
        .Capsule(new(0f, 0.045f, -0.01f), new(0f, 0.08f, 0.04f), 0.018f, Teal, sides: 8)
        .Build();

    public static Template<ToolAnimator> Template { get; } = new("Box tool", root =>
    {
        var anchor = root.AddChild("Hands", Lowered);
        // Tipped toward the player, so that what a carton holds shows over its front.
        var point = anchor.AddChild("Transfer point", euler: new(-18f, 0f, 0f));
        foreach (var side in (float[])[-1f, 1f])
        {
            point.AddModel("Glove", Glove, new(side * Grip, -0.06f, -0.18f), yaw: side * 12f, castsShadows: false);
        }
        return root.Add(new BoxTransferTool
        {
            TransferPoint = point,
            OnShow = root.Add(new ToolSlide { AnchorTool = anchor, To = Held, Duration = 0.22f, Ease = Ease.OutBack }),
            OnHide = root.Add(new ToolSlide { AnchorTool = anchor, To = Lowered, Duration = 0.18f, Ease = Ease.InQuad }),
        });
    });

    public static ToolVisualization Visualization { get; } = new(GameModeType.BOX_TRANSFER, GameMode.BoxCarrying, Template);
}
