using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Playtest;
using Tarnwick.Tests.Engine.Audio;
using Tarnwick.Tests.Laundry.Fixtures;
using Older = Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Tests.Laundry.Equipment.Devices;

/// <summary>
/// The equipment services over the game's own cheapest washer, dryer and ironing board, with their sounds and the customers'
/// count of machines. The laundry is at the rank it is given.
/// </summary>
internal sealed class Machinery : IDisposable
{
    /// <summary>
    /// Settings hands this to the game and tests compare against it, so both sides change together.
    /// It must stay below the washer's own length, or a shortened wash could not be told from a
    /// full one.
    /// </summary>
    public const float FirstLevelSeconds = 5f;

    /// <summary>
    /// The container constructs these itself. The session storage among them holds the count that
    /// CountedMachines reads.
    /// </summary>
    private static readonly Type[] Services =
    [
        typeof(ClientsSessionStorage),
        typeof(ClientSessionDataHandler),
        typeof(LaundrySessionStorage),
        typeof(LaundrySessionDataHandler),
        typeof(ItemsGridService),
        typeof(RacksService),
    ];

    /// <summary>
    /// Only the sounds listed here get a clip, so a machine sound that a test should hear has to be
    /// added.
    /// </summary>
    private static readonly SoundEnum[] Sounds =
    [
        SoundEnum.WASHING_WORKING, SoundEnum.WASHING_STOP, SoundEnum.WASHING_IS_BROKEN, SoundEnum.WASHING_DOOR,
        SoundEnum.DRYER_IS_ON, SoundEnum.DRYER_IS_OVER, SoundEnum.DRYER_IS_BROKEN, SoundEnum.DRYER_DOOR,
    ];

    /// <summary>
    /// Each sound has a clip of its own because Heard finds the sound by looking up the clip that
    /// was played; a shared clip would make different sounds read as the same one.
    /// </summary>
    private readonly Dictionary<SoundEnum, SteadyClip> _clips = Sounds.ToDictionary(sound => sound, _ => new SteadyClip(1f));

    public Machinery(int rank = 1)
    {
        // The copies come from property initialisers, which run before this body, so they are
        // ready to be listed.
        Database = new([Washer, Dryer, Board]);
        Stage.Open(root =>
        {
            var listener = root.AddChild("Listener").Add(new Listener());
            root.Add(new Dispatcher());
            var pool = root.AddChild("Pool").Add(new PrefabPool());
            root.Add(new InlineInstaller(container =>
            {
                container.Bind<IPrefabPool>(container.Inject(pool));
                container.Bind(new VolumeHandler());
                container.Bind<ISoundListener>(listener);
            }));
            root.Add(new SoundInstaller
            {
                Collection = new([.. _clips.Select(pair => new SoundEntity(pair.Key, pair.Value) { IsLoop = IsLoop(pair.Key) })]),
            });
            root.Add(new EarlyContainerConstructableInstaller(Services));
            // The rank is captured here and reaches the records when the installer runs, so it is
            // fixed for the life of the stage.
            root.Add(new InlineInstaller(container => BindSurroundings(container, rank)));
            root.Add(new LicensesDiInstaller([]));
            root.Add(new EquipmentInstaller { UnlockableContent = new([]), WashingTypeContent = new([]) });
        });
    }

    /// <summary>
    /// Created empty along with the object and filled by the constructor; the container can be
    /// asked for services only after that.
    /// </summary>
    public Stage Stage { get; } = new();

    /// <summary>Copies, so that the ids the test gives them are not those of the game's catalogue.</summary>
    public ItemConfig Washer { get; } = Copy(MachineItems.Washers[0]);
    public ItemConfig Dryer { get; } = Copy(MachineItems.Dryers[0]);
    public ItemConfig Board { get; } = Copy(MachineItems.IroningBoards[0]);

    /// <summary>
    /// One database serves both the item wrapper and the device settings, so they agree on the ids.
    /// </summary>
    public ItemConfigDatabase Database { get; }
    public IItemHandler Items => Get<IItemHandler>();

    /// <summary>The washing machines that customers may count on.</summary>
    public int CountedMachines => Get<ISessionStorage<ClientsSessionData>>().Data.AllMachinesCounter;

    /// <summary>What has been played, in order, and whether each has been stopped since.</summary>
    public List<(SoundEnum Sound, bool IsStopped)> Heard =>
        [.. Stage.Machine.Sound.Played.Select(playback => (_clips.First(pair => pair.Value == playback.Clip).Key, playback.IsStopped))];

    public T Get<T>()
        where T : class => Stage.Container.Resolve<T>();

    /// <summary>A new machine of a kind, standing where it is put: as a load, an unpacking or the warehouse would.</summary>
    public T Place<T>(ItemConfig kind, Vector3 position = default)
        where T : Item => Place<T>(Items.GetModel(kind.Id), position);

