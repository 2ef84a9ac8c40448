/*
 * Runs one toast through opening, waiting and closing. ShowNotice sets the texts and calls Open,
 * which plays the entry and starts the timer; Close plays the exit and lets a second routine
 * dispose of the object according to CloseBehaviour. IsOn guards both ends, so opening an open
 * toast or closing a closed one does nothing.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>One toast. It keeps real time, so it also leaves while the game is paused.</summary>
public sealed class NoticeLabelUI : Component
{
    public const string InState = "In";
    public const string OutState = "Out";
    /// <summary>
    /// How long the exit state gets to play before the object is disabled or destroyed; a longer
    /// animation would be cut off.
    /// </summary>
    public const float ClosingSeconds = 0.25f;

    public enum OnStarting
    {
        None,
        Disable,
        Open,
    }

    public enum OnClosed
    {
        None,
        Disable,
        Destroy,
    }

    public enum Slide
    {
        Default,
        Left,
        Right,
    }

    public required PhraseLabel TitleLocalization { get; init; }

    public required PhraseLabel DescriptionLocalization { get; init; }

    /// <summary>The one on its own object, unless set.</summary>
    public Animator NotificationAnimator { get => field ??= Owner.Require<Animator>(); init; }

    /// <summary>The seconds after which it closes itself.</summary>
    public float Timer { get; init; } = 3f;

    public bool EnableTimer { get; init; } = true;

    public OnStarting StartBehaviour { get; init; } = OnStarting.Disable;

    public OnClosed CloseBehaviour { get; init; } = OnClosed.Disable;

    public Slide SlideDirection { get; init; }

    public bool IsOn { get; private set; }

    public bool IsStartHide { get; private set; }

    public UiRect GetRectTransform => UiRect.Of(Owner);

    public Vector2 GetSizeDeltaContent => UiRect.Of(Content).Size;

    /// <summary>
    /// The first child must be the content, since both the mirroring and the size rely on it.
    /// </summary>
    private SceneObject Content => Owner.Children[0];

    /// <summary>
    /// On a toast that is already open this changes the texts, but Open returns early and the
    /// running timer is not extended.
    /// </summary>
    public void ShowNotice(Notice notice)
    {
        TitleLocalization.Phrase = notice.Title;
        DescriptionLocalization.Phrase = notice.Description;
        UpdateUI();
        Open();
    }

    public void UpdateUI()
    {
        // A row without a phrase is switched off altogether; a notice with only a title shows just
        // that.
        TitleLocalization.Owner.SetActive(!TitleLocalization.Phrase.IsEmpty);
        DescriptionLocalization.Owner.SetActive(!DescriptionLocalization.Phrase.IsEmpty);
        if (SlideDirection == Slide.Default)
            return;

        // Mirrored twice, the slide changes sides and the text still reads forwards.
        var side = SlideDirection == Slide.Left ? -1f : 1f;
        // X is overwritten with 1 or -1, so any other horizontal scale is lost, while the other
        // axes are kept.
        Owner.LocalScale = Owner.LocalScale with { X = side };
        Content.LocalScale = Content.LocalScale with { X = side };
    }

    public void Open()
    {
        if (IsOn)
            return;

        // Stops a closing still in progress, whose end would otherwise disable or destroy the
        // toast just reopened, and an older timer that would close it too early.
        StopAllRoutines();
        Owner.SetActive(true);
        (IsOn, IsStartHide) = (true, false);
        NotificationAnimator.Play(InState);
        if (EnableTimer)
            StartRoutine(CloseInTime);
    }

    public void Close()
    {
        if (!IsOn)
            return;

        (IsOn, IsStartHide) = (false, true);
        NotificationAnimator.Play(OutState);
        // The timer may still be running after a manual close; when it ends, its call to Close
        // finds IsOn false and does nothing.
        StartRoutine(FinishClosing);
    }

    public void HideNotice() => Close();

    protected override void OnStart()
    {
        // A toast can be opened before its first OnStart, and the IsOn test keeps that one from
        // being hidden straight away.
        if (StartBehaviour == OnStarting.Disable && !IsOn)
            Owner.SetActive(false);
        else if (StartBehaviour == OnStarting.Open)
            Open();
    }

    /// <summary>
    /// Covers a toast switched off from outside without Close: were IsOn left true, the next Open
    /// would return at once and show nothing.
    /// </summary>
    protected override void OnDisabled() => IsOn = false;

    private async Routine CloseInTime()
    {
        await Wait.RealSeconds(Timer);
        Close();
    }

    private async Routine FinishClosing()
    {
        await Wait.RealSeconds(ClosingSeconds);
        // Disable is what makes a label free for NoticeManager again, which looks for inactive
        // ones. With None the object stays active.
        if (CloseBehaviour == OnClosed.Disable)
            Owner.SetActive(false);
        else if (CloseBehaviour == OnClosed.Destroy)
            Owner.Destroy();
    }
}
