/*
 * Holds whether a room is open and carries each change to its modificators. OnCreated ties them to
 * the room, and ToggleAvailable later sets the flag, runs Unlock or Lock, and then tells those
 * that implement IActivityModificator. An initial IsAvailable sets the flag alone, so
 * RoomHandler's constructor toggles such rooms to apply the effects.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Rooms.Modificators;

namespace Tarnwick.Laundry.Player.Rooms;

public class Room : Component
{
    private bool _isAvailable;

    public required RoomConfig Config { get; init; }
    public required IReadOnlyList<RoomModificator> Modificators { get; init; }

    /// <summary>Whether it is open. A room that starts closed is left as the scene built it until it opens.</summary>
    public bool IsAvailable
    {
        get => _isAvailable;
        init => _isAvailable = value;
    }

    public Vector2 LocalPosition => Owner.LocalPosition.AsVector2();

    public void ToggleAvailable(bool isAvailable)
    {
        // Set before the modificators are told, because BoundModificator.GetBounds reads it
        // through the room.
        _isAvailable = isAvailable;
        if (isAvailable)
            Unlock();
        else
            Lock();

        // A repeated value is not filtered out, so the modificators are told again.
        foreach (var modificator in Modificators.OfType<IActivityModificator>())
            modificator.OnToggleEnable(isAvailable);
    }

    public bool TryGetModificator<T>([NotNullWhen(true)] out T? modificator)
        where T : class => (modificator = Modificators.OfType<T>().FirstOrDefault()) is not null;

    public List<T> GetAnyModificators<T>() => [.. Modificators.OfType<T>()];

    protected virtual void Unlock() => Log.Info($"Room {Config.RoomID} unlocked");

    protected virtual void Lock() => Log.Info($"Room {Config.RoomID} locked");

    protected override void OnCreated()
    {
        foreach (var modificator in Modificators)
            modificator.Init(this);
    }
}
