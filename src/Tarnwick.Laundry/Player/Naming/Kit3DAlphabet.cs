using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>
/// A character and the model that draws it. The model carries a box collider whose width is the letter's, and a mesh view
/// for the colour; a model without a mesh view, such as the space, only keeps its place.
/// </summary>
public sealed class Char3D(Template model, char character)
{
    public Template Model { get; } = model;
    public char Char { get; } = character;
}

/// <summary>The letters that a sign is spelt in. Each character occurs once.</summary>
public sealed class Kit3DAlphabet(IReadOnlyList<Char3D> kit3DAlphabets)
{
    public IReadOnlyList<Char3D> Kit3DAlphabets { get; } = kit3DAlphabets;
}
