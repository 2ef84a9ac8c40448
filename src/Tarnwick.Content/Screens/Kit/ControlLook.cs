using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Eases a control between its looks at rest, lit, pressed, focused and disabled, in real time.</summary>
public sealed class ControlLook(Selectable control, Image face, Image ring, UiGroup group) : Component
{
    private const float ChangeSeconds = 0.1f;
    private const float DisabledAlpha = 0.58f;

    private Blend _shown;

    public required Color Rest { get; init; }
    public required Color Lit { get; init; }

    /// <summary>By how many units the face grows when lit and shrinks when pressed.</summary>
    public float Swell { get; init; }

    /// <summary>The height of the darker edge under the face, which a press pushes in.</summary>
    public float Lip { get; init; }

    private Blend Goal => (control.Transition == ControlTransition.None ? ControlState.Normal : control.State) switch
    {
        ControlState.Hovered => new(Lit: 1f),
        ControlState.Focused => new(Lit: 1f, Focused: 1f),
        ControlState.Pressed => new(Lit: 1f, Pressed: 1f, Focused: _shown.Focused),
        ControlState.Disabled => new(Disabled: 1f),
        _ => default,
    };

    protected override void OnEnabled() => Show(new(Disabled: Goal.Disabled));

    protected override void OnLateUpdate()
    {
        // The swell is a share of the width, which a control does not have until it has been laid out.
        var (goal, step) = (Goal, Time.UnscaledDelta / ChangeSeconds);
        if (goal == _shown || face.Rect.Size.X <= 0f)
            return;

        Show(new(
            Scalar.MoveTowards(_shown.Lit, goal.Lit, step),
            Scalar.MoveTowards(_shown.Pressed, goal.Pressed, 2f * step),
            Scalar.MoveTowards(_shown.Focused, goal.Focused, step),
            Scalar.MoveTowards(_shown.Disabled, goal.Disabled, step)));
    }

    private void Show(Blend blend)
    {
        _shown = blend;
        face.Color = Color.Lerp(Rest, Lit, blend.Lit).Darker(0.12f * blend.Pressed);
        ring.BorderColor = ring.BorderColor.WithAlpha(blend.Focused);
        ring.Enabled = blend.Focused > 0f;
        group.Alpha = Scalar.Lerp(1f, DisabledAlpha, blend.Disabled);
        if (Lip > 0f)
        {
            face.Color = Color.Lerp(face.Color, Theme.Unavailable, blend.Disabled);
            face.Shadow = new(Rest.Darker(0.28f).WithAlpha(1f - blend.Disabled), new(0f, -Lip * (1f - 0.7f * blend.Pressed)));
        }

        if (Swell > 0f && control.Transition == ControlTransition.Animation)
        {
            var growth = Swell * (Scalar.SmoothStep(0f, 1f, blend.Lit) - 1.5f * blend.Pressed);
            face.Owner.LocalScale = new(1f + growth / MathF.Max(face.Rect.Size.X, 1f));
        }
    }

    private readonly record struct Blend(float Lit = 0f, float Pressed = 0f, float Focused = 0f, float Disabled = 0f);
}
