using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud;

namespace Tarnwick.Laundry.Framework.Saves.Notices;

/// <summary>
/// Tells the player, wherever they are, that the laundry cannot be saved and why, for as long as that lasts, and then that
/// saving works again; and once, at the start, that the latest save was damaged and the game went on from the one before, or
/// that a damaged copy of the save was kept aside while the files were whole.
/// It lives as long as the game, over every screen: in play with no window open it stands below the HUD's top row, leaving
/// the clock and the buttons free, and over a menu, a window or the loading screen at the very top edge, above their panels.
/// </summary>
public sealed class SavingNotice : Component
{
    /// <summary>How long the good news stays, in seconds of real time.</summary>
    public const float WorksAgainSeconds = 5f;

    /// <summary>How long the word of an earlier save stays, in seconds of real time.</summary>
    public const float RestoredEarlierSeconds = 12f;

    /// <summary>How long the word of a damaged copy kept aside stays, in seconds of real time.</summary>
    public const float KeptCopySeconds = 12f;

    [Inject] private readonly DataFolder _folder;
    [Inject] private readonly SceneDirector _scenes;
    [Inject] private readonly UiSystem _ui;

    private Scene? _scene;
    private InGameWindow? _hud;
    private IViewportHandler? _windows;
    private SaveTrouble? _trouble;
    private float _worksAgainUntil;
    private float _restoredEarlierUntil;
    private bool _isRestoredEarlierTold;
    private float _keptCopyUntil;
    private bool _isKeptCopyTold;

    /// <summary>Shown while saves fail.</summary>
    public required NoticeBanner Trouble { get; init; }

    /// <summary>What <see cref="Trouble"/> says of each kind of failure.</summary>
    public required PhraseLabel TroubleReason { get; init; }

    public required IReadOnlyDictionary<SaveTrouble, Phrase> Reasons { get; init; }

    public required NoticeBanner WorksAgain { get; init; }

    public required NoticeBanner RestoredEarlier { get; init; }

    /// <summary>A damaged copy of the save was kept aside and replaced, and nothing was lost.</summary>
    public required NoticeBanner KeptCopy { get; init; }

    /// <summary>How far below the top edge a banner stands in play.</summary>
    public required float InPlay { get; init; }

    /// <summary>How far below the top edge a banner stands over a menu or a window.</summary>
    public required float OverWindows { get; init; }

    /// <summary>The banner on screen, or on its way there; null when none is.</summary>
    public NoticeBanner? Shown { get; private set; }

    protected override void OnLateUpdate()
    {
        var now = Time.UnscaledElapsed;
        Follow(_folder.Trouble, now);
        if (!_isRestoredEarlierTold && _folder.TookPreviousMoment)
            (_isRestoredEarlierTold, _restoredEarlierUntil) = (true, now + RestoredEarlierSeconds);
        if (!_isKeptCopyTold && _folder.KeptDamagedCopy)
            (_isKeptCopyTold, _keptCopyUntil) = (true, now + KeptCopySeconds);

        Shown = _trouble is not null ? Trouble
            : now < _worksAgainUntil ? WorksAgain
            : now < _restoredEarlierUntil ? RestoredEarlier
            : now < _keptCopyUntil ? KeptCopy
            : null;

        // One banner at a time: the next comes in once the last has gone.
        var (step, place) = (Time.UnscaledDelta, IsInPlay() ? InPlay : OverWindows);
        var isClear = (Shown == Trouble || Trouble.Presence == 0f) && (Shown == WorksAgain || WorksAgain.Presence == 0f)
            && (Shown == RestoredEarlier || RestoredEarlier.Presence == 0f) && (Shown == KeptCopy || KeptCopy.Presence == 0f);
        Trouble.Approach(isClear && Shown == Trouble, place, step);
        WorksAgain.Approach(isClear && Shown == WorksAgain, place, step);
        RestoredEarlier.Approach(isClear && Shown == RestoredEarlier, place, step);
        KeptCopy.Approach(isClear && Shown == KeptCopy, place, step);
    }

    // The HUD is on screen and no window is open over it, nor a cover such as the loading screen, whose logo would be under
    // the banner: the HUD of a scene that loads is ready under the cover before the cover goes.
    private bool IsInPlay()
    {
        if (_ui.CoverOpacity > 0f)
            return false;

        if (_scenes.Active != _scene)
        {
            _scene = _scenes.Active;
            _hud = _scene.Container.TryResolve<InGameWindow>(out var hud) ? hud : null;
            _windows = _scene.Container.TryResolve<IViewportHandler>(out var windows) ? windows : null;
        }

        return _hud is { IsShowed: true } && _windows is { ActiveWindowAmount: 0 };
    }

    private void Follow(SaveTrouble? trouble, float now)
    {
        if (trouble == _trouble)
            return;

        if (trouble is { } kind)
            TroubleReason.Phrase = Reasons[kind];
        else
            _worksAgainUntil = now + WorksAgainSeconds;
        _trouble = trouble;
    }
}
