/*
 * Keeps the player's rank and experience in the saved RankModel and applies the rules for changing
 * them. Gains and losses come in through AddExperience and RemoveExperience, which update the
 * model and then announce the result. Requirements are looked up by the rank to be reached, and a
 * rank with no entry for the next one counts as having nothing left to gather.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Ranks;

public sealed class RankWrapper
{
    private readonly RankModel _model;
    private readonly Dictionary<int, int> _requirements = [];

    public RankWrapper(IReadonlyAggregator dataAggregator, RankConfig rankConfig)
    {
        _model = dataAggregator.TryGetData<RankModel>(out var model)
            ? model
            : throw new InvalidOperationException("RankModel must be added to DataAggregator before using RankWrapper.");
        MaxRank = rankConfig.MaxRank;
        foreach (var (rank, requiredExperience) in rankConfig.Ranks)
            _requirements[rank] = requiredExperience;
    }

    /// <summary>Carries the new rank, counted from 0.</summary>
    public event Action<int>? OnLevelChangedEvent;

    /// <summary>Carries the current experience, and what the next rank requires.</summary>
    public event Action<int, int>? OnExperienceChangedEvent;

    public event Action<ExperienceOperation>? OnExperienceOperationEvent;

    public int MaxRank { get; }

    public int GetCurrentRank() => _model.CurrentRank;

    public int GetCurrentExperience() => _model.CurrentExperience;

    public int GetRequiredExperienceToNextLevel() => TryGetNextRequirement(out var required) ? required : 0;

    public int GetExperienceToNextRank() => TryGetNextRequirement(out var required) ? required - _model.CurrentExperience : 0;

    /// <summary>
    /// Ignores amounts of zero or less, and everything once the top rank, MaxRank - 1, is reached.
    /// </summary>
    public void AddExperience(int amount)
    {
        if (amount <= 0 || _model.CurrentRank >= MaxRank - 1)
            return;

        _model.CurrentExperience += amount;
        // One gain can climb several ranks, and the surplus carries over. With 80 held, 200 added,
        // and 100 and 150 required for ranks 1 and 2, 280 becomes 180 at rank 1 and then 30 at
        // rank 2.
        while (TryGetNextRequirement(out var required) && _model.CurrentExperience >= required)
        {
            _model.CurrentRank++;
            _model.CurrentExperience -= required;
            OnLevelChangedEvent?.Invoke(_model.CurrentRank);
            // The signal carries the level as the player reads it, one above the rank that the
            // event carries.
            SignalsHub.DispatchAsync(new LevelUpSignal(_model.CurrentRank + 1));
        }

        Announce(new(amount, IsIncrease: true));
    }

    public void RemoveExperience(int amount)
    {
        if (amount <= 0)
            return;

        // A loss stops at zero and never lowers the rank; the operation announced still carries
        // the full amount asked for.
        _model.CurrentExperience = Math.Max(0, _model.CurrentExperience - amount);
        Announce(new(amount, IsIncrease: false));
    }

    private bool TryGetNextRequirement(out int required) => _requirements.TryGetValue(_model.CurrentRank + 1, out required);

    private void Announce(ExperienceOperation operation)
    {
        OnExperienceChangedEvent?.Invoke(_model.CurrentExperience, GetRequiredExperienceToNextLevel());
        OnExperienceOperationEvent?.Invoke(operation);
    }
}
