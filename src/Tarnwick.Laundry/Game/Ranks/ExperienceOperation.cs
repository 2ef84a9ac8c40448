/*
 * Describes one change of experience; RankWrapper announces positive amounts, and IsIncrease gives
 * the direction.
 */
namespace Tarnwick.Laundry.Game.Ranks;

public readonly record struct ExperienceOperation(int Amount, bool IsIncrease)
{
    public override string ToString() => $"{(IsIncrease ? "ADD" : "REMOVE")} - {Amount}";
}
