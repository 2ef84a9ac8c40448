namespace Tarnwick.Laundry.Framework.Saves.Records;

/// <summary>One start value of a new game.</summary>
public abstract class DataNode
{
    public string Key => GetKey();

    public abstract object GetValue();

    public virtual string GetKey() => GetType().Name;
}
