using Tarnwick.Engine.Text;

namespace Tarnwick.Laundry.Player.Rooms;

/// <param name="RoomID">Names the room in saves, so it never changes.</param>
public sealed record RoomConfig(string RoomID, RoomView View);

/// <summary>What the tablet says of a room, as phrase keys.</summary>
public readonly record struct RoomView(string Name, string Description)
{
    public Phrase NameTerm => Name;
    public Phrase DescriptionTerm => Description;
}
