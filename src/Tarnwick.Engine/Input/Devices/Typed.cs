namespace Tarnwick.Engine.Input.Devices;

/// <summary>One step of typing: a key that went down, or a character that the layout made of the keys.</summary>
public readonly record struct Typed(Key Key, char Character)
{
    public bool IsCharacter => Character != default;
}
