using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Cameras;

/// <summary>Moves a camera to whichever virtual camera is live, gliding when that changes.</summary>
public sealed class CameraDirector
{
    private readonly Camera _camera;
    private Shot _departure;
    private float _progress;

    internal CameraDirector(Camera camera) => _camera = camera;

    /// <summary>How long a change of view takes, in real seconds so that it ends in a pause too. At 0 it is a cut.</summary>
    public float BlendSeconds { get; set; } = 0.6f;

    public VirtualCamera? Live { get; private set; }

    internal void Advance(List<VirtualCamera> candidates)
    {
        var winner = Choose(candidates);
        if (winner != Live)
        {
            _departure = new(_camera.Owner.Position, _camera.Owner.Rotation, _camera.FieldOfView);
            _progress = Live is null ? 1f : 0f;
            Live = winner;
        }

        if (Live is null)
            return;

        _progress = BlendSeconds > 0f ? MathF.Min(1f, _progress + Time.UnscaledDelta / BlendSeconds) : 1f;
        var shot = _progress < 1f ? Shot.Lerp(_departure, Live.Shot, Scalar.SmoothStep(0f, 1f, _progress)) : Live.Shot;
        _camera.Owner.SetPose(shot.Position, shot.Rotation);
        _camera.FieldOfView = shot.FieldOfView;
    }

    private static VirtualCamera? Choose(List<VirtualCamera> candidates)
    {
        VirtualCamera? best = null;
        foreach (var candidate in candidates)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }

        return best;
    }
}
