/*
 * Lists the saved games in slots and starts or deletes them. Each slot gets callbacks into this
 * popup: playing picks the session and loads the gameplay scene, while deleting goes through
 * ConfirmDeletSavesPopUp and comes back to Delete. UpdateContent fills the slots, at Init and
 * after a deletion.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Framework.Screens.MainMenu;

public sealed class SavePopup : Popup
{
    private readonly List<SaveSlot> _slots = [];

    [Inject] private readonly IPlayerDataHandler _dataHandler;
    [Inject] private readonly ILoadingHandler _loadingHandler;
    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly Source<SoundEnum> _sounds;

    public event Action? OnSessionDelete;

    public required Template<SaveSlot> SaveSlotPrefab { get; init; }
    public required SceneObject Container { get; init; }
    public int MinSlotAmount { get; init; } = 1;

    public override void Init()
    {
        base.Init();
        UpdateContent();
    }

    private void UpdateContent()
    {
        var sessions = _dataHandler.GetAll();
        // Slots are made only until there are MinSlotAmount of them; later calls reuse the same
        // ones.
        while (_slots.Count < MinSlotAmount)
            _slots.Add(SaveSlotPrefab.Instantiate(Container));
        // A slot past the last session gets null and so offers a new game. With one session and
        // two slots, index 0 shows the session and index 1 is empty.
        foreach (var (index, slot) in _slots.Index())
            slot.Init(sessions.ElementAtOrDefault(index), Play, OpenConfirmDelet, CreateSession, _sounds.GetSoundNode(this));
    }

    private void CreateSession() => Play(null);

    private void Play(Session? session)
    {
        // The session is chosen before the switch starts. The result is not looked at, so the
        // gameplay scene loads either way.
        _dataHandler.TryLoadSession(session?.SessionId ?? Guid.Empty);
        _loadingHandler.LoadScene(SceneNames.Gameplay);
    }

    private void OpenConfirmDelet(Session session) => _viewportHandler.GetWindow<ConfirmDeletSavesPopUp>()?.Open(session, Delete);

    private void Delete(Session session)
    {
        _dataHandler.Delete(session.SessionId);
        // The slots are refilled before the event, so listeners find the popup already up to date.
        UpdateContent();
        OnSessionDelete?.Invoke();
    }
}
