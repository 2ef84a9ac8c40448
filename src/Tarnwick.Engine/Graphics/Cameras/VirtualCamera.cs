using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Cameras;

/// <summary>A point of view for the real camera to take. The highest priority wins, and the latest change wins a tie.</summary>
public sealed class VirtualCamera : Component
{
    private const float ShakeDegrees = 3f;

    public int Priority
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled && All.Remove(this))
                All.Add(this);
            field = value;
        }
    }

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>The object whose pose it takes, in place of its own.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>How much the view trembles: 0.1 is a strain, 1 an earthquake.</summary>
    public float Shake { get; set; }

    internal Shot Shot
    {
        get
        {
            var mount = Follow is { IsDestroyed: false } ? Follow : Owner;
            var (wave, _) = Vector3.SinCos(new Vector3(47f, 37f, 29f) * Time.Elapsed);
            return new(mount.Position, mount.Rotation * Quaternion.FromEuler(wave * Shake * ShakeDegrees), FieldOfView);
        }
    }

    private static List<VirtualCamera> All => World.Current.Graphics.VirtualCameras;

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}

internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Lerp(Shot from, Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
