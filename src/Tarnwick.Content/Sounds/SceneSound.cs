using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Music;

namespace Tarnwick.Content.Sounds;

/// <summary>
/// Gives a scene its effects, its music and the noise of the street. Add it after the main camera's installer and before any
/// installer that needs the sound source.
/// </summary>
public static class SceneSound
{
    private static readonly Template<MusicHandlerComponent> Street = Theme(MusicTable.Street);
    private static readonly Template<MusicHandlerComponent> MenuTheme = Theme(MusicTable.MenuTheme);

    private static readonly Template<MusicHandlerComponent> GameplayQueue =
        new("Music queue", root => root.Add(new QueueMusicHandler { MusicQueue = MusicTable.GameplayQueue, AutoNext = true }));

    public static void AddForMenu(SceneObject parent) => Add(parent, MenuTheme);

    public static void AddForGameplay(SceneObject parent) => Add(parent, GameplayQueue);

    private static void Add(SceneObject parent, Template<MusicHandlerComponent> music)
    {
        parent.AddChild("Sound").Add(new SoundInstaller { Collection = SoundTable.All });
        parent.AddChild("Music").Add(new MusicInstaller { Collection = MusicTable.All, MusicHandlers = [music, Street] });
    }

    private static Template<MusicHandlerComponent> Theme(MusicEnum music) =>
        new("Theme", root => root.Add(new SceneMainTheme { MusicEnum = music }));
}
