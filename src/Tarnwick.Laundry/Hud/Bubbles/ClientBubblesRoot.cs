using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Bubbles;

/// <summary>Marks the screen-wide object under which the customers' bubbles are placed.</summary>
public sealed class ClientBubblesRoot : Component;
