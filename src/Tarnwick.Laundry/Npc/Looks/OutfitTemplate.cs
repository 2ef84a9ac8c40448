using Tarnwick.Engine.Graphics.Meshes;

namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>One mesh of an outfit piece, worn on a joint of the body and painted in one of its preset's three colours.</summary>
/// <param name="Channel">0 for the base colour, 1 the end colour, 2 the accessory colour, and −1 for a part that keeps its own.</param>
public sealed record OutfitPart(string Joint, Mesh Mesh, int Channel = 0);

/// <summary>
/// A piece that a body can wear, such as Top_Hoodie: the meshes it puts on the body's joints and the colours it has until
/// recoloured. Without a type it is no outfit piece, and a body cannot wear it.
/// </summary>
public sealed class OutfitTemplate(string name, OutfitType? type, ColorPreset colors, params IReadOnlyList<OutfitPart> parts)
{
    public string Name { get; } = name;
    public OutfitType? Type { get; } = type;
    public ColorPreset Colors { get; } = colors;
    public IReadOnlyList<OutfitPart> Parts { get; } = parts;

    /// <summary>Its category: the second part of its name split at "_", or none.</summary>
    public string? Category => Name.Split('_') is [_, var category, ..] ? category : null;

    /// <summary>Whether it has any part that outfit colours repaint.</summary>
    public bool IsRecolourable => Parts.Any(part => part.Channel >= 0);

    public override string ToString() => Name;
}
