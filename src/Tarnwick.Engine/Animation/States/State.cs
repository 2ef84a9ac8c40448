namespace Tarnwick.Engine.Animation.States;

/// <summary>A state of a <see cref="StateLayer"/>, with what plays in it.</summary>
public sealed class State(string name, Motion motion)
{
    public string Name { get; } = name;
    public int Hash { get; } = NameHash.Of(name);

    /// <summary>The seconds that its clip takes.</summary>
    public float Length => motion.Main.Length;

    internal Motion Motion => motion;
}
