/*
 * Bakes one striped and lettered shutter, and hangs it at the centre of whichever window is given.
 * Its size comes from the left window alone, so it suits only openings of that size, as the right
 * one is.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The painted roller shutter over the window of a room that has not been bought.</summary>
internal static class Shutter
{
    private const int Slats = 14;

    /// <summary>
    /// Must be set before Model, which reads it. The margin leaves 0.04 free on each side of the
    /// opening.
    /// </summary>
    private static readonly Vector2 Size = Openings.LeftWindow.Size.XY - new Vector2(0.08f);

    private static readonly Mesh Model = new MeshBuilder()
        .Patch(Vector3.Zero, Size, Mint)
        .Push(new(0f, -Size.Y / 2f, -0.004f))
        .Row(Slats, new(0f, Size.Y / Slats, 0f), slat => slat.Patch(Vector3.Zero, Size with { Y = 0.022f }, Mint.Darker(0.13f)))
        .Pop().Push(new(0f, 0f, -0.01f))
        .Place(Murals.WashingLine, new(0f, 0.62f, 0f))
        .Write("OPENING SOON", new(0f, -0.62f, 0f), 0.22f, Teal.Darker(0.15f))
        .Build();

    public static SceneObject Build(SceneObject room, Bounds window) => room.AddModel("Shutter", Model, window.Center);
}
