using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Player.Placement;

namespace Tarnwick.Tests.Laundry.Equipment;

/// <summary>The game's own scene, built with a register and a dryer on top of a washer.</summary>
public sealed class EquipmentBuilderTests : IDisposable
{
    private const string PlayerFile = "PlayerData.json";

    private static readonly Vector3 StackSpot = new(-2f, 0f, 5f);
    private static readonly Vector3 RegisterSpot = new(2f, 0f, 3f);

    private readonly Playtest.Playing.Player _player = new();
    private readonly SampleGoods _goods = new();

    private IItemHandler Items => _player.See<IItemHandler>();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewLaundryIsFurnishedOnceEvenIfTheGameCrashesAtOnceOrThePlayersFileIsDamaged(bool isDamaged)
    {
        Enter();
        var furnished = Describe();
        Assert.Equal(3, furnished.Count);
        var files = _player.Machine.Files.Names.ToDictionary(name => name, name => _player.Machine.Files[name]);

        // Whatever closing in good order writes is taken back.
        _player.Close();
        foreach (var (name, text) in files)
            _player.Machine.Files[name] = text;
        if (isDamaged)
            DamagePlayersFile();
        Enter();

        Assert.Equal(furnished, Describe());
        Assert.Equal(3, _player.World.Scenes.Active.Root.GetAllInChildren<Item>().Count);
        Assert.Same(StackableOf(_goods.Dryer), StackableOf(_goods.Washer).Child);
        Assert.Same(StackableOf(_goods.Washer), StackableOf(_goods.Dryer).Parent);
    }

    [Fact]
    public void ADamagedPlayersFileDoesNotBringBackWhatWasTakenAway()
    {
        Enter();
        Items.Release(ViewOf(_goods.Register));
        _player.Close();
        DamagePlayersFile();

        Enter();

        Assert.Equal([_goods.Washer.Id, _goods.Dryer.Id], Describe().Select(item => item.Kind));
    }

    [Fact]
    public void AnItemWhoseSupportIsGoneStandsAlone()
    {
        Enter();
        var (washer, dryer) = (ViewOf(_goods.Washer).GUID, ViewOf(_goods.Dryer).GUID);

        Enter(saved => saved.RemoveAll(item => item.ItemDTO.Guid == washer));

        Assert.False(StackableOf(_goods.Dryer).HasParent);
        Assert.Contains($"Missing item {washer} for item {dryer}", _player.Machine.Log.Warnings);
    }

    [Fact]
    public void PeopleWalkAroundAMovedItemAndOverItsOldPlace()
    {
        Enter();
        var (register, newSpot) = (ViewOf(_goods.Register).Owner.Require<TransportedObject>(), new Vector3(0f, 0f, 5f));
        Assert.Equal((false, true), (IsWalkable(RegisterSpot), IsWalkable(newSpot)));

        Showroom.Take(register).LastTargetPosition = newSpot;
        register.Place(() => SignalsHub.DispatchAsync(new ItemPlacedSignal(register)));
        _player.WaitFrames(2);

        Assert.Equal((true, false), (IsWalkable(RegisterSpot), IsWalkable(newSpot)));
    }

    [Fact]
    public void AnUnpackedItemKnowsWhenItIsCarried()
    {
        Enter();
        var ghost = _player.See<EquipmentBuilder>().Construct(_goods.Washer.Id, ghost: true);

        Showroom.Take(ghost.Owner.Require<IPickable>());

        Assert.True(ghost.IsTransfering);
    }

    private void Enter(Action<List<ItemDataWrapper>>? editSave = null)
    {
        _player.Relaunch();
        SceneDefinition scene = new("furnished gameplay", Build);
        _player.World.Scenes.Register(scene);
        editSave?.Invoke(_player.See<IReadonlyAggregator>().GetData<ItemData>().Items);
        _player.See<IPlayerDataHandler>().TryLoadSession(Guid.Empty);
        _player.See<ILoadingHandler>().LoadScene(scene.Name);
        _player.WaitForLoading();
    }

    private void Build(SceneObject root)
    {
        _goods.SampleScene().Build(root);
        var dryer = Stand(_goods.Dryer, StackSpot + Vector3.Up);
        var washer = Stand(_goods.Washer, StackSpot) with { ConnectedObject = dryer.Item.Owner };
        Starters starters = new([washer, dryer, Stand(_goods.Register, RegisterSpot)]);

        var modes = root.GetAllInChildren<GameModeInstaller>(includeInactive: true)[0];
        modes.Detach();
        modes.Owner.Add(new InlineInstaller(container => container.Rebind<IInitialItemStorage>(starters)));
        modes.Owner.Add(new GameModeInstaller { TransportingLayer = modes.TransportingLayer });

        PreLoadedItem Stand(ItemConfig kind, Vector3 position)
        {
            var item = kind.DataConfig!.Prefab.Instantiate(root);
            item.SetPose(position, Quaternion.FromEuler(0f, 90f, 0f));
            return new(item.Require<Item>(), kind);
        }
    }

    private void DamagePlayersFile()
    {
        _player.Machine.Files[PlayerFile] = "{ broken";
        _player.Machine.Log.IsExpected = error => error.Contains(PlayerFile);
    }

    private List<(int Kind, Guid Guid, Vector3 Position, float Yaw)> Describe() =>
    [
        .. from dto in Items.GetAllItemDTOs()
           let view = Items.GetView(dto.Guid)!
           select (dto.Id, dto.Guid, view.ActualPosition, MathF.Round(view.ActualRotation.Y)),
    ];

    private Item ViewOf(ItemConfig kind) => Items.GetFirstOf<Item>(kind.Type, _ => true)!;

    private IPlaceableOnTop StackableOf(ItemConfig kind) => ViewOf(kind).Owner.Require<IPlaceableOnTop>();

    private bool IsWalkable(Vector3 spot)
    {
        List<Vector2> corners = [];
        _player.World.Scenes.Active.Root.GetInChildren<PathGrid>()!.FindPath(new(0f, 0f, 1.5f), spot, corners);
        return Vector2.Distance(corners[^1], spot.XZ) < 0.3f;
    }

    private sealed record Starters(IReadOnlyList<PreLoadedItem> PreLoadedItems) : IInitialItemStorage;
}
