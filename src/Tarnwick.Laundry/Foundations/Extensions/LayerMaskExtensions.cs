using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class LayerMaskExtensions
{
    /// <summary>The highest layer of the mask; 31 for an empty one.</summary>
    public static int ToLayer(this LayerMask mask) => mask == LayerMask.None ? 31 : BitOperations.Log2(mask.Bits);
}
