/*
 * Checks a camera's conversions between world and screen, and how its director picks and blends
 * virtual cameras. Each test builds its own stage, changes priorities, settings or time, and steps
 * the stage so that the director can react before results are read.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Graphics;

public sealed class CameraTests
{
    [Fact]
    public void Screen_points_rays_and_the_drawing_matrices_agree()
    {
        using var stage = new Stage();
        var camera = stage.Root.AddChild("Camera", new(1f, 2f, 3f), new(20f, 70f, 0f)).Add(new Camera());
        // Given in the camera's own space: right, above and 4 units ahead, whatever the camera's
        // pose. Hence the expected depth of 4 and a screen position beyond the middle on both
        // axes.
        var point = camera.Owner.PointToWorld(new(1f, 0.5f, 4f));

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(Vector2.GreaterThanAll(screen.XY, camera.ScreenSize / 2f));
        Assert.Equal(4f, screen.Z, 1e-4f);
        // Dividing by W gives coordinates from -1 to 1; adding 1 and halving maps them to 0 to 1
        // before scaling to the screen.
        Assert.InRange(Vector2.Distance(screen.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2f * camera.ScreenSize), 0f, 0.1f);
        Assert.InRange(Vector3.Angle(camera.ScreenToRay(screen.XY).Direction, point - camera.Owner.Position), 0f, 0.01f);
        // A point behind the camera is recognised by its negative depth.
        Assert.True(camera.WorldToScreen(camera.Owner.PointToWorld(Vector3.Back)).Z < 0f);
    }

    [Fact]
    public void The_highest_priority_is_live_and_the_latest_change_wins_a_tie()
    {
        using var stage = new Stage();
        var director = stage.Root.AddChild("Camera").Add(new Camera()).Director;
        var player = stage.Root.AddChild("Player").Add(new VirtualCamera { Priority = 10 });
        var sign = stage.Root.AddChild("Sign").Add(new VirtualCamera());

        Expect(player);
        sign.Priority = player.Priority + 1;
        Expect(sign);
        // Now both stand at 11, and the player wins because its priority changed last.
        player.Priority++;
        Expect(player);
        // The tie partner takes over as soon as the live camera is disabled.
        player.Enabled = false;
        Expect(sign);

        void Expect(VirtualCamera live)
        {
            // A frame has to pass before the choice is updated, but Live names the new camera at
            // once, even while the view is still gliding.
            stage.Step();
            Assert.Same(live, director.Live);
        }
    }

    [Fact]
    public void The_first_view_is_cut_to_and_later_ones_glide_even_in_a_pause()
    {
        using var stage = new Stage();
        var camera = stage.Root.AddChild("Camera").Add(new Camera());
        stage.Root.AddChild("Player").Add(new VirtualCamera { Follow = stage.Root.AddChild("Head", Vector3.Up) });
        stage.Step();
        // Exact equality after one frame shows a cut, as a glide would still be on its way.
        Assert.Equal(Vector3.Up, camera.Owner.Position);

        Time.Scale = 0f;
        var letter = stage.Root.AddChild("Letter", new(0f, 9f, 0f)).Add(new VirtualCamera { FieldOfView = 30f });
        stage.Run(camera.Director.BlendSeconds / 2f);
        // The view climbs from height 1 to 9, so halfway through the blend it should be near 5,
        // although scaled time is paused.
        Assert.InRange(camera.Owner.Position.Y, 4f, 6f);
        stage.Run(camera.Director.BlendSeconds);
        Assert.Equal((9f, 30f), (camera.Owner.Position.Y, camera.FieldOfView));

        // A blend of zero seconds must act as a cut, so one frame brings the view back.
        camera.Director.BlendSeconds = 0f;
        letter.Priority = -1;
        stage.Step();
        Assert.Equal(Vector3.Up, camera.Owner.Position);
    }
}
