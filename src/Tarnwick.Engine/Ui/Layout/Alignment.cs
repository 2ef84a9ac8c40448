namespace Tarnwick.Engine.Ui.Layout;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The shares of the spare room that lie to the left of the content and above it.</summary>
        public Vector2 Lead => new Vector2((int)alignment % 3, (int)alignment / 3) / 2f;
    }
}
