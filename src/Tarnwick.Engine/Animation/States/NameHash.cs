namespace Tarnwick.Engine.Animation.States;

/// <summary>A parameter or state of an <see cref="Animator"/>, given by its name or by the hash of its name.</summary>
public readonly record struct NameHash(int Value)
{
    public static implicit operator NameHash(string name) => new(Of(name));

    public static implicit operator NameHash(int hash) => new(hash);

    /// <summary>The same number in every run (FNV-1a), unlike a string's own hash code.</summary>
    public static int Of(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }
}
