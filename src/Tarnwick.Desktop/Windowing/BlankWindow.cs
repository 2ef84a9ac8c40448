using Raylib_cs;
using Tarnwick.Engine.Hosting;

namespace Tarnwick.Desktop.Windowing;

/// <summary>A window that shows nothing but its background: what a frame costs before the game draws anything.</summary>
public sealed class BlankWindow : IDisposable
{
    private readonly DesktopWindow _window;

    public BlankWindow(string title, Resolution size) => _window = new(title, size);

    public void Show()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }

    public void Dispose() => _window.Dispose();
}
