using Tarnwick.Content.Style;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>
/// Tells the player that a text field is full: a letter typed into it then shakes it sideways and lights its border and its
/// letters in the colour of danger, both dying away within a moment. It runs in real time and draws no dice, so that it never changes play.
/// </summary>
public sealed class FullFieldLook(TextField field, Image face) : Component
{
    public const float Seconds = 0.4f;
    private const float Reach = 6f;
    private const float SwingsPerSecond = 9f;

    private Color _border;
    private Color _ink;
    private Vector3 _rest;
    private float _left;

    /// <summary>Whether the field is still shaking from the last letter it refused.</summary>
    public bool IsShaking => _left > 0f;

    protected override void OnCreated() => field.TypedWhenFull += Start;

    protected override void OnLateUpdate()
    {
        if (!IsShaking)
            return;

        _left = MathF.Max(0f, _left - Time.UnscaledDelta);
        var strength = _left / Seconds;
        var swing = MathF.Sin((Seconds - _left) * SwingsPerSecond * MathF.Tau);
        Owner.LocalPosition = _rest + new Vector3(Reach * strength * swing, 0f, 0f);
        face.BorderColor = Color.Lerp(_border, Theme.Danger, strength);
        field.Label.Color = Color.Lerp(_ink, Palette.Coral, strength);
    }

    protected override void OnDisabled()
    {
        if (IsShaking)
            (_left, Owner.LocalPosition, face.BorderColor, field.Label.Color) = (0f, _rest, _border, _ink);
    }

    protected override void OnDestroyed() => field.TypedWhenFull -= Start;

    private void Start()
    {
        if (!IsShaking)
            (_rest, _border, _ink) = (Owner.LocalPosition, face.BorderColor, field.Label.Color);
        _left = Seconds;
    }
}
