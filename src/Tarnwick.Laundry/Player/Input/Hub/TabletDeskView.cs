using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Input.Hub;

/// <summary>Marks the desk on which the tablet lies.</summary>
public sealed class TabletDeskView : Component;
