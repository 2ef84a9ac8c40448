namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>The plane that a canvas is painted and clipped on: the screen, or the canvas's own in the scene.</summary>
/// <param name="UnitSize">The length of one canvas unit on the sheet.</param>
/// <param name="Density">About how many screen pixels one canvas unit covers.</param>
internal readonly record struct Sheet(Matrix4x4 FromWorld, Matrix4x4 ToOutput, float UnitSize, float Density, bool IsScreen);
