using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>The trembling of a running machine.</summary>
public sealed class ShakingWorkFeedback : Feedback
{
    // Local, so that a model whose machine is moved meanwhile is not put back where the machine used to stand.
    private Vector3 _initialPosition;
    private Tween? _anim;

    public int Vibrato { get; init; } = 10;
    public float Randomnes { get; init; } = 90f;
    public bool Snapping { get; init; }

    public bool FadeOut { get; init; }

    public ShakeRandomness ModeShake { get; init; }
    public Vector3 StrengthShake { get; init; } = new(0.005f, 0f, 0.005f);

    public override void Do()
    {
        if (_anim is not null)
            return;

        _initialPosition = Owner.LocalPosition;
        Shake shake = new(StrengthShake, Vibrato, Randomnes, FadeOut) { Snapping = Snapping, Mode = ModeShake };
        _anim = Owner.ShakePosition(shake, Duration).Forever();
    }

    public void PauseAnim()
    {
        if (_anim is null)
            return;

        _anim.Stop();
        _anim = null;
        Owner.LocalPosition = _initialPosition;
    }
}
