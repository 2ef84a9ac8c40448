using System.Text;
using Tarnwick.Engine;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Hud.Tutorial.Hud;

/// <summary>One quest of the list: its heading over the texts of its steps. It reads them again when the language changes.</summary>
public sealed class QuestItemWidget : Component, IPoolableResource
{
    public const string AppearAnimation = nameof(AppearAnimation);
    public const string DisappearAnimation = nameof(DisappearAnimation);
    public const string HiddenAnimation = nameof(HiddenAnimation);

    private const float DisappearDelaySeconds = 0.5f;

    private readonly List<QuestHudContent> _currentContent = [];
    private readonly StringBuilder _bodyBuilder = new();
    private bool _isListening;

    /// <summary>Plays the clips named by the constants.</summary>
    public required ClipPlayer ClipPlayer { get; init; }

    public required Label TitleText { get; init; }

    public required Label BodyText { get; init; }

    public IReadOnlyList<QuestHudContent> CurrentContent => _currentContent;

    public void SetData(IReadOnlyList<QuestHudContent> contents)
    {
        _currentContent.Clear();
        _currentContent.AddRange(contents);
        UpdateTexts();
    }

    public async Routine AppearProcess(Action? onComplete)
    {
        if (ClipPlayer.Play(AppearAnimation) is { } playback)
            await playback;
        onComplete?.Invoke();
    }

    public async Routine DisappearProcess(Action? onComplete)
    {
        await Wait.Seconds(DisappearDelaySeconds);
        if (ClipPlayer.Play(DisappearAnimation) is { } playback)
            await playback;
        onComplete?.Invoke();
    }

    public Routine AnimateAppear() => StartRoutine(() => AppearProcess(null));

    public Routine AnimateDisappear() => StartRoutine(() => DisappearProcess(null));

    public void AnimateHidden() => ClipPlayer.Play(HiddenAnimation);

    /// <summary>The last heading is the title; every body text follows the one before after an empty line.</summary>
    public void UpdateTexts()
    {
        _bodyBuilder.Clear();
        foreach (var content in _currentContent)
        {
            switch (content)
            {
                case QuestHeadingText heading:
                    TitleText.Text = heading.LocalizedText;
                    break;
                case QuestBodyText body:
                    _bodyBuilder.Append(body.LocalizedText).Append("\n\n");
                    break;
            }
        }

        // The empty line after the last text would only leave a gap at the foot of the entry.
        BodyText.Text = _bodyBuilder.ToString().TrimEnd();
    }

    public void OnSpawn()
    {
        if (!_isListening)
            World.Current.Phrases.LanguageChanged += UpdateTexts;
        _isListening = true;
    }

    public void OnDespawn()
    {
        _currentContent.Clear();
        StopListening();
    }

    protected override void OnDestroyed() => StopListening();

    private void StopListening()
    {
        if (_isListening)
            World.Current.Phrases.LanguageChanged -= UpdateTexts;
        _isListening = false;
    }
}
