namespace Tarnwick.Laundry.Framework.Sound;

public static class SourceExtensions
{
    /// <summary>The owner's node, as one that can also play locally and stop.</summary>
    public static ISoundNode GetSoundNode(this Source<SoundEnum> source, object owner) =>
        (ISoundNode)source.GetOrCreateNode(owner);
}
