using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Days;

namespace Tarnwick.Laundry.Framework.Screens.MainMenu;

public sealed class WindowMainMenu : Window, IPermanentWindow
{
    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly ILoadingHandler _loadingHandler;
    [Inject] private readonly ISettingsHandler _settingsHandler;
    [Inject] private readonly IPlayerDataHandler _dataHandler;
    [Inject] private readonly URLStorage _urls;
    [Inject] private readonly Lifetime _lifetime;
    [Inject] private readonly DataFolder _folder;
    [Inject] private readonly IReadOnlyList<IDataLoader> _records;

    private Guid? _lastSession;

    // No saved game was found as the menu opened, perhaps because the folder could not be read then: it is looked for again
    // once it has been, in case the folder holds one that the look could not see.
    private bool _isWaitingForTheFolder;

    // The folder had not answered as the menu opened, so the records were told that there was nothing to read.
    private bool _wasUnread;

    public required ButtonBehavior NewGameButton { get; init; }
    public required ButtonBehavior ContinueButton { get; init; }
    public required ButtonBehavior SavesButton { get; init; }
    public required ButtonBehavior SettingsButton { get; init; }
    public required ButtonBehavior ExitButton { get; init; }
    public required ButtonBehavior StoreLinkButton { get; init; }
    public required ButtonBehavior ChatLinkButton { get; init; }
    public required Label DayCounter { get; init; }

    /// <summary>Says so when the launch found a saved laundry that could not be read, before the player starts again.</summary>
    public required UnreadSaveNotice UnreadSave { get; init; }

    public override void Init()
    {
        NewGameButton.Init(OnClickStarNewGame);
        ContinueButton.Init(OnClickContinue);
        SavesButton.Init(OnClickSaves);
        SettingsButton.Init(OnClickSettings);
        ExitButton.Init(OnClickExit);
        _urls.Attach(StoreLinkButton, ChatLinkButton);

        _viewportHandler.GetWindow<SavePopup>()?.OnSessionDelete += UpdateContent;
        UpdateContent();
        _isWaitingForTheFolder = _lastSession is null;
        _wasUnread = !_folder.IsRead;

        // Told as the menu opens only: a game that the player deletes here was read, and is theirs to lose.
        UnreadSave.Open(_lastSession is not null);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isWaitingForTheFolder || !_folder.IsRead)
            return;

        _isWaitingForTheFolder = false;
        _dataHandler.Load();

        // They read what it holds now, in place of what they were given without it, which is never written over it.
        if (_wasUnread)
        {
            foreach (var record in _records)
                record.LoadData();
        }

        UpdateContent();
        UnreadSave.Open(_lastSession is not null);
    }

    private void UpdateContent()
    {
        _lastSession = _dataHandler.GetLastSession();
        Log.Info($"Last session {_lastSession?.ToString() ?? "Null"}");
        ContinueButton.SetActive(_lastSession is not null);
        NewGameButton.SetActive(_lastSession is null);
        if (_lastSession is { } id && _dataHandler.GetBy(id) is { } session)
            DayCounter.Owner.Require<PhraseLabel>().SetIntValue("day", session.Aggregator.GetData<DayModel>().CurrentDay + 1);
    }

    private void OnClickStarNewGame() => Play(Guid.NewGuid());

    private void OnClickContinue()
    {
        if (_lastSession is { } id)
            Play(id);
    }

    private void OnClickSaves() => _viewportHandler.Show<SavePopup>();

    private void OnClickSettings() => _settingsHandler.OpenSettings();

    private void OnClickExit() => _lifetime.Quit();

    private void Play(Guid sessionId)
    {
        _dataHandler.TryLoadSession(sessionId);
        _loadingHandler.LoadScene(SceneNames.Gameplay);
    }
}
