using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Finances.Balances;

/// <summary>The saved money. The wallet works on these very balances, so nothing is copied at a save.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
public sealed class FinanceCollection(List<FinanceModel> models) : IData
{
    private readonly Dictionary<MoneyType, FinanceModel> _models = models.ToDictionary(model => model.MoneyType);

    public FinanceCollection()
        : this([])
    {
    }

    public IReadOnlyDictionary<MoneyType, FinanceModel> Models => _models;

    [JsonProperty("FinanceCollection")]
    internal FinanceModel?[] Saved
    {
        get => [.. _models.Values];
        set
        {
            foreach (var model in value.OfType<FinanceModel>())
            {
                // Nothing is paid for that the balance cannot cover, so a debt was written by something else. It stays, as said.
                if (model.Amount < 0)
                    Log.Warning($"The saved balance of {model.MoneyType} is {model.Amount}, below nothing.");
                _models[model.MoneyType] = model;
            }
        }
    }

    public bool TryGet(MoneyType type, [NotNullWhen(true)] out FinanceModel? model) => _models.TryGetValue(type, out model);

    public object Clone() => new FinanceCollection([.. _models.Values.Select(model => (FinanceModel)model.Clone())]);

    // Such a wallet could never take or pay anything again. Checked once the record is whole, so that balances which cannot
    // be read are left out first.
    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        if (_models.Count == 0)
            throw new JsonSerializationException("There is no balance.");
    }
}
