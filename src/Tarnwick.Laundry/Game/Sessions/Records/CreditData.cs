using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Loans;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>The loans that are being paid off.</summary>
public sealed class CreditData : IData
{
    private LoanManager? _loanManager;

    [JsonProperty("Credits", Required = Required.Always), JsonConverter(typeof(NestedTextConverter))]
    public List<CreditDTO> Loans { get; set; } = [];

    /// <summary>Takes the saved loans again; from then on a save writes the manager's loans.</summary>
    public void Init(LoanManager? loanManager)
    {
        _loanManager = loanManager;
        _loanManager?.CreateAll(Loans);
    }

    public List<CreditDTO> PrepareData() =>
        _loanManager is null ? [.. Loans] : [.. _loanManager.GetLoans().Select(loan => loan.AsDTO())];

    public object Clone() => new CreditData { Loans = [.. Loans] };

    [OnSerializing]
    private void BeforeWriting(StreamingContext context) => Loans = PrepareData();
}
