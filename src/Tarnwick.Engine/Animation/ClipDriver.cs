using Tarnwick.Engine.Animation.Posing;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Animation;

/// <summary>
/// Poses the model below its object from layers of clips, each frame between the updates and the late updates.
/// What plays is decided by the two kinds: <see cref="ClipPlayer"/> and <see cref="Animator"/>.
/// </summary>
public abstract class ClipDriver : Component
{
    private readonly List<string> _cues = [];
    private Rig? _rig;
    private Reach[] _reaches = [];
    private bool _isBent;

    private protected ClipDriver()
    {
    }

    /// <summary>Raised each frame once the clips are applied: the moment for constraints to call <see cref="SetGoal"/>.</summary>
    public event Action? ConstraintPass;

    /// <summary>Raised with the name of each <see cref="Clip.Cue"/> that the playing clip passes.</summary>
    public event Action<string>? Cued;

    /// <summary>Whether it plays on through a pause.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The limbs that can reach for goals.</summary>
    public IReadOnlyList<Limb> Limbs
    {
        get;
        init => (field, _reaches) = (value, ReachesOf(value));
    } = [];

    private protected List<Mixer> Layers { get; } = [];

    /// <summary>The speed that a <see cref="WalkBlend"/> follows.</summary>
    private protected abstract float GroundSpeed { get; }

    /// <summary>How much a layer covers those below it, from 0 to 1. The first layer always shows in full.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && layer < Layers.Count)
            Layers[layer].Weight = Scalar.Clamp01(weight);
    }

    /// <summary>
    /// Draws the end of a limb to a pose in the world until told otherwise; a weight of 0 lets it go.
    /// An all-zero rotation leaves the hand or foot as the limb carries it.
    /// </summary>
    public void SetGoal(LimbGoal goal, Vector3 position, Quaternion rotation, float weight)
    {
        foreach (var reach in _reaches)
        {
            if (reach.Goal == goal)
                (reach.Position, reach.Rotation, reach.Weight) = (position, rotation, Scalar.Clamp01(weight));
        }
    }

    /// <summary>
    /// Puts the model at rest and everything that plays back to its beginning. Joints are then looked up anew,
    /// so this is also the call to make before replacing or reshaping them.
    /// </summary>
    public void ResetToStart()
    {
        _rig?.Show();
        _rig = null;
        _reaches = ReachesOf(Limbs);
        foreach (var layer in Layers)
            layer.Current?.WasReplaced = true;
        Layers.Clear();
        Begin();
    }

    internal static CallList<ClipDriver> DrivenBy(FrameLoop loop)
    {
        var drivers = new CallList<ClipDriver>();
        loop.Add(FramePhase.Animation, () => drivers.ForEach(static driver => driver.Animate()));
        return drivers;
    }

    protected override void OnEnabled() => World.Current.Animated.Add(this);

    protected override void OnDisabled() => World.Current.Animated.Remove(this);

    /// <summary>Fills <see cref="Layers"/> as they are at the beginning.</summary>
    private protected abstract void Begin();

    /// <summary>Runs each frame before the layers advance.</summary>
    private protected virtual void Decide()
    {
    }

    private static Reach[] ReachesOf(IReadOnlyList<Limb> limbs) => [.. limbs.Select(limb => new Reach(limb))];

    private void Animate()
    {
        var delta = UsesRealTime ? Time.UnscaledDelta : Time.Delta;
        var rig = _rig ??= new(Owner);
        Decide();

        // A model that holds still, as most machines do, costs no more than this loop.
        var (hasChanged, speed) = (_isBent, GroundSpeed);
        _cues.Clear();
        foreach (var layer in Layers)
            hasChanged |= layer.Advance(delta, speed, _cues);

        if (hasChanged)
        {
            foreach (var layer in Layers)
                layer.AddTo(rig);
            rig.Show();
        }

        ConstraintPass?.Invoke();
        Bend(rig);
        foreach (var cue in _cues)
            Cued?.Invoke(cue);
    }

    private void Bend(Rig rig)
    {
        _isBent = false;
        foreach (var reach in _reaches)
        {
            if (reach.Weight <= 0f)
                continue;

            reach.Apply(rig);
            _isBent = true;
        }
    }
}
