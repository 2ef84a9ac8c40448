namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>
/// The outfit pieces one kind of NPC may wear. Pieces fall into categories by the second part of their names split at "_",
/// and one is drawn a category. An optional slot wears its drawn piece by its chance, and otherwise its default.
/// </summary>
public sealed class OutfitsKitNPC
{
    public required IReadOnlyList<OutfitTemplate> OutfitsContent { get; init; }

    public float FaceAccessory { get; init; }
    public OutfitTemplate? DefaultFaceAccessory { get; init; }
    public float GlovesAccessory { get; init; }
    public OutfitTemplate? DefaultGlovesAccessory { get; init; }
    public float HairFront { get; init; } = 1f;
    public OutfitTemplate? DefaultHairFront { get; init; }
    public float Hat { get; init; }
    public OutfitTemplate? DefaultHat { get; init; }
    public float HeadAccessory { get; init; }
    public OutfitTemplate? DefaultHeadAccessory { get; init; }
    public float LowerFace { get; init; }
    public OutfitTemplate? DefaultLowerFace { get; init; }

    /// <summary>Colours for worn pieces other than hair and beards; one is drawn a piece.</summary>
    public IReadOnlyList<ColorPreset> ColorOutfit { get; init; } = [];

    /// <summary>The chance that a drawn piece of the type is worn, or −1 for a type that is always worn.</summary>
    public float ChanceOf(OutfitType type) => type switch
    {
        OutfitType.Face => FaceAccessory,
        OutfitType.Head => HeadAccessory,
        OutfitType.HairFront => HairFront,
        OutfitType.LowerFace => LowerFace,
        OutfitType.Hat => Hat,
        OutfitType.Gloves => GlovesAccessory,
        _ => -1f,
    };

    public OutfitTemplate? FallbackOf(OutfitType type) => type switch
    {
        OutfitType.Face => DefaultFaceAccessory,
        OutfitType.Head => DefaultHeadAccessory,
        OutfitType.HairFront => DefaultHairFront,
        OutfitType.LowerFace => DefaultLowerFace,
        OutfitType.Hat => DefaultHat,
        OutfitType.Gloves => DefaultGlovesAccessory,
        _ => null,
    };
}
