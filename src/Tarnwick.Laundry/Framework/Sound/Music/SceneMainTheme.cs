/*
 * Plays one given piece as soon as the handler is initialised.
 */
namespace Tarnwick.Laundry.Framework.Sound.Music;

public sealed class SceneMainTheme : MusicHandlerComponent
{
    public required MusicEnum MusicEnum { get; init; }

    public override void Init() => Play(MusicEnum);
}
