using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Game.Loans;

/// <summary>A loan that can be taken.</summary>
public interface ILoanOffer
{
    int ID { get; }
    Guid GUID { get; }
    string Name { get; }
    Transaction MaxAmount { get; }
    float InterestRate { get; }
    int MaxTerm { get; }
    int MinTerm { get; }
    int LevelUnlock { get; }
    Sprite? Icon { get; }

    /// <summary>The instalment of one day, for a loan over so many days.</summary>
    Transaction GetDailyPayment(int day);
}
