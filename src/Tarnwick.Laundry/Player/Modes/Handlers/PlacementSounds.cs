using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>The sounds of a mode that moves equipment, from a node taken on the first play.</summary>
internal sealed class PlacementSounds(Source<SoundEnum> source)
{
    private ISoundNode? _node;

    public void Play(SoundEnum sound) => (_node ??= source.GetSoundNode(this)).Play(sound);
}
