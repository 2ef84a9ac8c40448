using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Equipment.Furnishings;

/// <summary>A holder of tips.</summary>
public interface IMoneyStorable
{
    bool HasMoney { get; }

    void Store(Transaction money);

    Transaction Get();

    /// <summary>Hands over all that it holds.</summary>
    Transaction Take();
}
