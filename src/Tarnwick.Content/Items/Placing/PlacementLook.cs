/*
 * Supplies the materials, feedbacks and particle bursts that Placeable.AddTo fits to an item's
 * root. The preview materials and the two particle effects are shared by all items, while
 * painters, feedbacks and emitters are made anew for each one.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Player.Placement.Previews;

namespace Tarnwick.Content.Items.Placing;

/// <summary>How every item looks while it is carried, and as it lands and leaves.</summary>
public static class PlacementLook
{
    private const float Opacity = 0.86f;

    private static readonly ParticleEffect Dust = new()
    {
        Burst = 44,
        Duration = 0.1f,
        Area = Vector3.One,
        StartsAtRim = true,
        Spread = 95f,
        Speed = (0.7f, 1.5f),
        Drag = 5f,
        Size = (0.07f, 0.15f),
        Lifetime = (0.35f, 0.6f),
        ColorOverLife = new((0f, Color.White), (1f, Palette.Cream)),
    };

    /// <summary>
    /// Keeps Dust's duration, area, rim start, spread and speed, so a change to those there changes
    /// the bubbles too. Dust must stay above, since static fields are filled in the order they are
    /// written.
    /// </summary>
    private static readonly ParticleEffect Bubbles = Dust with
    {
        Mesh = ParticleEffect.Bubble,
        Burst = 18,
        Gravity = -2.5f,
        Drag = 2.5f,
        Size = (0.07f, 0.16f),
        Lifetime = (0.7f, 1.2f),
        ColorOverLife = new((0f, Color.White), (1f, Palette.Mint)),
    };

    public static BuildingMaterialConfig Previews { get; } = new(
        Correct: Tinted(Color.FromRgb(0x55F08C)), Wrong: Tinted(Color.FromRgb(0xFF6655)), Fly: Tinted(Palette.Butter));

    /// <summary>
    /// Placeable gathers the meshes after it has added the place area, hidden ones included, so the
    /// area is painted along with the model.
    /// </summary>
    internal static PainterMaterial Painter(IReadOnlyList<MeshView> meshes) =>
        new() { AllMeshes = meshes, TransparentMaterial = new() { HidesMeshColors = true, Glow = 0.3f, Gloss = 0.8f } };

    /// <summary>
    /// Punches the model child and not the root, so the colliders on the root keep their shape.
    /// </summary>
    internal static Feedback Bounce(SceneObject model) => new PanchFeedback
    {
        Target = model,
        Punch = new(0.07f, -0.1f, 0.07f),
        Duration = 0.4f,
        Vibrato = 9,
        Elasticity = 0.6f,
        Ease = Ease.Linear,
    };

    internal static ChangingScaleFeedback Shrink() => new() { EndScale = Vector3.Zero, Duration = 0.25f, Ease = Ease.InBack };

    /// <summary>Bursts that set off from where the body meets whatever holds it.</summary>
    internal static ParticleEmitter[] AddEffects(SceneObject root, Vector3 toHolder, Bounds body)
    {
        var source = root.AddChild("Effects", -toHolder * 0.04f);
        source.LocalRotation = Quaternion.Between(Vector3.Up, -toHolder);
        // Turns the body's size into the source's own axes, where Y points away from the holder,
        // and flattens Y to leave the face that touches. A wall item of 0.8 by 0.5 by 0.1 gives
        // (0.8, 0, 0.5); Abs drops the minus signs that the turn can bring.
        source.LocalScale = Vector3.Abs(Quaternion.Conjugate(source.LocalRotation) * body.Size) with { Y = 0f };
        return [source.Add(new ParticleEmitter(Dust)), source.Add(new ParticleEmitter(Bubbles))];
    }

    private static Material Tinted(Color color) => new() { Color = color.WithAlpha(Opacity) };
}
