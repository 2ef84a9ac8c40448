/*
 * Collects the operations that RankWrapper announces, in order, until Clean is called; a gain of
 * 50 and a loss of 20 sum to 30.
 */
namespace Tarnwick.Laundry.Game.Ranks;

/// <summary>The experience won and lost today.</summary>
public sealed class ExperienceLogger
{
    private readonly List<ExperienceOperation> _operations = [];

    public ExperienceLogger(RankWrapper wrapper) => wrapper.OnExperienceOperationEvent += _operations.Add;

    /// <summary>
    /// This is the live list, not a copy, so Clean empties it for whoever still holds it.
    /// </summary>
    public IReadOnlyList<ExperienceOperation> Slice() => _operations;

    public int Sum() => _operations.Sum(operation => operation.IsIncrease ? operation.Amount : -operation.Amount);

    public void Clean() => _operations.Clear();
}
