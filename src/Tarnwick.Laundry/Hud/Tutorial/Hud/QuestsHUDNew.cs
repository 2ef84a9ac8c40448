using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Hud.Tutorial.Hud;

/// <summary>
/// The quests that the quest system tracks, one entry each, newest on top. Entries come and go one animation at a time, those
/// that leave before those that come; the block is hidden while it has nothing to show.
/// </summary>
public sealed class QuestsHUDNew : Component
{
    [Inject] private readonly IPrefabPool _prefabPool;

    private readonly Dictionary<Quest, QuestItemWidget> _items = [];
    private readonly List<SceneObject> _tempObjects = [];
    private QuestItemWidget? _appearing;

    public required Template<QuestItemWidget> ItemTemplate { get; init; }

    public required SceneObject ItemsRoot { get; init; }

    /// <summary>Its alpha shows or hides the whole block.</summary>
    public required UiGroup CanvasGroup { get; init; }

    public IReadOnlyDictionary<Quest, QuestItemWidget> Items => _items;

    public Queue<QuestItemWidget> AppearQueue { get; } = new();

    public Queue<QuestItemWidget> DisappearQueue { get; } = new();

    /// <summary>The entries that are leaving and not yet back in the pool.</summary>
    public IReadOnlyList<SceneObject> TempObjects => _tempObjects;

    public bool IsDisappearing { get; private set; }

    public bool IsAppearing { get; private set; }

    public void OnUpdateQuestsListSignal(UpdateQuestsListSignal signal)
    {
        RemoveMissing(signal.Quests);
        foreach (var (quest, contents) in signal.Quests)
        {
            if (_items.TryGetValue(quest, out var listed))
            {
                listed.SetData(contents);
                continue;
            }

            var entry = _prefabPool.Spawn(ItemTemplate, ItemsRoot);
            entry.SiblingIndex = 0;
            var widget = entry.Require<QuestItemWidget>();
            widget.SetData(contents);
            entry.SetActive(false);
            _items.Add(quest, widget);
            AppearQueue.Enqueue(widget);
        }

        UpdateBackground();
    }

    protected override void OnEnabled()
    {
        SignalsHub.AddListener<UpdateQuestsListSignal>(OnUpdateQuestsListSignal);
        UpdateBackground();
    }

    protected override void OnDisabled()
    {
        SignalsHub.RemoveListener<UpdateQuestsListSignal>(OnUpdateQuestsListSignal);
        foreach (var leaving in _tempObjects)
            _prefabPool.Despawn(leaving);
        _tempObjects.Clear();

        // Their animations are forgotten, so the quests that are still listed stand there as if they had appeared.
        if (_appearing is { } appearing)
            ShowAtRest(appearing);
        foreach (var waiting in AppearQueue)
            ShowAtRest(waiting);

        AppearQueue.Clear();
        DisappearQueue.Clear();
        (IsDisappearing, IsAppearing, _appearing) = (false, false, null);
    }

    // The routines' closures are made in methods of their own, so that a frame with nothing to start allocates nothing.
    protected override void OnUpdate()
    {
        if (IsDisappearing)
            return;

        if (DisappearQueue.TryDequeue(out var leaving))
            BeginDisappearing(leaving);
        else if (!IsAppearing && AppearQueue.TryDequeue(out var coming))
            BeginAppearing(coming);
    }

    private static void ShowAtRest(QuestItemWidget widget)
    {
        widget.StopAllRoutines();
        widget.ClipPlayer.ResetToStart();
        widget.Owner.SetActive(true);
    }

    private void BeginDisappearing(QuestItemWidget leaving)
    {
        IsDisappearing = true;
        leaving.Owner.SetActive(true);
        leaving.StartRoutine(() => leaving.DisappearProcess(() =>
        {
            IsDisappearing = false;
            _prefabPool.Despawn(leaving.Owner);
            _tempObjects.Remove(leaving.Owner);
        }));
    }

    private void BeginAppearing(QuestItemWidget coming)
    {
        (IsAppearing, _appearing) = (true, coming);
        coming.Owner.SetActive(true);
        coming.StartRoutine(() => coming.AppearProcess(() => (IsAppearing, _appearing) = (false, null)));
    }

    private void RemoveMissing(IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>> quests)
    {
        using var missing = BorrowedList<Quest>.Take();
        foreach (var quest in _items.Keys)
        {
            if (!quests.ContainsKey(quest))
                missing.Items.Add(quest);
        }

        foreach (var quest in missing.Items)
        {
            Leave(_items[quest]);
            _items.Remove(quest);
        }
    }

    // An entry that has not begun to appear has nothing to take away, and goes back to the pool unseen. One that is appearing
    // stops there and leaves; either way the next entry is free to appear.
    private void Leave(QuestItemWidget widget)
    {
        if (DropFromAppearQueue(widget))
        {
            _prefabPool.Despawn(widget.Owner);
            return;
        }

        if (widget == _appearing)
        {
            widget.StopAllRoutines();
            (IsAppearing, _appearing) = (false, null);
        }

        _tempObjects.Add(widget.Owner);
        DisappearQueue.Enqueue(widget);
    }

    private bool DropFromAppearQueue(QuestItemWidget widget)
    {
        var (found, count) = (false, AppearQueue.Count);
        for (var i = 0; i < count; i++)
        {
            var queued = AppearQueue.Dequeue();
            if (queued == widget)
                found = true;
            else
                AppearQueue.Enqueue(queued);
        }

        return found;
    }

    private void UpdateBackground() =>
        CanvasGroup.Alpha = _items.Count > 0 || AppearQueue.Count > 0 || DisappearQueue.Count > 0 ? 1f : 0f;
}
