namespace Tarnwick.Engine.Ui.Layout;

/// <summary>What rows and columns share: children one after another, with spare or missing room shared among them.</summary>
public abstract class LineLayout : ChildLayout
{
    public float Spacing { get; set; }

    /// <summary>Whether every child fills the line's breadth: a row's height, a column's width.</summary>
    public bool StretchesChildren { get; set; }

    private protected float Gaps(int count) => Spacing * (count - 1);

    /// <summary>Fits the lengths to the room by their weights, as far as their minimums allow. Returns the rest.</summary>
    private protected static float Share(Span<Stretch> stretches, float room)
    {
        foreach (var stretch in stretches)
            room -= stretch.Length;

        // Each round either uses the room up or brings at least one length to its minimum.
        for (var round = 0; round < stretches.Length && MathF.Abs(room) > 1e-3f; round++)
        {
            var (spare, weights) = (room, 0f);
            foreach (var stretch in stretches)
                weights += stretch.WeightFor(spare);
            if (weights <= 0f)
                break;

            foreach (ref var stretch in stretches)
            {
                var length = MathF.Max(stretch.Min, stretch.Length + spare * stretch.WeightFor(spare) / weights);
                room -= length - stretch.Length;
                stretch.Length = length;
            }
        }

        return room;
    }

    /// <summary>One child's extent along the line.</summary>
    private protected record struct Stretch(float Length, float Min, float Weight)
    {
        public readonly float WeightFor(float spare) => spare > 0f || Length > Min ? Weight : 0f;
    }
}
