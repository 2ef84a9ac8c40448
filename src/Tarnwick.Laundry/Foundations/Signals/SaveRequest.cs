namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>
/// How whatever changes a saved record asks for a save of it. The request is delivered at once, so that the store knows of
/// the change before it next saves, whatever else that frame does; the save itself waits for the store's next tick.
/// </summary>
public static class SaveRequest
{
    /// <summary>The record of class <typeparamref name="T"/> changed: a record of the session, or a record file.</summary>
    public static void For<T>()
        where T : class => SignalsHub.DispatchSync(new SaveCurrentSessionSignal(typeof(T)));

    /// <summary>Anything in the session may have changed.</summary>
    public static void ForAll() => SignalsHub.DispatchSync(new SaveCurrentSessionSignal());
}
