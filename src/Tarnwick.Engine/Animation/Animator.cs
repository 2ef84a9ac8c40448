using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Animation;

/// <summary>Plays the states of a <see cref="StateGraph"/>, moving between them as code sets named parameters.</summary>
public sealed class Animator : ClipDriver
{
    private readonly Dictionary<int, float> _parameters = [];
    private readonly List<State> _states = [];

    public Animator(StateGraph graph) => Graph = graph;

    /// <summary>Setting it starts the animator afresh.</summary>
    public StateGraph Graph
    {
        get;
        set
        {
            field = value;
            ResetToStart();
        }
    }

    /// <summary>The first layer's state; during a transition, the one it leads to.</summary>
    public State CurrentState => _states[0];

    /// <summary>Whether the first layer is fading from one state to another.</summary>
    public bool IsInTransition => Layers[0].IsFading;

    private protected override float GroundSpeed => GetFloat(Graph.SpeedParameter);

    public float GetFloat(NameHash parameter) => _parameters.GetValueOrDefault(parameter.Value);

    /// <summary>A flag, or a trigger that is still waiting to be used.</summary>
    public bool GetBool(NameHash parameter) => GetFloat(parameter) != 0f;

    public void SetFloat(NameHash parameter, float value) => _parameters[parameter.Value] = value;

    public void SetInt(NameHash parameter, int value) => SetFloat(parameter, value);

    public void SetBool(NameHash parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    public void SetTrigger(NameHash trigger) => SetBool(trigger, true);

    public void ResetTrigger(NameHash trigger) => SetBool(trigger, false);

    /// <summary>Cuts to the beginning of a state of the first layer.</summary>
    public void Play(string stateName)
    {
        if (Graph.Layers[0].Find(stateName) is { } state)
            Enter(0, state, 0f);
        else
            Log.Error($"{this} has no state \"{stateName}\".");
    }

    private protected override void Begin()
    {
        _parameters.Clear();
        _states.Clear();
        foreach (var (index, layer) in Graph.Layers.Index())
        {
            Layers.Add(new(layer.Weight));
            _states.Add(layer.States[0]);
            Enter(index, layer.States[0], 0f);
        }
    }

    private protected override void Decide()
    {
        for (var layer = 0; layer < _states.Count; layer++)
        {
            var hasEnded = Layers[layer].Current?.IsFinished == true;
            foreach (var transition in Graph.Layers[layer].Transitions)
            {
                if (!transition.TryTake(_states[layer], hasEnded, _parameters))
                    continue;

                Enter(layer, transition.To, transition.FadeSeconds);
                break;
            }
        }
    }

    private void Enter(int layer, State state, float fadeSeconds)
    {
        _states[layer] = state;
        Layers[layer].Play(state.Motion, fadeSeconds);
    }
}
