namespace Tarnwick.Engine.Animation.States;

/// <summary>
/// The controller of an <see cref="Animator"/>: layers that run side by side, each covering the joints that it moves in
/// those before it. A graph never changes, and is shared.
/// </summary>
public sealed class StateGraph(params StateLayer[] layers)
{
    /// <summary>Plays nothing, for an animator that gets its graph later.</summary>
    public static StateGraph Still { get; } = new(new StateLayer().State(Clip.Rest));

    /// <summary>The number parameter that a <see cref="WalkBlend"/> follows.</summary>
    public NameHash SpeedParameter { get; init; } = "Speed";

    /// <summary>The clip of each state, layer by layer.</summary>
    public IEnumerable<Clip> Clips => layers.SelectMany(layer => layer.States).Select(state => state.Motion.Main);

    internal StateLayer[] Layers => layers;
}
