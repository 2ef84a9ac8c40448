namespace Tarnwick.Engine.Physics.Colliders;

/// <summary>The squares of a <see cref="ColliderGrid"/> from one corner to the other, both included.</summary>
internal readonly record struct SquareRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public long Count => Math.Max(0L, (long)MaxX - MinX + 1) * Math.Max(0L, (long)MaxZ - MinZ + 1);
}
