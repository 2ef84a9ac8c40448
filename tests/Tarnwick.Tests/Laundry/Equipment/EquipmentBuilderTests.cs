/*
 * Plays the sample laundry through entering, closing and entering again, and checks its starting
 * furniture, stacking, walkable floor and build queue. The constructor hands Furnish to the
 * laundry as its Starters, so Enter must come before a test looks up a view or a service. MoveTo
 * carries an item through a placement and its signal, after which IsWalkable and PathTo show the
 * effect on the floor. xUnit makes a new instance for each test case, so the player with its files
 * and log is not shared between cases.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment;

/// <summary>The game's own scene, built with a register and a dryer on top of a washer.</summary>
public sealed class EquipmentBuilderTests : IDisposable
{
    private const string PlayerFile = "PlayerData.json";

    private static readonly Vector3 StackSpot = new(-2f, 0f, 5f);
    private static readonly Vector3 RegisterSpot = new(2f, 0f, 3f);

    private readonly Playtest.Playing.Player _player = new();
    private readonly SampleGoods _goods = new();
    private readonly SampleLaundry _laundry;

    public EquipmentBuilderTests() => _laundry = new(_player, _goods) { Starters = Furnish };

    private IItemHandler Items => _laundry.Items;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewLaundryIsFurnishedOnceEvenIfTheGameCrashesAtOnceOrThePlayersFileIsDamaged(bool isDamaged)
    {
        _laundry.Enter();
        var furnished = Describe();
        Assert.Equal(3, furnished.Count);
        // The file contents are copied before Close, so that putting them back leaves the disk as
        // a crash straight after entering would.
        var files = _player.Machine.Files.Names.ToDictionary(name => name, name => _player.Machine.Files[name]);

        // Whatever closing in good order writes is taken back.
        _player.Close();
        foreach (var (name, text) in files)
            _player.Machine.Files[name] = text;
        if (isDamaged)
            DamagePlayersFile();
        _laundry.Enter();

        // GUIDs are part of the comparison, so furniture built afresh with new ones fails here
        // even if kinds and places agree.
        Assert.Equal(furnished, Describe());
        Assert.Equal(3, _laundry.Root.GetAllInChildren<Item>().Count);
        Assert.Same(StackableOf(_goods.Dryer), StackableOf(_goods.Washer).Child);
        Assert.Same(StackableOf(_goods.Washer), StackableOf(_goods.Dryer).Parent);
    }

    [Fact]
    public void ADamagedPlayersFileDoesNotBringBackWhatWasTakenAway()
    {
        _laundry.Enter();
        Items.Release(ViewOf(_goods.Register));
        _player.Close();
        DamagePlayersFile();

        _laundry.Enter();

        Assert.Equal([_goods.Washer.Id, _goods.Dryer.Id], Describe().Select(item => item.Kind));
    }

    [Fact]
    public void AnItemWhoseSupportIsGoneStandsAlone()
    {
        _laundry.Enter();
        var (washer, dryer) = (ViewOf(_goods.Washer).GUID, ViewOf(_goods.Dryer).GUID);

        // The saved washer is dropped while the dryer's record still refers to it, so loading must
        // cut that link and log a warning.
        _laundry.Enter(saved => saved.RemoveAll(item => item.ItemDTO.Guid == washer));

        Assert.False(StackableOf(_goods.Dryer).HasParent);
        Assert.Contains($"Missing item {washer} for item {dryer}", _player.Machine.Log.Warnings);
    }

    [Fact]
    public void PeopleWalkAroundAMovedItemAndOverItsOldPlace()
    {
        _laundry.Enter();
        var (register, newSpot) = (ViewOf(_goods.Register).Owner.Require<TransportedObject>(), new Vector3(0f, 0f, 5f));
        Assert.Equal((false, true), (IsWalkable(RegisterSpot), IsWalkable(newSpot)));

        MoveTo(register, newSpot);

        Assert.Equal((true, false), (IsWalkable(RegisterSpot), IsWalkable(newSpot)));
    }

    [Fact]
    public void AnUnpackedItemKnowsWhenItIsCarried()
    {
        _laundry.Enter();
        var ghost = _player.See<EquipmentBuilder>().Construct(_goods.Washer.Id, ghost: true);

        Hands.Take(ghost.Owner.Require<IPickable>());

        Assert.True(ghost.IsTransfering);
    }

    [Fact]
    public void TheFloorThatAnItemKeepsPeopleOffGoesWithIt()
    {
        _laundry.Enter();
        var register = ViewOf(_goods.Register).Owner.Require<TransportedObject>();
        Vector3 goal = new(0f, 0f, 6f), aside = new(2.5f, 0f, 6f);
        // The patch is offset two units from the register and follows it. With the yaw zeroed and
        // the register at aside, it lies around (2.5, 0, 4), clear of the straight way to the
        // goal.
        register.GraphUpdates = [register.Owner.Add(new GraphUpdateDecorator { Center = new(0f, 0f, -2f) })];
        var direct = _laundry.PathTo(goal);

        // The register is set down where it already stood, so the new patch alone can account for
        // a different path.
        MoveTo(register, RegisterSpot);
        Assert.NotEqual(direct, _laundry.PathTo(goal));

        register.Owner.Euler = Vector3.Zero;
        MoveTo(register, aside);
        Assert.Equal(direct, _laundry.PathTo(goal));
    }

    [Fact]
    public void AQueueIsBuiltFromItsEndUntilItRunsOutOrIsGivenUp()
    {
        _laundry.Enter();
        var (builder, endings) = (_player.See<EquipmentBuilder>(), 0);
        builder.OnQueueItemsEnded += () => endings++;
        var models = Enumerable.Range(0, 3).Select(_ => Items.GetModel(_goods.Bench.Id)).ToList();

        builder.ConstructAsQueue(models);
        builder.GetFromQueue();
        Assert.Equal(0, endings);
        // Two models have views by now, the last two of the list. The reset drops the remaining
        // one, so the next call finds an empty queue, and the ending is reported once.
        builder.ResetQueue();
        builder.GetFromQueue();

        Assert.Equal([false, true, true], models.Select(model => Items.HasView(model.Guid)));
        Assert.Equal(1, endings);
    }

    private void MoveTo(TransportedObject item, Vector3 spot)
    {
        Hands.Take(item).LastTargetPosition = spot;
        // The signal is sent from the placement's callback, and the two frames let it be handled
        // before a path is asked for.
        item.Place(() => SignalsHub.DispatchAsync(new ItemPlacedSignal(item)));
        _player.WaitFrames(2);
    }

    private PreLoadedItem[] Furnish(SceneObject root)
    {
        // The dryer is made first because the washer's record needs its owner as ConnectedObject;
        // it stands one unit above the washer's spot.
        var dryer = Stand(_goods.Dryer, StackSpot + Vector3.Up);
        var washer = Stand(_goods.Washer, StackSpot) with { ConnectedObject = dryer.Item.Owner };
        return [washer, dryer, Stand(_goods.Register, RegisterSpot)];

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

    /// <summary>
    /// Yaw is rounded to whole degrees so that float noise does not break equality, and the order
    /// is that of the registry's records.
    /// </summary>
    private List<(int Kind, Guid Guid, Vector3 Position, float Yaw)> Describe() =>
    [
        .. from dto in Items.GetAllItemDTOs()
           let view = Items.GetView(dto.Guid)!
           select (dto.Id, dto.Guid, view.ActualPosition, MathF.Round(view.ActualRotation.Y)),
    ];

    private Item ViewOf(ItemConfig kind) => Items.GetFirstOf<Item>(kind.Type, _ => true)!;

    private IPlaceableOnTop StackableOf(ItemConfig kind) => ViewOf(kind).Owner.Require<IPlaceableOnTop>();

    /// <summary>
    /// A path towards blocked ground ends short of it, so the last corner must come within 0.3 of
    /// the spot on the floor plane.
    /// </summary>
    private bool IsWalkable(Vector3 spot) => Vector2.Distance(_laundry.PathTo(spot)[^1], spot.XZ) < 0.3f;
}
