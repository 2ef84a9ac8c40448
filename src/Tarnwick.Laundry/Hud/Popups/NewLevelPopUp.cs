using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Laundry.Hud.Popups;

/// <summary>Stops the game to celebrate a new level, and lists what it brings.</summary>
public sealed class NewLevelPopUp : Window, ISingleWindow, IPausingWindow
{
    [Inject] private readonly IPrefabPool _prefabPool;
    [Inject] private readonly ILicensesService _licensesService;
    [Inject] private readonly RankWrapper _rankWrapper;
    [Inject] private readonly IContentUnlockService _content;
    [Inject] private readonly IPauseToggler _pauseToggler;
    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly ILoadingHandler _loadingHandler;
    [Inject] private readonly ISettingsHandler _settingsHandler;
    private readonly List<ItemConfig> _cacheUnlockConfigs = [];
    private ISoundNode _soundNode;
    private int _lastLevelUnlocked;
    private bool _isCelebrating;

    public required UiEmitter ConfettiVfx { get; init; }

    public required UiEmitter LigthVfx { get; init; }

    public required UiEmitter SplashsVfx { get; init; }

    public required UiEmitter StarsVfx { get; init; }

    public required ButtonBehavior OkButton { get; init; }

    public required SceneObject PointCreateContent { get; init; }

    public required Template<CellUnblockedContentView> PrefabCell { get; init; }

    public required Label LevelLabel { get; init; }

    /// <summary>The list together with its heading, both left out for a level that brings nothing.</summary>
    public required SceneObject NewItemsGroup { get; init; }

    public SoundEnum NewLevelSound { get; init; } = SoundEnum.NEW_LEVEL;

    private UiEmitter[] Effects => field ??= [ConfettiVfx, LigthVfx, SplashsVfx, StarsVfx];

    private int Level => _rankWrapper.GetCurrentRank() + 1;

    [Inject]
    public void Construct(Source<SoundEnum> soundSource) => _soundNode = soundSource.GetSoundNode(this);

    public override void Init()
    {
        OkButton.Init(OnCLickOk);
        OnHided += _ => EndCelebration();

        // The unlock service subscribed to the rank first, so a level's items are announced before the level is.
        _rankWrapper.OnLevelChangedEvent += rank => OnRankDataChanged(rank).Forget();
        _content.OnContentUnlocked += CacheNewUnlockingItems;
    }

    public override void Show()
    {
        // A closing that has only just begun still counts as open, and would swallow the news.
        if (!_isCelebrating)
            HideImmediate();

        _isCelebrating = true;
        base.Show();
        ClearAll();
        CreateContentCells();
        Array.ForEach(Effects, static each => each.Play());
        _pauseToggler.ImmediateTogglePauseState(true);
        _soundNode.Play(NewLevelSound);
    }

    // The game resumes as the closing starts. By its end, the player may have stopped it again for something else.
    public override void Hide()
    {
        FinishOpening();
        base.Hide();
        EndCelebration();
    }

    private async Routine OnRankDataChanged(int rank)
    {
        // A scene switch runs on game time and would never end, and the settings start time again when they close.
        while (_loadingHandler.IsLoading || _settingsHandler.IsOpen)
            await Wait.NextFrame();

        Show();
        LevelLabel.Text = $"{rank + 1}";
    }

    private void CacheNewUnlockingItems(UnlockableContentBase unlockable)
    {
        if (unlockable.RequiredLevel == 0)
            return;

        if (unlockable.RequiredLevel != _lastLevelUnlocked)
            _cacheUnlockConfigs.Clear();
        _lastLevelUnlocked = unlockable.RequiredLevel;
        _cacheUnlockConfigs.Add(unlockable.ItemConfig);
    }

    private void ClearAll()
    {
        for (var i = PointCreateContent.Children.Count - 1; i >= 0; i--)
            _prefabPool.Despawn(PointCreateContent.Children[i]);
    }

    private void CreateContentCells()
    {
        if (_licensesService.FindLicenseByLaundryLevel(Level) is { } license)
            SpawnCell().SetData(license);

        // Loading a game announces the items of earlier levels once more, and those are no news.
        if (_lastLevelUnlocked == _rankWrapper.GetCurrentRank())
            _cacheUnlockConfigs.ForEach(item => SpawnCell().SetData(item));
        _cacheUnlockConfigs.Clear();
        NewItemsGroup.SetActive(PointCreateContent.Children.Count > 0);
    }

    private CellUnblockedContentView SpawnCell() =>
        _prefabPool.Spawn(PrefabCell, PointCreateContent).Require<CellUnblockedContentView>();

    private void OnCLickOk()
    {
        Hide();
        SignalsHub.DispatchAsync(new NewLevelUnlockedSignal(Level));
    }

    private void EndCelebration()
    {
        if (!_isCelebrating)
            return;

        _isCelebrating = false;
        Array.ForEach(Effects, static each => each.Stop());
        if (!_viewportHandler.IsPausedByAnother(this))
            _pauseToggler.ImmediateTogglePauseState(false);
    }
}
