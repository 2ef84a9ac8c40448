using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>The saved form of one item. Every kind needs a line in <see cref="SaveTags"/>.</summary>
[JsonObject(ItemRequired = Required.Always)]
public abstract class ItemDTO(int id, Guid guid) : ICloneable
{
    /// <summary>The config id: which kind of item this is.</summary>
    [JsonProperty(Order = -3)]
    public int Id { get; } = id;

    [JsonProperty(Order = -3)]
    public Guid Guid { get; } = guid;

    /// <summary>Reads a saved form as the class whose tag was saved beside it, as part of the read in progress.</summary>
    public static ItemDTO Read(string tag, JObject saved, StreamingContext context) =>
        (ItemDTO)TypedJsonSerializer.Convert(saved, SaveTags.ClassOf<ItemDTO>(tag), context);

    // A member that the item takes after it is made, such as its coins, costs only itself when it cannot be read: the item keeps
    // what a new one has. What the item is made of cannot be left out, and the item goes with it.
    [OnError]
    internal void OnUnreadable(StreamingContext context, ErrorContext error)
    {
        var isTakenAfter = error.Member is string member && GetType().GetProperty(member) is { CanWrite: true };
        if (Salvage.Of(context) is { } salvage && !error.Handled && isTakenAfter)
        {
            salvage.Note(error);
            error.Handled = true;
        }
    }

    /// <summary>A kind that holds anything changeable overrides this to copy it.</summary>
    public virtual object Clone() => MemberwiseClone();

    public override string ToString() => $"{GetType().Name} \nId: {Id}, Guid {Guid}";
}
