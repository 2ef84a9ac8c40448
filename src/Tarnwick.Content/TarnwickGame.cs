using Tarnwick.Content.Application;
using Tarnwick.Content.Scenes;
using Tarnwick.Engine;

namespace Tarnwick.Content;

/// <summary>Puts the game into an empty world. The program, the playtests and the tour all start here.</summary>
public static class TarnwickGame
{
    public const string Title = "Tarnwick Laundry";

    public static void Launch(World world)
    {
        world.Scenes.Register(MainMenuScene.Definition);
        world.Scenes.Register(GameplayScene.Definition);
        world.Scenes.OpenApplication(ApplicationSetup.Build);
        world.Scenes.LoadNow(MainMenuScene.Definition.Name);
    }
}
