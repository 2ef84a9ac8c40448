using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>What a customer's trees hand one another, by key, for as long as the customer is out of the pool.</summary>
public interface INPCDataStorage
{
    /// <summary>Inserts or replaces.</summary>
    void SetData(string key, object value);

    /// <summary>False, with the default, when the key is missing or holds something else than a <typeparamref name="T"/>.</summary>
    bool TryGetData<T>(string key, [MaybeNullWhen(false)] out T value);

    /// <summary>A missing key is no error.</summary>
    void ClearData(string key);

    void ClearAll();
}
