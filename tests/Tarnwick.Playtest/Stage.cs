using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest;

/// <summary>
/// An empty world on a <see cref="HeadlessMachine"/>, stepped by hand. An error left in its log fails the test.
/// </summary>
public sealed class Stage : IDisposable
{
    private int _scenesOpened;

    public Stage(HeadlessMachine? machine = null)
    {
        Machine = machine ?? new();
        World = new(Machine.Platform);
        Open(_ => { });
    }

    public HeadlessMachine Machine { get; }
    public World World { get; }

    public RecordedLog Log => Machine.Log;
    public SceneObject Root => World.Scenes.Active.Root;
    public Container Container => World.Scenes.Active.Container;

    /// <summary>Replaces the scene by one that is built, installed and injected as the game's own are.</summary>
    public void Open(Action<SceneObject> build)
    {
        var name = $"stage {++_scenesOpened}";
        World.Scenes.Register(new(name, build));
        World.Scenes.LoadNow(name);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Clock.Advance(1.0 / Time.FramesPerSecond);
            World.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void RunUntil(string what, Func<bool> condition, float withinSeconds = 10f) =>
        Patience.Until(what, condition, withinSeconds, () => Step());

    public void Dispose()
    {
        World.Dispose();
        Log.FailOnErrors();
    }
}
