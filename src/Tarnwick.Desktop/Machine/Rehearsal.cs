using System.Threading;
using Tarnwick.Content;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// The way to the menu, gone through once out of sight while the window opens. Most of a launch goes into the first run through
/// its code (loading types, readying compiled code, filling the runtime's caches), not into the work itself. Worlds of their
/// own, on empty machines and other cores, build the menu and run its first frames, and two more build its street and its
/// building beside them, so that the real world finds that done and builds the same scene in a fraction of the time. Nothing of
/// them is kept: they see no disk, no screen and no sound, and are dropped once through.
/// </summary>
internal static class Rehearsal
{
    private const string Scene = "Rehearsal";
    private const int Frames = 2;

    private static int _isBegun;

    /// <summary>Starts the rehearsal, the first time it is asked in this process; a later launch finds its code warm anyway.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref _isBegun, 1) == 1)
            return;

        Start("Rehearsing the menu", Menu);
        Start("Rehearsing the street", world => Build(world, root => StreetScenery.Build(root)));
        Start("Rehearsing the building", world => Build(world, root => LaundryBuilding.Build(root)));
    }

    private static void Menu(World world)
    {
        TarnwickGame.Launch(world);
        for (var i = 0; i < Frames; i++)
            world.Step();
    }

    private static void Build(World world, Action<SceneObject> build)
    {
        world.Scenes.Register(new(Scene, build));
        world.Scenes.LoadNow(Scene);
    }

    private static void Start(string name, Action<World> rehearse) =>
        new Thread(() => Run(rehearse)) { Name = name, IsBackground = true }.Start();

    private static void Run(Action<World> rehearse)
    {
        try
        {
            using var world = new World(new EmptyMachine().Platform);
            rehearse(world);
        }
        catch (Exception)
        {
            // Nothing is lost but the head start: whatever stopped the rehearsal, the real launch meets and reports.
        }
    }
}
