using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Game.Loans;

/// <summary>One loan the bank offers. <see cref="GUID"/> names the offer in saved games and must never change.</summary>
public sealed record CreditConfig
{
    /// <summary>Copied into every loan taken from the offer, and into its instalments.</summary>
    public required int ID { get; init; }

    /// <summary>The phrase of the offer's name.</summary>
    public required string Name { get; init; }

    /// <summary>Paid out in full when the loan is taken.</summary>
    public required Transaction MaxAmount { get; init; }

    /// <summary>Interest, in percent of the amount, for each day of the term.</summary>
    public required float InterestRate { get; init; }

    public required int MaxTerm { get; init; }
    public required int MinTerm { get; init; }

    /// <summary>The level, as the player reads it (from 1), from which the offer is open.</summary>
    public required int LevelUnlock { get; init; }

    public Sprite? Icon { get; init; }

    public required string GUID { get; init; }
}
