namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>The slot of a body that an outfit piece fills; one piece is worn a slot.</summary>
public enum OutfitType
{
    Face = 0,
    Head = 1,
    HairFront = 2,
    HairBack = 3,
    Top = 4,
    Bottom = 5,
    Feet = 6,
    LowerFace = 7,
    Hat = 8,
    Overall = 9,
    Gloves = 10,
}
