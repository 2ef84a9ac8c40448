namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>The subscribers of one signal type, as seen by the queue that all types share.</summary>
internal interface ISignalListener
{
    /// <summary>Delivers the oldest signal that is being held for them.</summary>
    void HandleNext();
}
