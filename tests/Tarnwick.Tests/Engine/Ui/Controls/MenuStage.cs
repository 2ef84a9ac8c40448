/*
 * Builds a running game around a headless machine for the control tests to play. With hands Player
 * a factory, the constructor adds the phrases and opens a scene whose canvas installs the given
 * windows, and two frames pass before the caller gets the player. Menu makes such a window from a
 * callback that fills a column. The lookups at the end read that game's active scene and focus.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Engine.Ui.Controls;

/// <summary>A game that is nothing but a few windows, for a player to work. Its phrases are the letters A to E.</summary>
internal sealed class MenuStage : IRunningGame
{
    private readonly Stage _stage;

    private MenuStage(HeadlessMachine machine, Template[] windows)
    {
        _stage = new(machine);
        Hands = machine.Devices;
        // Each letter is its own translation, so a test can look for the same "A" that it gave to
        // a control.
        var letters = "ABCDE".ToDictionary(letter => $"{letter}", letter => $"{letter}");
        World.Phrases.Add(new Language("en", "English", "English") { Phrases = new(() => letters) });
        _stage.Open(root =>
        {
            // One component both installs the bindings and is itself the sound listener that it
            // binds.
            root.Add(new Ears());
            root.Add(new SoundInstaller { Collection = SoundTable.All });
            var canvas = root.ScreenCanvas("windows");
            // The inner Add runs while the initializer is evaluated, so the navigation installer
            // is on the canvas before the viewport installer that refers to it.
            canvas.Add(new ViewportInstaller { Windows = windows, SubInstallers = [canvas.Add(new UINavSubInstaller())] });
        });
    }

    public World World => _stage.World;

    public IHands Hands { get; }

    public void Step() => World.Step();

    public static Player With(params Template[] windows)
    {
        var player = new Player(new(), machine => new MenuStage(machine, windows));
        player.WaitFrames(2);
        return player;
    }

    public void Photograph(string name) => throw new NotSupportedException();

    public void Dispose() => _stage.Dispose();

    /// <summary>A permanent menu that is one column in the middle of the screen.</summary>
    public static Template Menu(Action<SceneObject> fill) => new("menu", root =>
    {
        fill(root.Column(Gap.Medium).Sized(width: 400f).Pinned(Alignment.Center));
        root.Add(new Navigatable());
        root.Add(new PermanentWindow());
    });

    public sealed class PermanentWindow : Window, IPermanentWindow;

    private sealed class Ears : Installer, ISoundListener
    {
        public override void InstallBindings()
        {
            Container.Bind(new VolumeHandler());
            Container.Bind<ISoundListener>(this);
        }
    }
}

internal static class MenuLookups
{
    extension(Player player)
    {
        // Null when nothing is selected.
        public string? Focused => player.World.Focus.Selected?.Owner.Name;

        // Searches inactive objects too, and without a name takes the first of its type. It throws
        // if there is no match.
        public T Find<T>(string? name = null)
            where T : Component => player.World.Scenes.Active.Root.GetAllInChildren<T>(includeInactive: true)
            .First(each => name is null || each.Owner.Name == name);
    }
}
