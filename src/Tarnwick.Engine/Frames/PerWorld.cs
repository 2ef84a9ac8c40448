namespace Tarnwick.Engine.Frames;

/// <summary>State for a static class. Each world has its own, made on first use, so no two runs of the game share any.</summary>
public static class PerWorld
{
    public static T Get<T>()
        where T : class, new()
    {
        var states = World.Current.StaticStates;
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }
}
