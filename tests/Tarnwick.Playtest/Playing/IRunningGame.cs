using Tarnwick.Engine;

namespace Tarnwick.Playtest.Playing;

/// <summary>The launched game that a <see cref="Player"/> sits at: headless in tests, in a real window on the tour.</summary>
public interface IRunningGame : IDisposable
{
    World World { get; }

    void Photograph(string name);
}
