/*
 * Holds one data object from construction on: InitData empties it through the subclass's Clear,
 * and UpdateData swaps it.
 */
namespace Tarnwick.Laundry.Game.Sessions.Storage;

public abstract class SessionStorage<T> : ISessionStorage<T>
    where T : new()
{
    public T Data { get; private set; } = new();

    public void InitData() => Clear();

    public abstract void Clear();

    public void UpdateData(T data) => Data = data;
}
