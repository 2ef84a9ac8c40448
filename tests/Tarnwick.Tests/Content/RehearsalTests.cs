using Tarnwick.Content;
using Tarnwick.Engine;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Content;

/// <summary>
/// The desktop goes through the rehearsals unseen and drops whatever stops one, which would only cost the start-up its head
/// start. So each must be seen here to go the whole way.
/// </summary>
public sealed class RehearsalTests
{
    [Fact]
    public void EachRehearsalGoesTheWholeWayOnAnEmptyMachine()
    {
        string[] opened = [SceneNames.MainMenu, "Rehearsal", "Rehearsal", "Rehearsal"];
        Assert.Equal(opened.Length, TarnwickGame.Rehearsals.Count);
        foreach (var (rehearse, scene) in TarnwickGame.Rehearsals.Zip(opened))
        {
            var machine = new HeadlessMachine();
            using (var world = new World(machine.Platform))
            {
                rehearse(world);
                Assert.Equal(scene, world.Scenes.Active.Name);
                Assert.NotEmpty(world.Scenes.Active.Root.Children);
            }

            machine.Log.FailOnErrors();
        }
    }
}
