using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>A body that can be reshaped and dressed piece by piece. Every change shows at once.</summary>
public interface IModularCharacter
{
    /// <param name="value">From 0 to 1.</param>
    void SetShape(BodyShape shape, float value);

    float GetShape(BodyShape shape);

    void SetSkin(Color skin);

    void SetEyes(Color eyes);

    Color Skin { get; }

    Color Eyes { get; }

    Outfit? GetWorn(OutfitType type);

    /// <summary>Puts the piece on, in place of whatever was worn for its type. A template without a type changes nothing.</summary>
    Outfit? Wear(OutfitTemplate template);
}
