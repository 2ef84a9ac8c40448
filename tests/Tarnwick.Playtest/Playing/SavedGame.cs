using Tarnwick.Content.Balance;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Playtest.Playing;

/// <summary>A game in progress to start from, in the numbers that the player sees. Left alone, it is a new game.</summary>
public sealed record SavedGame
{
    public int Day { get; init; } = 1;

    /// <summary>From 0, the morning before opening, to 1, closing time. Above 0 the clock is running.</summary>
    public float TimeOfDay { get; init; }

    public bool IsOpen { get; init; }
    public int Money { get; init; } = Progression.StartingMoney;
    public int Level { get; init; } = 1;
    public int Experience { get; init; }

    /// <summary>The ids of the rooms that have been bought.</summary>
    public IReadOnlyList<string> Rooms { get; init; } = [];

    /// <summary>Paid deliveries on their way, first to arrive first: the kind of each unit of each.</summary>
    public IReadOnlyList<IReadOnlyList<ItemConfig>> Deliveries { get; init; } = [];

    /// <summary>
    /// Whether the tutorial is still ahead. Otherwise the player has been through its lessons, all but the two that give the coin
    /// collector and selling back, so that the door sign, the car and the day are free and no page stops the game.
    /// </summary>
    public bool StartsTutorial { get; init; }

    /// <summary>How many of each kind of staff are hired.</summary>
    public IReadOnlyDictionary<EmployeeType, int> Employees { get; init; } = new Dictionary<EmployeeType, int>();

    /// <summary>Changes any other record of the session.</summary>
    public Action<IReadonlyAggregator>? Edit { get; init; }
}
