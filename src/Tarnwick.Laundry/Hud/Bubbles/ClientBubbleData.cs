using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Bubbles;

/// <summary>The bubble that shows a kind of wait.</summary>
public sealed record ClientBubbleData(ClientBubbleType Type, Template Prefab);
