using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class LayerMaskExtensions
{
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    public static bool Contains(int mask, int layer) => new LayerMask((uint)mask).Contains(layer);

    /// <summary>The highest layer of the mask; 31 for an empty one.</summary>
    public static int ToLayer(this LayerMask mask) => MaskToLayer((int)mask.Bits);

    private static int MaskToLayer(int mask) => mask > 0 ? int.Log2(mask) : 31;
}
