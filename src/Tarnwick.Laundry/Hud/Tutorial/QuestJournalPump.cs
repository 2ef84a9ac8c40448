using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Hud.Tutorial;

/// <summary>
/// Moves the scene's quests on once a frame, tells the HUD which of them to list, and has a quest that moved on saved.
/// </summary>
public sealed class QuestJournalPump : ITickable, IDisposable
{
    private readonly QuestSystem _quests;

    public QuestJournalPump(QuestSystem quests)
    {
        _quests = quests;
        _quests.Journal.TrackedChanged += OnTrackedChanged;
    }

    public void Tick() => _quests.Journal.Update();

    public void Dispose() => _quests.Journal.TrackedChanged -= OnTrackedChanged;

    private static void OnTrackedChanged(IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>> tracked)
    {
        SignalsHub.DispatchAsync(new UpdateQuestsListSignal(tracked));
        SaveRequest.For<QuestData>();
    }
}
