/*
 * Init either starts the quest at once, when bills are already open, or waits for the event that
 * announces them. Begin gives the quest, listens for removed bills and shows the page after a
 * pause. The removal that finds the count at zero completes the node and saves the quest. Two
 * flags record which event is currently listened to, so that OnDestroyed detaches just that one.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Hud.Tutorial.Popup;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>Once the first bills have come, a quest to pay them, which ends when none is left open.</summary>
public sealed class QuestWrapperBills : QuestWrapper
{
    public const string ConditionNode = "ConditionPay";

    /// <summary>The pause between the quest's start and its page, so that the morning settles first.</summary>
    public const float PageDelay = 2f;

    [Inject] private readonly IBillingLisner _billingLisner;
    [Inject] private readonly DayWrapper _dayWrapper;
    private bool _isListeningCreated;
    private bool _isListeningRemoved;

    public required TutorialKit Tutorial { get; init; }

    public DayWrapper DayWrapper => _dayWrapper;

    public override void Init(TutorialQuestHandler tutorialQuestHandler)
    {
        base.Init(tutorialQuestHandler);
        if (_billingLisner.Count > 0)
        {
            Begin();
            return;
        }

        _isListeningCreated = true;
        _billingLisner.OnCreateAllInvoces += OnInvoicesCreated;
    }

    protected override void OnDestroyed()
    {
        if (_isListeningCreated)
            _billingLisner.OnCreateAllInvoces -= OnInvoicesCreated;
        if (_isListeningRemoved)
            _billingLisner.OnRemoveEvent -= OnRemoved;
    }

    private void OnInvoicesCreated()
    {
        _billingLisner.OnCreateAllInvoces -= OnInvoicesCreated;
        _isListeningCreated = false;
        Begin();
    }

    private void Begin()
    {
        GiveQuest();
        _isListeningRemoved = true;
        _billingLisner.OnRemoveEvent += OnRemoved;
        // Started after the removal listener is attached, so a bill paid during the two seconds
        // still counts.
        this.StartRoutine(async () =>
        {
            await Wait.Seconds(PageDelay);
            TutorialPopUp?.ShowTutorial(Tutorial);
        });
    }

    private void OnRemoved(Invoice invoice)
    {
        // With two bills open, a count of 1 after the first payment keeps the quest running; only
        // 0 ends it.
        if (_billingLisner.Count > 0)
            return;
        _billingLisner.OnRemoveEvent -= OnRemoved;
        _isListeningRemoved = false;
        CompleteNode(ConditionNode);
        SaveQuest();
    }
}
