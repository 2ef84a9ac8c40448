/*
 * Keeps the tutorial's quest state for one scene and links the quest system, the question button
 * and the session data. Injection calls Construct, which looks up the windows and hides the
 * button; Init then runs InitAsync, which registers for quest messages, waits for the loading
 * screen and the journal, and brings the saved quests back. From there SetQuestStarted and
 * SetQuestCompleted keep the list of active ids, report its length over the message bus and
 * request saves. The popup methods share one remembered page, which the question button reopens.
 * OnDestroyed undoes the registrations and subscriptions.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Hud.Tutorial.Checkers;
using Tarnwick.Laundry.Hud.Tutorial.Conditions;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Hud.Tutorial;

/// <summary>
/// Runs the tutorial: it carries out what the quests ask of the scene, tells the quests what happens in the game, keeps their
/// progress in the session and brings it back after loading.
/// </summary>
public sealed partial class TutorialQuestHandler : Component, IQuestMessageHandler
{
    public const string HandlerMessage = "QuestHandler";
    public const string NewQuestNotice = "У Вас новое задание!";

    public const string EndDayQuestId = "EndDay";
    public const string ThrowBoxQuestId = "ThrowBoxInTrash";
    public const string CashCleanerQuestId = "UseCashCleaner";
    public const string CleaningQuestId = "cleaning";
    public const string RepairQuestId = "repair_washing_machines";
    public const string PlaceItemAtRackQuestId = "PlaceItemAtRack";

    /// <summary>Told once no box holds anything of the first crate's kind, while the first quest waits for it.</summary>
    public const string FirstCrateEmptied = "FirstCrate:Emptied";

    /// <summary>
    /// SetQuestStarted skips an id that is already here, so the single Remove on completion is
    /// enough and a repeated start does not raise the count sent to the quests.
    /// </summary>
    private readonly List<string> _activeQuests = [];
    private readonly List<Quest> _restoredQuests = [];
    /// <summary>
    /// Keyed by quest id. LoadAdditionalQuests fills it and then takes out the finished ones, so
    /// InitAdditionalQuests can start whatever it finds here without checking again.
    /// </summary>
    private readonly Dictionary<string, Additional.QuestWrapper> allQuestWrapper = [];
    private HashSet<string> _idCompletedAdditionalQuests = [];
    private Dictionary<string, QuestAction> _questActions = [];
    /// <summary>
    /// A fresh instance stands here until InitAsync stores the session's data, so the field can be
    /// read before then without a null check.
    /// </summary>
    private QuestData _questData = new();
    private RackShelfView? _initialRackShelf;
    private bool _isInitialized;
    /// <summary>
    /// While this is true, ShowTutorialPopup does not open the page and only offers it through the
    /// question button.
    /// </summary>
    private bool _isReplaying;
    /// <summary>
    /// The page that the question button opens. DisableTutorialPopup sets it to null, and
    /// ReopenTutorial then does nothing.
    /// </summary>
    private TutorialKit? _questionKit;

    /// <summary>
    /// Construct fills these rather than a constructor, so they must not be used before injection
    /// has run.
    /// </summary>
    private IViewportHandler _viewportHandler;
    private TrashHandler _trashHandler;
    private SignHandler _signHandler;
    private ClientAccounting _clientAccounting;
    private TutorialQuestWrapper _tutorialQuestWrapper;
    private ILanguageHandler _languageHandler;
    private ILocalizationAPI _localizationApi;
    private BigNotificationHandler _bigNotificationHandler;
    private Warehouse _warehouse;
    private IItemHandler _itemHandler;
    private IPurchaseService _purchaseService;
    private ILoadingHandler _loadingHandler;
    private IItemsGridService _itemsGridService;
    private IItemConfigWrapper _itemConfigWrapper;
    private IDayCirculHandler _dayCirculHandler;
    private ILicensesService _licensesService;
    private ISellService _sellService;
    private QuestSystem _quests;

    [Inject] private readonly IDeliveryService _deliveryService;
    [Inject] private readonly IBoxesService _boxesService;

    public required QuestAsset DefaultQuest { get; init; }
    /// <summary>
    /// Given by SetQuestCompleted when the last active quest ends, so that the player is not left
    /// without one while the tutorial still runs.
    /// </summary>
    public required QuestAsset BackgroundQuest { get; init; }
    /// <summary>
    /// Once this quest is completed, an empty list of active quests no longer brings in the
    /// background quest.
    /// </summary>
    public required QuestAsset LastTrackableQuest { get; init; }
    public required Button QuestionButton { get; init; }
    public required ChekerPayTutorial ChekerPayTutorial { get; init; }

    public required SceneObject MarkerTechShop { get; init; }
    public required SceneObject IndicatorEnterTechShop { get; init; }
    public required CheckerPlayer CheckerTechShop { get; init; }
    public required SceneObject MarkerChemicalShop { get; init; }
    public required SceneObject IndicatorEnterChemicalShop { get; init; }
    public required CheckerPlayer CheckerChemicalShop { get; init; }
    public required SceneObject MarkerLaundry { get; init; }
    public required SceneObject MarkerCashRegister { get; init; }
    public required CheckerPlayer CheckerLayndry { get; init; }
    public required SceneObject IndicatorEnterLaundry { get; init; }
    public required SceneObject MarkerSign { get; init; }
    public required SceneObject MarkerRackShelf { get; init; }
    public required SceneObject MarkerRackShelf2 { get; init; }
    public required SceneObject MarkerTrashBin { get; init; }
    public required SceneObject MarkerDeliveryZone { get; init; }
    public required SceneObject FirstQuestArrowUI { get; init; }

    public required TutorialKit MovementTutorial { get; init; }
    public required TutorialKit CleaningTutorial { get; init; }
    public required TutorialKit PlaceDeviceTutorial { get; init; }
    public required TutorialKit PlaceWaitingSpotTutorial { get; init; }
    public required TutorialKit CassaTutorial { get; init; }
    public required TutorialKit MoneygunTutorial { get; init; }
    public required TutorialKit BuyLicenseTutorial { get; init; }
    public required TutorialKit BuyBleachAndNewWashingMachineTutorial { get; init; }
    public required TutorialKit RepairMachinesTutorial { get; init; }

    public required SceneObject MarkerCar { get; init; }
    public required SceneObject MarkerUniversal { get; init; }

    public required ItemCount[] ItemLimitCount { get; init; }
    /// <summary>
    /// StartQuest finds its asset here by id, and the first match wins. Those with a StartsOn are
    /// also offered to the journal in RegisterMessages.
    /// </summary>
    public required IReadOnlyList<QuestAsset> AllTutorialQuests { get; init; }
    public required ItemConfig InitialItemBoxConfig { get; init; }
    public required ItemConfig InitialItemRakeShelfConfig { get; init; }
    public int InitialItemsCount { get; init; } = 10;

    /// <summary>Quests beside the tutorial; nothing loads them yet (<see cref="LoadAdditionalQuests"/>).</summary>
    public IReadOnlyList<Additional.QuestWrapper> AdditionalQuestList { get; init; } = [];

    /// <summary>The ids of the additional quests that are done.</summary>
    public IReadOnlySet<string> Additional => _idCompletedAdditionalQuests;

    public TutorialPopUp? TutorialPopUp { get; private set; }
    public CheckoutSelfServicePopup? CheckoutSelfServicePopup { get; private set; }

    /// <summary>The rule of the product window's pay button; the window reads it whenever it shows an item.</summary>
    public IButtonCondition ButtonCondition { get; private set; }

    public bool IsInitialized => _isInitialized;

    /// <summary>The ids of tutorial quests started and not yet completed in this scene.</summary>
    public IReadOnlyList<string> ActiveQuestIds => _activeQuests;

    [Inject]
    public void Construct(
        IViewportHandler viewportHandler,
        TrashHandler trashHandler,
        SignHandler signHandler,
        ClientAccounting clientAccounting,
        TutorialQuestWrapper tutorialQuestWrapper,
        ILanguageHandler languageHandler,
        ILocalizationAPI localizationApi,
        BigNotificationHandler bigNotificationHandler,
        Warehouse warehouse,
        IItemHandler itemHandler,
        IPurchaseService purchaseService,
        ILoadingHandler loadingHandler,
        IItemsGridService itemsGridService,
        IItemConfigWrapper itemConfigWrapper,
        IDayCirculHandler dayCirculHandler,
        ILicensesService licensesService,
        ISellService sellService,
        QuestSystem quests)
    {
        (_viewportHandler, _trashHandler, _signHandler, _clientAccounting) =
            (viewportHandler, trashHandler, signHandler, clientAccounting);
        (_tutorialQuestWrapper, _languageHandler, _localizationApi, _bigNotificationHandler) =
            (tutorialQuestWrapper, languageHandler, localizationApi, bigNotificationHandler);
        (_warehouse, _itemHandler, _purchaseService, _loadingHandler) = (warehouse, itemHandler, purchaseService, loadingHandler);
        (_itemsGridService, _itemConfigWrapper, _dayCirculHandler, _licensesService, _sellService) =
            (itemsGridService, itemConfigWrapper, dayCirculHandler, licensesService, sellService);
        _quests = quests;
        ButtonCondition = new NormalButtonCondition(purchaseService);
        // Must stay after the assignments above, because it asks the viewport handler for the
        // windows.
        InitWindows();
    }

    private QuestMessageBus QuestControl => _quests.Messages;

    /// <summary>Starts the tutorial for a session; it takes a few frames and waits for the loading screen.</summary>
    public async Routine InitAsync(QuestData questData, RackShelfView? initialRackShelf)
    {
        await Wait.Frames(2);
        // The object can be destroyed during the two frames. Going on would register and subscribe
        // after OnDestroyed had already cleaned up, and nothing would take those links away again.
        if (Owner.IsDestroyed)
            return;

        (_initialRackShelf, _questData) = (initialRackShelf, questData);
        InitDictionaryCommands();
        // Registering comes before the quests are brought back, so that messages they send while
        // being restored already find this handler on the bus.
        RegisterMessages();
        SubscribeEvents();

        // A page of the tutorial stops time, and the loading screen would then wait for ever.
        await Wait.While(() => _loadingHandler.IsLoading);
        // The quests saved as active go back first; their events are run again only once the
        // journal has finished loading, since before that its quests may not all be there.
        ApplyActiveQuests(_questData.ActiveQuests);
        await Wait.While(() => _quests.Journal.IsLoading);
        ReInvokeQuestsEvents();
        InitContent();
    }

    /// <summary>Starts <see cref="InitAsync"/> on this object.</summary>
    public void Init(QuestData questData, RackShelfView? initialRackShelf) =>
        StartRoutine(() => InitAsync(questData, initialRackShelf));

    public void SetQuestStarted(string questId)
    {
        this.LogWarning("StartQuest: " + questId);

        // The started quest is saved at once, so that a game stopped before its first completion goes on with it.
        SaveRequest.ForAll();
        // A repeated start still requests a save, but it neither adds the id again nor sends the
        // count.
        if (_activeQuests.Contains(questId))
            return;
        _activeQuests.Add(questId);
        SendQuestsCount();
    }

    public void SetQuestCompleted(string questId)
    {
        this.LogWarning("CompleteQuest: " + questId);
        DisableTutorialPopup();
        // Recorded before the check for the last trackable quest below. Were it done later,
        // completing that very quest would still look unfinished there and would start the
        // background quest.
        _questData.CompleteQuest(questId);
        _questData.AnyQuestStarted = true;

        // An id that was not in the list, such as one completed twice, sends no count and cannot
        // start the background quest, but the saving and the signal below still happen.
        if (_activeQuests.Remove(questId))
        {
            SendQuestsCount();
            // With only one quest active, completing it sends "QuestsCount:Value:0" and then
            // starts the background quest, unless the last trackable quest is done. With two
            // active, the count becomes 1 and nothing is started.
            if (_activeQuests.Count == 0 && !_questData.IsQuestCompleted(LastTrackableQuest.Id))
                StartBackgroundQuest();
        }

        SaveAllQuestsData();
        CheckForSellingOption();
        VerifySceneContent();
        SignalsHub.DispatchAsync(new QuestCompletedSignal(questId));
        SaveRequest.ForAll();
    }

    /// <summary>
    /// Asks the journal and not the list of active ids: a quest counts only while at least one of
    /// its nodes is active, so one that is in the journal with no active node gives false.
    /// </summary>
    public bool IsQuestActive(string questId) =>
        _quests.Journal.Quests.Any(quest => quest.Id == questId && HasActiveNode(quest));

    public void StartQuest(string questId)
    {
        // An id that matches no tutorial quest is ignored without an error.
        if (AllTutorialQuests.FirstOrDefault(asset => asset.Id == questId) is { } asset)
            _quests.Journal.Give(asset);
    }

    public void StartBackgroundQuest()
    {
        // The check keeps the quest from being given a second time while it is still running.
        if (!IsQuestActive(BackgroundQuest.Id))
            _quests.Journal.Give(BackgroundQuest);
    }

    public void ShowTutorialPopup(TutorialKit kit)
    {
        // The steps of a saved game that run again were begun, and their pages read, before it was saved: the question button
        // offers the page, and the game goes on where it was left.
        if (!_isReplaying)
            TutorialPopUp?.ShowTutorial(kit);
        OfferTutorialPopup(kit);
    }

    /// <summary>Shows the question button, which opens the page.</summary>
    private void OfferTutorialPopup(TutorialKit kit)
    {
        QuestionButton.Owner.SetActive(true);
        // Taking the handler off before adding it keeps one subscription however often a page is
        // offered; otherwise one click would open the page several times. Removing a handler that
        // is not there does nothing.
        QuestionButton.Clicked -= ReopenTutorial;
        _questionKit = kit;
        QuestionButton.Clicked += ReopenTutorial;
    }

    public void DisableTutorialPopup()
    {
        QuestionButton.Clicked -= ReopenTutorial;
        _questionKit = null;
        QuestionButton.Owner.SetActive(false);
    }

    /// <summary>Registers the additional quests and, once the loading screen has gone, starts those not yet done.</summary>
    public void LoadAdditionalQuests(IEnumerable<string> completed)
    {
        // Replaces the whole set of finished ids. Every wrapper is registered first and the
        // finished ones are removed after, so an id in the set that belongs to no wrapper does no
        // harm.
        _idCompletedAdditionalQuests = [.. completed];
        foreach (var wrapper in AdditionalQuestList)
            allQuestWrapper[wrapper.IdQuest] = wrapper;
        foreach (var id in _idCompletedAdditionalQuests)
            allQuestWrapper.Remove(id);
        _loadingHandler.OnCompletedEvent += InitAdditionalQuests;
    }

    public void AddCompletedAdditionalQuest(string questId)
    {
        // The ids form a set, so adding one that is already there changes nothing; the log then
        // lists the whole set, not just the new id.
        _idCompletedAdditionalQuests.Add(questId);
        Log.Info("|----Saves quest------");
        foreach (var id in _idCompletedAdditionalQuests)
            Log.Info("|* quest id: " + id);
    }

    /// <summary>
    /// Any index without a case of its own falls back to English: 3 gives "SP", while 0 or 9 gives
    /// "EN".
    /// </summary>
    public void SetLanguage() => _quests.LanguageCode = _languageHandler.GetIndex() switch
    {
        1 => "RU",
        2 => "IT",
        3 => "SP",
        4 => "FR",
        5 => "DE",
        6 => "PT",
        _ => "EN",
    };

    protected override void OnDestroyed()
    {
        // Goes through the same pairs as RegisterMessages, so each pair registered there is
        // removed here. MessagePairs must therefore yield the same pairs both times.
        foreach (var (message, parameter) in MessagePairs)
            QuestControl.Remove(this, message, parameter);
        UnsubscribeEvents();
        ListenRepairs(false);
        StopSteps();
        // Needed when the object goes before loading has completed, as InitAdditionalQuests would
        // otherwise be called on a destroyed component. If it has already run, this does nothing.
        _loadingHandler.OnCompletedEvent -= InitAdditionalQuests;
        (ButtonCondition as IDisposable)?.Dispose();
    }

    private static bool HasActiveNode(Quest quest) => quest.Nodes.Any(node => node.State == NodeState.Active);

    private void InitAdditionalQuests()
    {
        // Unsubscribes first, so the wrappers are started once and not again at the next completed
        // load.
        _loadingHandler.OnCompletedEvent -= InitAdditionalQuests;
        foreach (var wrapper in allQuestWrapper.Values)
            wrapper.Init(this);
    }

    private void ReopenTutorial()
    {
        if (_questionKit is { } kit)
            TutorialPopUp?.ShowTutorial(kit);
    }

    private void InitWindows()
    {
        QuestionButton.Owner.SetActive(false);
        TutorialPopUp = _viewportHandler.GetWindow<TutorialPopUp>();
        CheckoutSelfServicePopup = _viewportHandler.GetWindow<CheckoutSelfServicePopup>();
    }

    private void RegisterMessages()
    {
        foreach (var (message, parameter) in MessagePairs)
            QuestControl.Register(this, message, parameter);
        // Quests without a StartsOn are left out here and have to be given directly, as StartQuest
        // does.
        foreach (var asset in AllTutorialQuests.Where(asset => asset.StartsOn is not null))
            _quests.Journal.Offer(asset);
    }

    /// <summary>
    /// Two active quests send "QuestsCount:Value:2"; the number is part of the message text, so a
    /// listener has to match the whole string.
    /// </summary>
    private void SendQuestsCount() => QuestControl.Send(this, $"QuestsCount:Value:{_activeQuests.Count}");
}
