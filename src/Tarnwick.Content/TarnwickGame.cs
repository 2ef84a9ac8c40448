using System.Collections.Frozen;
using Tarnwick.Content.Application;
using Tarnwick.Content.Items;
using Tarnwick.Content.Phrases;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Scenes;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Engine;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Game.Sessions;

namespace Tarnwick.Content;

/// <summary>Puts the game into an empty world. The program, the playtests and the tour all start here.</summary>
public static class TarnwickGame
{
    public const string Title = "Tarnwick Laundry";

    private const string RehearsedScene = "Rehearsal";
    private const int RehearsedFrames = 2;

    /// <summary>
    /// The way to the menu in parts that can be gone through side by side, each in a world of its own and each with its first
    /// frames: the launch, the menu's services and windows, and its street and its building alone. Most of a first launch goes
    /// into the first run through its code, so a host goes through these out of sight, on other cores, while its window opens.
    /// </summary>
    public static IReadOnlyList<Action<World>> Rehearsals { get; } =
    [
        world =>
        {
            Launch(world);
            RunFrames(world);
        },
        world =>
        {
            world.Scenes.OpenApplication(ApplicationSetup.Build);
            Open(world, MainMenuScene.AddInterface);
        },
        world => Open(world, root => StreetScenery.Build(root)),
        world => Open(world, root => LaundryBuilding.Build(root)),
    ];

    /// <summary>
    /// What the game's readers would leave out of, or put right in, a text of one of its files: the session's, or a record
    /// file's, whose deliveries keep only the kinds of items that the catalogue has. Null when the text reads as it was written.
    /// </summary>
    public static string? LossOf(string file, string text) =>
        SessionLosses.LossOf(file, text) ?? RecordFiles.LossOf(file, text, KnownKinds.Value.Contains);

    private static readonly Lazy<FrozenSet<int>> KnownKinds = new(() => Catalogue.Database.ItemConfigs.Select(config => config.Id).ToFrozenSet());

    public static void Launch(World world)
    {
        world.Files.FindDamage = NestedTexts.DamageOf;
        world.Files.FindLosses = LossOf;
        world.Scenes.Register(MainMenuScene.Definition);
        world.Scenes.Register(GameplayScene.Definition);
        world.Scenes.OpenApplication(ApplicationSetup.Build);
        world.Scenes.LoadNow(MainMenuScene.Definition.Name);
    }

    /// <summary>
    /// Tells a second launch that another copy of the game has the laundry, in the system's language: the settings that could
    /// say otherwise belong to the other copy, and this one reads nothing of the folder.
    /// </summary>
    public static void SayAlreadyOpen(World world)
    {
        foreach (var language in Languages.All)
            world.Phrases.Add(language);
        world.Phrases.Select(world.Phrases.Named(world.Phrases.SystemLanguage) ?? world.Phrases.Languages[0]);
        world.Scenes.Register(AlreadyOpenScreen.Definition);
        world.Scenes.LoadNow(AlreadyOpenScreen.Definition.Name);
    }

    /// <summary>
    /// What the program says on the console when the game closed before its last moments could be saved, in the language that
    /// the player had chosen; none when everything was saved. It is asked once the world is closed, since closing saves.
    /// </summary>
    public static string? UnsavedLine(World world) =>
        world.Files.UnsavedAtClose is { } trouble ? UnsavedLine(world.Phrases.Current ?? Languages.All[0], trouble) : null;

    /// <summary>The same in a language, for a trouble.</summary>
    public static string UnsavedLine(Language language, SaveTrouble trouble) => language.Phrases.Value[trouble switch
    {
        SaveTrouble.DiskFull => "Saving/closedDiskFull",
        SaveTrouble.CannotWrite => "Saving/closedCannotWrite",
        SaveTrouble.CannotRead => "Saving/closedCannotRead",
        SaveTrouble.NotAnswering => "Saving/closedNotAnswering",
        _ => "Saving/closedFailing",
    }];

    private static void Open(World world, Action<SceneObject> build)
    {
        world.Scenes.Register(new(RehearsedScene, build));
        world.Scenes.LoadNow(RehearsedScene);
        RunFrames(world);
    }

    private static void RunFrames(World world)
    {
        for (var i = 0; i < RehearsedFrames; i++)
            world.Step();
    }
}
