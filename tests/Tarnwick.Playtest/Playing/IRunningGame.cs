using Tarnwick.Engine;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest.Playing;

/// <summary>The launched game that a <see cref="Player"/> sits at: headless in tests, in a real window on the tour.</summary>
public interface IRunningGame : IDisposable
{
    World World { get; }

    /// <summary>What the player works the devices with.</summary>
    IHands Hands { get; }

    /// <summary>Runs one frame, once the clock has moved on.</summary>
    void Step();

    void Photograph(string name);
}
