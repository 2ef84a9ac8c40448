using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Scenery;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Samples;

/// <summary>
/// Every room bought and fitted with as many machines as asked for, up to 120: the busy first room, then rows of washers with
/// dryers stacked on them along the back walls and the front windows, then ironing boards and second rows in the back rooms.
/// </summary>
public static class CrowdedLaundry
{
    private const float Pitch = 0.8f;
    private const float WasherTop = 0.95f;

    /// <summary>The busy first room's washers, dryer and ironing board.</summary>
    private const int InTheFirstRoom = 5;

    /// <summary>A running day, late enough for staff and customers to be about, with one of each kind of staff.</summary>
    public static SavedGame Game(int machines) => new()
    {
        Level = 5,
        Money = 5000,
        TimeOfDay = 0.2f,
        IsOpen = true,
        Rooms = [.. RoomsForSale.Offers.Select(offer => offer.LinkedConfig.RoomID)],
        Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1, [EmployeeType.CLEANER] = 1, [EmployeeType.REPAIRER] = 1 },
        Edit = records => Edit(records, machines),
    };

    public static int Capacity { get; } = InTheFirstRoom + Slots().Count();

    public static void Edit(IReadonlyAggregator records, int machines)
    {
        if (machines < InTheFirstRoom || machines > Capacity)
            throw new ArgumentOutOfRangeException(nameof(machines), machines, $"From {InTheFirstRoom} to {Capacity} machines fit.");

        BusyLaundry.Edit(records);
        foreach (var place in Slots().Take(machines - InTheFirstRoom))
            place(records);
    }

    private static IEnumerable<Action<IReadonlyAggregator>> Slots()
    {
        var (backLeft, backRight) = (SitePlan.BackLeftRoom, SitePlan.BackRightRoom);
        var (left, right) = (SitePlan.LeftRoom, SitePlan.RightRoom);
        var steps = Row(backLeft.Min.X + 0.8f, backLeft.Max.Y - 0.5f, 11, 0f)
            .Concat(Row(backRight.Min.X + 0.8f, backRight.Max.Y - 0.5f, 11, 0f))
            .Concat(Row(left.Min.X + 0.8f, left.Min.Y + 0.55f, 5, 180f))
            .Concat([Board(new(right.Max.X - 0.6f, 0f, 3f), -90f)])
            .Concat(Row(right.Min.X + 1.6f, right.Min.Y + 0.55f, 5, 180f))
            .Concat(Row(left.Min.X + 4.8f, left.Min.Y + 0.55f, 1, 180f))
            .Concat(Row(SitePlan.StartingRoom.Max.X - 2f, SitePlan.StartingRoom.Max.Y - 0.5f, 2, 0f))
            .Concat([Board(new(SitePlan.StartingRoom.Max.X - 0.6f, 0f, 3f), -90f)])
            .Concat(Boards(left.Min.X + 0.6f, 90f))
            .Concat(Boards(right.Max.X - 0.6f, -90f).Skip(1))
            .Concat(Row(backLeft.Min.X + 1.6f, backLeft.Min.Y + 2.8f, 9, 0f))
            .Concat(Row(backRight.Min.X + 1.6f, backRight.Min.Y + 2.8f, 9, 0f));
        return steps;
    }

    /// <summary>Washers side by side from <paramref name="x"/> rightwards, each with a dryer on top.</summary>
    private static IEnumerable<Action<IReadonlyAggregator>> Row(float x, float z, int count, float yaw)
    {
        for (var i = 0; i < count; i++)
        {
            Vector3 at = new(x + (i * Pitch), 0f, z);
            var washer = Guid.Empty;
            yield return records => washer = records.AddWasher(MachineItems.Washers[0], at, 0, yaw: yaw);
            yield return records => records.AddDryer(MachineItems.Dryers[0], at with { Y = WasherTop }, washer);
        }
    }

    private static IEnumerable<Action<IReadonlyAggregator>> Boards(float x, float yaw) =>
        [.. new[] { 3f, 4.2f, 5.4f, 6.4f }.Select(z => Board(new(x, 0f, z), yaw))];

    private static Action<IReadonlyAggregator> Board(Vector3 at, float yaw) =>
        records => records.AddIroningBoard(MachineItems.IroningBoards[0], at, yaw);
}
