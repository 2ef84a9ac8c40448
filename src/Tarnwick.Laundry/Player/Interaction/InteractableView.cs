using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>The base of the fixtures that the player can address by looking at them.</summary>
public abstract class InteractableView : Component;
