/*
 * Plays and stops the roller sound on one sound node as PaintingMode raises its start and stop
 * events.
 */
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>The roller's sound while it is pressed to a surface.</summary>
public sealed class PaintingModeSoundHandler
{
    private readonly ISoundNode _sourceNode;

    public PaintingModeSoundHandler(Source<SoundEnum> source, PaintingMode mode)
    {
        _sourceNode = source.GetSoundNode(this);
        // RollerSound is read when the event fires, so a value given in an object initialiser,
        // after this constructor, still counts.
        mode.OnStartUseRoller += () => _sourceNode.Play(RollerSound);
        mode.OnStopUseRoller += () => _sourceNode.Stop(RollerSound);
    }

    public SoundEnum RollerSound { get; init; } = SoundEnum.ROLLER_PAINT;
}
