using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.MainMenu;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Screens.MainMenu;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Content.Scenes;

/// <summary>The menu, across the road from the shopfront in the late afternoon.</summary>
public static class MainMenuScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build);

    private static void Build(SceneObject root)
    {
        root.AddChild("Sun", euler: new(28f, 35f, 0f)).Add(new Daylight());

        SceneServices.Add(root, MarkedServices.MainMenu);
        SceneSound.AddForMenu(root);

        var windows = root.ScreenCanvas("Windows");
        windows.Add(new MainMenuVievportHandler());
        windows.Add(new ViewportInstaller
        {
            Windows = [MainMenuScreen.Template, SavesScreen.Template, SavesScreen.ConfirmDelete, SettingsScreen.Template],
            SubInstallers = [windows.Add(new UINavSubInstaller())],
        });
    }
}
