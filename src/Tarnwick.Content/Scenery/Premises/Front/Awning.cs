/*
 * Builds the awning as one mesh from repeated stripes, each a sloping panel with a scalloped flap
 * at its front edge, and closes the ends with triangular cheeks. It hangs from the wall at Z = 0
 * and reaches toward -Z.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

internal static class Awning
{
    private const float Top = Fascia.Bottom - 0.04f;
    private const float Slope = 0.36f;
    private const float Valance = 0.1f;
    private const float StripeWidth = 0.36f;

    // Daylight shows through it, which keeps the underside cheerful.
    private static readonly Material Canvas = new() { Glow = 0.3f };

    /// <summary>Canvas with a scalloped edge, hung below the fascia.</summary>
    public static Mesh Striped(float width, float reach, Color color)
    {
        // Setting the lowest bit makes the count odd and at least 1, so both end stripes take the
        // main colour, as the cheeks do. A width of 3 gives 8, then 9 stripes of 0.333 each.
        var stripes = (int)(width / StripeWidth) | 1;
        var (half, hem) = (width / stripes / 2f, Top - reach * Slope);
        var awning = new MeshBuilder().Use(Canvas);
        Vector3[] slope = [new(-half, hem, -reach), new(-half, Top, 0f), new(half, Top, 0f), new(half, hem, -reach)];
        Vector3[] scallop =
        [
            new(-half, hem, -reach), new(half, hem, -reach),
            .. Enumerable.Range(0, 7).Select(step => Modelling.OnCircle(-30f * step))
                .Select(point => new Vector3(point.X * half, hem - Valance + point.Y * half * 0.65f, -reach)),
        ];
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var dye = stripe % 2 == 0 ? color : Stone.Lighter(0.4f);
            // Stripe 0 is centred half a stripe in from the left end. Pop keeps the offsets from
            // adding up.
            awning.Push(new((2 * stripe + 1) * half - width / 2f, 0f, 0f)).Cloth(slope, dye).Cloth(scallop, dye).Pop();
        }

        var edge = width / 2f;
        Vector3[] cheek = [new(edge, hem, -reach), new(edge, Top, 0f), new(edge, hem, 0f)];
        return awning.Mirrored(side => side.Cloth(cheek, color)).Build();
    }

    /// <summary>
    /// Adds the face again with its corners reversed, so that the cloth shows from below as well as
    /// above.
    /// </summary>
    private static MeshBuilder Cloth(this MeshBuilder awning, Vector3[] corners, Color dye) =>
        awning.Face(corners, dye).Face([.. Enumerable.Reverse(corners)], dye);
}
