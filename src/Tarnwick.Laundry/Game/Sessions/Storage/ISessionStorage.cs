namespace Tarnwick.Laundry.Game.Sessions.Storage;

/// <summary>Holds running state that many parts of the gameplay scene share, and that starts empty with every scene.</summary>
public interface ISessionStorage<T>
{
    T Data { get; }

    void InitData();

    void Clear();

    void UpdateData(T data);
}
