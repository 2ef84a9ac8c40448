using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Scenes.Gameplay;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.MainMenu;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Maths;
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

    /// <summary>The menu's services and windows, without the street behind them.</summary>
    public static void AddInterface(SceneObject root)
    {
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

    private static void Build(SceneObject root)
    {
        AddBackdrop(root);
        AddInterface(root);
    }

    private static void AddBackdrop(SceneObject root)
    {
        root.AddChild("Sun", euler: new(27f, 38f, 0f)).Add(new Daylight { SunColor = Color.FromRgb(0xFFE3B8), Dusk = 0.15f });
        TrafficRules.Attach(root, StreetScenery.Build(root), isFarLaneOpen: false);
        LaundryBuilding.Build(root);
        ShopDisplay.Build(root);

        // Aimed left of the doors, so that they stand in the part of the picture that the menu leaves free.
        var shot = root.AddChild("Shot");
        shot.Add(new CameraDrift(middle: new(-5f, 1.7f, -11f), sway: new(0.7f, 0.05f, 0.2f), focus: new(-3.4f, 3.6f, 0f)));
        shot.Add(new VirtualCamera { Priority = 1, FieldOfView = 55f });
    }
}
