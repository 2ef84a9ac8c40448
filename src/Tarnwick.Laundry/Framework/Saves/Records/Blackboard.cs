namespace Tarnwick.Laundry.Framework.Saves.Records;

/// <summary>Gives the record factories their start values by key.</summary>
public sealed class Blackboard(DataBlackboard data)
{
    private readonly Dictionary<string, DataNode> _nodes = data.Nodes.ToDictionary(node => node.Key);

    /// <summary>The default of <typeparamref name="T"/> when there is no such value, or it is of another type.</summary>
    public T? Get<T>(string key) => _nodes.GetValueOrDefault(key)?.GetValue() is T value ? value : default;
}
