namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>The subscribers of one signal type.</summary>
internal interface ISignalListener;

/// <inheritdoc/>
internal interface ISignalListener<T> : ISignalListener
{
    void AddListener(Action<T> listener, bool once);

    void RemoveListener(Action<T> listener);

    void RemoveAllListeners();

    void Handle(T data);
}
