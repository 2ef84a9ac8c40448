using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Animation.Posing;

/// <summary>One aspect of one joint of one model, where the playing clips' values are blended, layer by layer.</summary>
internal sealed class Channel(SceneObject joint, Aspect aspect)
{
    private readonly Action<Vector4> _show = aspect.Bind(joint);
    private readonly bool _isRotation = aspect == Aspect.Rotation;
    private Vector4 _shown = aspect.Neutral;
    private Vector4 _value = aspect.Neutral;
    private Vector4 _sum;
    private float _weight;

    public SceneObject Joint => joint;
    public Aspect Aspect => aspect;

    public void Add(Vector4 value, float weight)
    {
        _sum += Aligned(value) * weight;
        _weight += weight;
    }

    /// <summary>The weight that the layer's clips left unclaimed goes to the layers below, or to the rest pose.</summary>
    public void CloseLayer()
    {
        _value = _sum + Aligned(_value) * (1f - _weight);
        (_sum, _weight) = (Vector4.Zero, 0f);
    }

    public void Show()
    {
        (_shown, _value) = (_value, aspect.Neutral);
        _show(_shown);
    }

    // A rotation and its negative are the same turn. Taking the one nearer to the last pose keeps a blend from flipping.
    private Vector4 Aligned(Vector4 value) => _isRotation && Vector4.Dot(value, _shown) < 0f ? -value : value;
}
