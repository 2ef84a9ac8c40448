using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class Utils
{
    /// <summary>Goes round the list; a negative index gives the first element.</summary>
    public static T GetElementOfArray<T>(int index, IReadOnlyList<T> array) => array[Math.Max(index, 0) % array.Count];

    public static bool Implements<T>(object? obj) => obj is T;

    /// <summary>The value as <typeparamref name="T"/>, which must be exactly its type.</summary>
    public static T Unboxing<T>(object obj) => obj.GetType() == typeof(T) ? (T)obj : throw new InvalidOperationException();

    public static float EvaluteFloat(float min, float max, float evalute) => float.Lerp(min, max, evalute);

    public static int EvaluteInt(int min, int max, float evalute) => (int)((1f - evalute) * min) + (int)(max * evalute);

    /// <summary>A direction in the upright plane: forward at 0 degrees, up at 90.</summary>
    public static Vector3 GetVectorFromAngle(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        return new(0f, sin, cos);
    }
}
