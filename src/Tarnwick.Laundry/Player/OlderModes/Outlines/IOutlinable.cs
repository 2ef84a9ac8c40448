using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

/// <summary>An object whose outline the older layer can draw.</summary>
public interface IOutlinable
{
    /// <summary>Without a config the line is drawn clear and thin, which shows nothing.</summary>
    void ToggleDraw(bool isDrawing, OutlineConfig? config);

    void UpdateDrawParameters(bool enabled, OutlineData? data);
}
