using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Tools.Procedural;

/// <summary>A movement that an object makes in code: coming in, going out, or taking either pose at once.</summary>
public abstract class ProceduralAnimation : Component
{
    public abstract Routine In();

    public abstract Routine Out();

    public abstract void InImmediate();

    public abstract void OutImmediate();
}
