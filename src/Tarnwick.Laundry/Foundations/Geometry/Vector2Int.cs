/*
 * Holds a pair of integers that compares by value.
 */
namespace Tarnwick.Laundry.Foundations.Geometry;

public readonly record struct Vector2Int(int X, int Y);
