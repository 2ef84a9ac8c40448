using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud.Popups;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Hud.Notices;

/// <summary>One line that starts to leave as soon as it has arrived, so its transitions decide how long it stays.</summary>
public sealed class NotificationPopUp : Window, IPermanentWindow
{
    private const string Table = "Screens";

    // Why a spot was refused no longer holds once the object has a place: the line goes at once rather than stay over it.
    private static readonly Phrase[] PlacementRefusals =
        [new(Table, TransportedObject.BlockedTerm), new(Table, TransportedObject.UnsupportedTerm)];

    private MiniNoticeWrapper _miniNoticeWrapper;

    public required PhraseLabel Localize { get; init; }

    public bool IsShowing { get; private set; }

    [Inject]
    public void Construct(EndDayPopUpWrapper endDayPopUpHandler, MiniNoticeWrapper miniNoticeWrapper)
    {
        endDayPopUpHandler.NotificationPopUp = this;
        _miniNoticeWrapper = miniNoticeWrapper;
        miniNoticeWrapper.OnShowNotificate += ShowNotification;
        miniNoticeWrapper.OnShowNotificateWithValue += ShowNotification;
    }

    public override void Init()
    {
        HideImmediate();
        OnShowed += _ => Hide();
        OnHided += _ => ResetWindow();
        SignalsHub.AddListener<ItemPlacedSignal>(OnItemPlaced);
    }

    /// <summary>A line that is on screen is reworded, and leaves when it would have.</summary>
    public void ShowNotification(string term, Color colour, string value)
    {
        Localize.SetVariable("0", value);
        ShowNotification(term, colour);
    }

    public void ShowNotification(string term, Color colour)
    {
        Localize.Phrase = new(Table, term);
        Localize.Label.Color = colour;
        Show();
    }

    public override void Show()
    {
        if (IsShowing)
            return;
        IsShowing = true;
        base.Show();
    }

    public void ResetWindow() => IsShowing = false;

    public void StopShowing() => Stop();

    private void OnItemPlaced(ItemPlacedSignal signal)
    {
        if (IsShowing && Array.IndexOf(PlacementRefusals, Localize.Phrase) >= 0)
            HideImmediate();
    }

    protected override void OnDestroyed()
    {
        SignalsHub.RemoveListener<ItemPlacedSignal>(OnItemPlaced);
        _miniNoticeWrapper.OnShowNotificate -= ShowNotification;
        _miniNoticeWrapper.OnShowNotificateWithValue -= ShowNotification;
    }
}
