using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Player.Tools.Selector;

/// <summary>One sector of the tool selector: a mode's icon, lit and raised while it is the one chosen.</summary>
public sealed class SelectorObject : Component, IHoverTarget
{
    // Without a duration a fade shows its end at once.
    private const float ImmediateFade = -1f;

    private Tween? _scale;

    /// <summary>Raised when the pointer comes onto the sector.</summary>
    public event Action<SelectorObject>? OnSelectEvent;

    public required GameModeType ToolMode { get; init; }

    public required Image BackgroundImageSelected { get; init; }

    public required Image ToolImage { get; init; }

    /// <summary>Under the icon, the mode's name.</summary>
    public PhraseLabel? NameLabel { get; init; }

    /// <summary>Shows while the tool cannot be taken.</summary>
    public SceneObject? LockMark { get; init; }

    public float DurationScale { get; init; } = 0.15f;

    public float ScaleSize { get; init; } = 1.15f;

    public float AlphaSelected { get; init; } = 1f;

    public float AlphaUnselected { get; init; } = 1f / 255f;

    public bool IsLocked => LockMark?.IsActiveSelf == true;

    public void Init(IGameModeContentConfig contentConfig)
    {
        var content = contentConfig.GetContent(ToolMode);
        ToolImage.Sprite = content.Icon;
        NameLabel?.Phrase = content.Name;
    }

    public void SetSelecting(bool selected)
    {
        _scale?.Stop();
        BackgroundImageSelected.TweenAlpha(selected ? AlphaSelected : AlphaUnselected, ImmediateFade);
        _scale = ToolImage.Owner.TweenScale(selected ? ScaleSize : 1f, DurationScale).InRealTime();
    }

    /// <summary>Where the icon lies as seen from the centre, in degrees counter-clockwise from the right.</summary>
    public float GetAngle(SceneObject center)
    {
        var (icon, middle) = (ToolImage.Owner.Position, center.Position);
        return RadialChoice.AngleOf(new(icon.X - middle.X, icon.Y - middle.Y));
    }

    public GameModeType GetTypeMode() => ToolMode;

    public Sprite? GetSptireMode() => ToolImage.Sprite;

    public void ShowLock(bool isLocked) => LockMark?.SetActive(isLocked);

    void IHoverTarget.OnHoverStarted(PointerEvent pointer) => OnSelectEvent?.Invoke(this);
}
