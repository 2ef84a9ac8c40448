using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Cameras;

/// <summary>Looks along its object's forward axis. While any <see cref="VirtualCamera"/> is enabled, that steers it.</summary>
public sealed class Camera : Component
{
    public Camera() => Director = new(this);

    /// <summary>The camera that the picture is drawn with, if any is enabled.</summary>
    public static Camera? Main => World.Current.Graphics.Camera;

    public CameraDirector Director { get; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 300f;

    /// <summary>The layers that are drawn at all.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Those of <see cref="Layers"/> drawn over the rest, so that what is carried never sinks into a wall.</summary>
    public LayerMask OverlayLayers { get; set; }

    public Vector2 ScreenSize => Vector2.Max(World.Current.Platform.Display.Resolution.Size, Vector2.One);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>Maps depth to the range from 0 to 1.</summary>
    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Radians, Aspect, Near, Far);

    private float Aspect => ScreenSize.X / ScreenSize.Y;
    private float Radians => Math.Clamp(FieldOfView, 1f, 179f) * Scalar.DegreesToRadians;

    // Half of what the picture covers one metre ahead.
    private Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(Radians / 2f);

    /// <summary>
    /// From (0, 0) at the bottom left to (1, 1) at the top right. Z is the distance ahead; behind the camera it is negative
    /// and the point comes out mirrored.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.DirectionToLocal(point - Owner.Position);
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-5f), local.Z);
        return new((local.XY / (Spread * depth) + Vector2.One) / 2f, local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1f);

    public Ray ScreenToRay(Vector2 pixel) =>
        new(Owner.Position, Owner.DirectionToWorld(new((pixel / ScreenSize * 2f - Vector2.One) * Spread, 1f)));

    protected override void OnEnabled() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Cameras.Remove(this);
}
