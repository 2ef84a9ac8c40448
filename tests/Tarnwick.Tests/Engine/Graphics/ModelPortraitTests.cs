/*
 * Renders a small template of overlapping balls to a 32 by 32 picture and checks its middle, a
 * corner and the partly transparent outline.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Portraits;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Tests.Engine.Graphics;

public sealed class ModelPortraitTests
{
    [Fact]
    public void A_portrait_shows_the_front_of_what_is_switched_on_with_soft_edges_on_a_clear_background()
    {
        var template = new Template("Balls", root =>
        {
            // Red lies further along Forward than blue and must hide it; green lies further still
            // but is switched off, so any green in the middle means inactive objects were drawn.
            Ball(root, z: 0.3f, new(1f, 0f, 0f));
            Ball(root, z: -0.3f, new(0f, 0f, 1f));
            Ball(root, z: 0.6f, new(0f, 1f, 0f)).SetActive(false);
        });

        var picture = ModelPortrait.Of(template, size: 32);

        Assert.True(picture[16, 16] is { R: > 0.7f, G: 0f, B: 0f, A: 1f });
        Assert.Equal(0f, picture[0, 0].A);
        var edge = picture.Pixels.Chunk(Picture.BytesPerPixel).Where(pixel => pixel[3] is > 0 and < 255).ToList();
        Assert.NotEmpty(edge);
        // Red and blue are summed because either ball may form the outline.
        Assert.All(edge, pixel => Assert.True(pixel[0] + pixel[2] > 150, "Edges must not be darkened by the background."));
    }

    private static SceneObject Ball(SceneObject root, float z, Color color) =>
        root.AddChild("Ball", Vector3.Forward * z).Add(new MeshView(new MeshBuilder().Sphere(default, 1f, color).Build())).Owner;
}
