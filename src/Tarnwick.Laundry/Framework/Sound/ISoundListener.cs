using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Sound;

/// <summary>The component whose object hears the sounds of the world.</summary>
public interface ISoundListener : IComponent;
