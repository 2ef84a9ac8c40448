namespace Tarnwick.Engine.Hosting;

public enum WindowMode
{
    Windowed,
    Borderless,
    Fullscreen,
}

public readonly record struct Resolution(int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>The game's window. Screen points are in its pixels, from the bottom left corner with Y up.</summary>
public interface IDisplay
{
    /// <summary>The size of the picture. The player may change it too, by dragging the window's edge.</summary>
    Resolution Resolution { get; set; }

    /// <summary>The sizes that fit the current monitor, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    WindowMode Mode { get; set; }

    bool VSync { get; set; }

    /// <summary>The names of the connected monitors.</summary>
    IReadOnlyList<string> Monitors { get; }

    /// <summary>Which of <see cref="Monitors"/> the window is on.</summary>
    int Monitor { get; set; }
}
