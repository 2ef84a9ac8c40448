/*
 * Opens a scene with a listener and volumes, lets the caller add the installers under test, and
 * gives access to what the machine played. The stage belongs to this object and ends with its
 * disposal.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Framework.Sound;

/// <summary>A scene with volumes and a listener, as the sound and music installers expect to find it.</summary>
internal sealed class SoundStage : IDisposable
{
    /// <summary>
    /// The property initialisers have run by now, so Stage and Volumes exist. The bindings go in
    /// before build, whose installers rely on them.
    /// </summary>
    public SoundStage(Action<SceneObject> build) => Stage.Open(root =>
    {
        var listener = root.AddChild("listener").Add(new Listener());
        root.Add(new InlineInstaller(container =>
        {
            container.Bind(Volumes);
            container.Bind<ISoundListener>(listener);
        }));
        build(root);
    });

    public Stage Stage { get; } = new();
    public VolumeHandler Volumes { get; } = new();

    public List<Playback> Played => Stage.Machine.Sound.Played;

    /// <summary>
    /// A fresh owner object on each call keeps one node's local sounds apart from another's.
    /// </summary>
    public ISoundNode NewNode() => Stage.Container.Resolve<Source<SoundEnum>>().GetSoundNode(new object());

    public void Dispose() => Stage.Dispose();

    private sealed class Listener : Component, ISoundListener;
}
