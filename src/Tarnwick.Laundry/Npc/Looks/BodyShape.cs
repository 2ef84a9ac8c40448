namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>The shape values of a body and face, each from 0 to 1, in the order in which a look draws them.</summary>
public enum BodyShape
{
    Gender,
    ChestSize,
    FaceShape,
    LashLength,
    BrowSize,
    EyeSquare,
    EyeUp,
    EyeDown,
    EarTipLength,
    NoseBridgeAngle,
    NoseWidth,
    NoseUp,
    NoseDown,
    MouthThin,
    MouthWide,
}
