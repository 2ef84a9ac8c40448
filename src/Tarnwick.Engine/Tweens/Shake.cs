using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Tweens;

/// <summary>Which ways the swings of a <see cref="Shake"/> may stray.</summary>
public enum ShakeRandomness
{
    /// <summary>Any way, each by itself.</summary>
    Full,

    /// <summary>Always the same way round, which looks calmer.</summary>
    OneWay,
}

/// <summary>A random trembling that ends where it began.</summary>
/// <param name="Strength">The furthest it goes along each axis.</param>
/// <param name="Vibrato">Swings a second.</param>
/// <param name="Randomness">By how many degrees a swing may stray from going straight back.</param>
/// <param name="FadeOut">Whether the swings die down toward the end.</param>
public sealed record Shake(Vector3 Strength, int Vibrato = 10, float Randomness = 90f, bool FadeOut = true)
{
    public ShakeRandomness Mode { get; init; }

    /// <summary>Whether a shaken position moves by whole units only.</summary>
    public bool Snapping { get; init; }

    internal Swings Roll(float seconds, Dice dice)
    {
        // Directions are drawn among the axes that may move, so that none of a swing is lost on the others.
        var free = Vector3.ConditionalSelect(Vector3.Equals(Strength, Vector3.Zero), Vector3.Zero, Vector3.One);
        var direction = dice.OnUnitSphere;
        Vector3? axis = Mode == ShakeRandomness.OneWay ? dice.OnUnitSphere : null;
        return new(Vibrato, seconds, (_, strengthLeft) =>
        {
            direction = Quaternion.Around(axis ?? dice.OnUnitSphere, dice.Range(0f, Randomness)) * -direction;
            return (direction * free).Normalized * Strength * (FadeOut ? strengthLeft : 1f);
        });
    }
}