    /// <summary>
    /// Takes a model that already exists, such as a worn or a loaded one. The type check is exact
    /// and comes last: a model of another kind fails the test there, after its view has been
    /// placed.
    /// </summary>
    public T Place<T>(ItemModel model, Vector3 position = default)
        where T : Item
    {
        // Not a ghost, so the machine is a real one from the start and not a preview still to be
        // put down.
        var view = Items.Create(model, ghost: false);
        Hands.Stand(view.Owner, position);
        return Assert.IsType<T>(view);
    }

    public void Dispose() => Stage.Dispose();

    /// <summary>
    /// Makes a new item and a new device config of the same kind, while prefab, product and view
    /// are passed on as they are. The id is left out on purpose of the copy. Properties are listed
    /// by hand, so one added to a config later takes its default here until it is listed too. A
    /// config that is not one of the three machines throws.
    /// </summary>
    private static ItemConfig Copy(ItemConfig source) => new()
    {
        Type = source.Type,
        ItemView = source.ItemView,
        Product = source.Product,
        DataConfig = source.DataConfig switch
        {
            WashingMachineConfig washer => new WashingMachineConfig
            {
                Prefab = washer.Prefab,
                Level = washer.Level,
                MaxDurability = washer.MaxDurability,
                MaxDuration = washer.MaxDuration,
                RepairValue = washer.RepairValue,
                MachineTypes = washer.MachineTypes,
            },
            DryerConfig dryer => new DryerConfig
            {
                Prefab = dryer.Prefab,
                Level = dryer.Level,
                MaxDurability = dryer.MaxDurability,
                MaxDuration = dryer.MaxDuration,
                RepairValue = dryer.RepairValue,
            },
            IroningBoardConfig board => new IroningBoardConfig
            {
                Prefab = board.Prefab,
                Level = board.Level,
                MaxDurability = board.MaxDurability,
                MaxDuration = board.MaxDuration,
                RepairValue = board.RepairValue,
            },
            _ => throw new ArgumentException($"{source.Type} is not a machine.", nameof(source)),
        },
    };

    /// <summary>
    /// These two last as long as the machine runs and have to be stopped; the others play once.
    /// </summary>
    private static bool IsLoop(SoundEnum sound) => sound is SoundEnum.WASHING_WORKING or SoundEnum.DRYER_IS_ON;

    private void BindSurroundings(Container container, int rank)
    {
        DataAggregator records = new();
        records.AddData(new WarehouseData());
        records.AddData(new CafeData());
        records.AddData(new LicenseData());
        // The rank goes into the records before RankWrapper is built over them, so the wrapper
        // finds it whenever it reads.
        records.AddData(new RankModel { CurrentRank = rank });
        container.Bind<IReadonlyAggregator>(records);
        container.Bind(new RankWrapper(records, Progression.Ranks));
        container.Bind<IItemConfigWrapper>(new ItemConfigWrapper(Database));
        container.Bind<IDeviceConfig>(new Settings(Database));
        container.Bind(new DiObjectPoolFactory(new(container)));
        container.Bind<IObjectsSnappingSettings>(new ObjectsSnappingSettings());
        container.Bind<ILicensesService, LicensesService>();
        container.Bind<IOutlinesStorage>(new NoOutlines());
        container.Bind<IDisplayTextLabelHandler>(new DisplayTextLabelHandler(new NoOlderModes()));
        container.Bind<IGameModeProvider>(new WalkingAbout());
    }

    /// <summary>
    /// Satisfies the label handler, which needs a mode switcher. Reading the mode gives the default
    /// and looking one up gives null, but an attempt to switch throws, so a machine that tried it
    /// would fail its test loudly.
    /// </summary>
    private sealed class NoOlderModes : Older.IGameModeSwitcher
    {
        public event Action<Older.GameModeType>? OnGameModeSwitchedEvent
        {
            add { }
            remove { }
        }

        public Older.GameModeType ActualGameMode => default;

        public void SwitchModeTo(Older.GameModeType modeType) =>
            throw new InvalidOperationException("The machines are tested without the older modes.");

        public Older.IGameMode? GetGameMode(
            Older.GameModeType modeType) => null;
    }

    /// <summary>
    /// The mode is fixed at Normal, before and now, so no test sees a change of mode.
    /// </summary>
    private sealed class WalkingAbout : IGameModeProvider
    {
        public GameMode PreviousGameMode => GameMode.Normal;
        public GameMode CurrentGameMode => GameMode.Normal;
    }

    private sealed class NoOutlines : IOutlinesStorage
    {
        /// <summary>
        /// Null for every state, so machines get no outline data whatever condition they are in.
        /// </summary>
        public OutlineData? Get(DeviceState state) => null;
    }

    /// <summary>
    /// The database arrives as the record's own property; only the short first-rank wash is added.
    /// </summary>
    private sealed record Settings(ItemConfigDatabase ItemDatabase) : IDeviceConfig
    {
        public float FirstLevelWashingDuration => FirstLevelSeconds;
    }

    /// <summary>
    /// Has no behaviour; it gives the sound service a listener that stands in the scene.
    /// </summary>
    private sealed class Listener : Component, ISoundListener;
}
