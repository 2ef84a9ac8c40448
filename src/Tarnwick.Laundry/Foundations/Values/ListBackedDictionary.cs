namespace Tarnwick.Laundry.Foundations.Values;

/// <summary>A dictionary that can be stored as two parallel lists, which carry it from a store to a restore.</summary>
public class ListBackedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> KeyData { get; set; } = [];
    public List<TValue> ValueData { get; set; } = [];

    public void BeforeStore() => (KeyData, ValueData) = ([.. Keys], [.. Values]);

    /// <summary>A repeated key keeps its later value, and the surplus of the longer list is ignored.</summary>
    public void AfterRestore()
    {
        Clear();
        foreach (var (key, value) in KeyData.Zip(ValueData))
            this[key] = value;
    }
}
