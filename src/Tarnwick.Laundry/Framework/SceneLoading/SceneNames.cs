/*
 * Holds the scene names that the screens pass to ILoadingHandler.LoadScene.
 */
namespace Tarnwick.Laundry.Framework.SceneLoading;

public static class SceneNames
{
    public const string MainMenu = "mainMenu";
    public const string Gameplay = "gameplay";
}
