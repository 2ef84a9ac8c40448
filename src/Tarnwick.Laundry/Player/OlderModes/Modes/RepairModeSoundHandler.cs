/*
 * Plays the tool sound each time the repair mode raises its used event, hooked once in the
 * constructor. The sound is the same for any target, and a null one does no harm.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>The wrench's clank on every step of the older repair mode.</summary>
public sealed class RepairModeSoundHandler
{
    private readonly ISoundNode _sourceNode;

    public RepairModeSoundHandler(Source<SoundEnum> source, RepairMode repairMode)
    {
        _sourceNode = source.GetSoundNode(this);
        repairMode.OnUsedEvent += OnUsed;
    }

    public SoundEnum UseToolSound { get; init; } = SoundEnum.WRENC_REPAIR;

    private void OnUsed(SceneObject? target) => _sourceNode.Play(UseToolSound);
}
