using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>The ranges of body and face shapes, and the skins, eyes and hair colours, that one kind of NPC is drawn from.</summary>
public sealed class GenderSettingNpc
{
    [RangeSlider(0f, 1f)] public Vector2 Gender { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 ChestSize { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 FaceShape { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 LashLength { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 BrowSize { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 EarTipLength { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 EyeUp { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 EyeDown { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 EyeSquare { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 NoseWidth { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 NoseUp { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 NoseDown { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 NoseBridgeAngle { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 MouthWide { get; init; } = new(0f, 1f);
    [RangeSlider(0f, 1f)] public Vector2 MouthThin { get; init; } = new(0f, 1f);

    /// <summary>The colours of skin; one is chosen for each NPC.</summary>
    public required IReadOnlyList<Color> SkinPresets { get; init; }

    /// <summary>The colours of the eyes' irises; one is chosen for each NPC.</summary>
    public required IReadOnlyList<Color> EyesPresets { get; init; }

    /// <summary>Hair and beard colours, shared by the front hair, the back hair and the lower face.</summary>
    public required IReadOnlyList<ColorPreset> ColorsHead { get; init; }

    /// <summary>Each range with the shape it drives, in the order in which a look draws them.</summary>
    public IEnumerable<(BodyShape Shape, Vector2 Range)> Ranges =>
    [
        (BodyShape.Gender, Gender), (BodyShape.ChestSize, ChestSize), (BodyShape.FaceShape, FaceShape),
        (BodyShape.LashLength, LashLength), (BodyShape.BrowSize, BrowSize), (BodyShape.EyeSquare, EyeSquare),
        (BodyShape.EyeUp, EyeUp), (BodyShape.EyeDown, EyeDown), (BodyShape.EarTipLength, EarTipLength),
        (BodyShape.NoseBridgeAngle, NoseBridgeAngle), (BodyShape.NoseWidth, NoseWidth), (BodyShape.NoseUp, NoseUp),
        (BodyShape.NoseDown, NoseDown), (BodyShape.MouthThin, MouthThin), (BodyShape.MouthWide, MouthWide),
    ];
}
