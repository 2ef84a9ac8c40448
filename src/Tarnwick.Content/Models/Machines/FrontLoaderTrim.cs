using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The fittings that set some washers and dryers apart. Each faces toward -Z from where it is put.</summary>
public static class FrontLoaderTrim
{
    extension(MeshBuilder machine)
    {
        /// <summary>A chrome plate around a porthole, from its opening out to <paramref name="outer"/>.</summary>
        public MeshBuilder Bezel(Vector3 hub, float opening, float outer) => machine
            .Use(Material.Chrome)
            .Extrude(hub, Modelling.RoundedRect(new(2f * outer), outer * 0.45f), 0.008f, Steel.Lighter(0.3f), bevel: 0.003f,
                holes: [Modelling.Circle(opening + 0.004f, 20)])
            .Use(Material.Matte);

        /// <summary>A coin slot with its price plate, standing proud of the controls.</summary>
        public MeshBuilder CoinSlot(Vector3 center) => machine
            .Use(Material.Chrome).Box(center + new Vector3(0f, 0f, -0.012f), new(0.15f, 0.13f, 0.03f), Steel, bevel: 0.01f)
            .Use(Material.Matte)
            .Detail(plate => plate
                .Patch(center + new Vector3(0f, 0.035f, -0.028f), new(0.016f, 0.045f), Navy)
                .Spot(center + new Vector3(-0.042f, 0.035f, -0.028f), 0.016f, Butter)
                .Patch(center + new Vector3(0f, -0.03f, -0.028f), new(0.11f, 0.035f), Butter)
                .Spot(center + new Vector3(0f, -0.03f, -0.029f), 0.011f, Navy));

        /// <summary>A glowing readout of segments on a dark pane.</summary>
        public MeshBuilder Readout(Vector3 center, Color glow) => machine
            .Patch(center + Vector3.Forward * 0.001f, new(0.1f, 0.05f), Navy.Darker(0.4f))
            .Use(Material.Glowing)
            .Row(3, new(0.026f, 0f, 0f), digit => digit
                .Patch(center + new Vector3(-0.026f, 0f, -0.003f), new(0.016f, 0.028f), glow))
            .Use(Material.Matte);

        /// <summary>A lint filter, lying in the top of a dryer just behind its front edge.</summary>
        public MeshBuilder LintFilter(Vector3 center, float width) => machine
            .Box(center + Vector3.Up * 0.003f, new(width, 0.008f, 0.07f), Steel.Darker(0.1f), bevel: 0.003f)
            .Detail(filter => filter
                .Row(9, new(width / 10f, 0f, 0f), slot => slot
                    .Quad(center + new Vector3(-width * 0.4f, 0.008f, 0.005f), Vector3.Up, new(0.012f, 0.045f), Asphalt))
                .Box(center + new Vector3(0f, 0.012f, -0.028f), new(0.1f, 0.014f, 0.018f), Navy, bevel: 0.005f));

        /// <summary>A dryer's exhaust, where a hose would fit on the back.</summary>
        public MeshBuilder Duct(Vector3 back) => machine
            .Cylinder(back + Vector3.Back * 0.03f, back, 0.07f, Steel, bevel: 0.008f)
            .Torus(back + Vector3.Back * 0.01f, Vector3.Forward, 0.07f, 0.008f, Steel.Darker(0.15f));
    }
}
