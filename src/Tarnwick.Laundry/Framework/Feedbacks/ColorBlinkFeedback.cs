using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Blinks the tint of a model.</summary>
public sealed class ColorBlinkFeedback : Feedback
{
    public required MeshView Renderer { get; init; }

    /// <summary>Each way counts: 3 is there, back and there again.</summary>
    public int FlickedTimes { get; init; }

    public Color InitialColor { get; init; } = Color.White;
    public Color FlickedColor { get; init; } = Color.White;

    public override void Do() =>
        Renderer.TweenTint(FlickedColor, Duration).Repeated(FlickedTimes, backAndForth: true).Then(Restore);

    protected override void OnEnabled() => Restore();

    private void Restore() => Renderer.Tint = InitialColor;
}
