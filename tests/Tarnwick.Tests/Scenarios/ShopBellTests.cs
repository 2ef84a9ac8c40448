using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Customers = Tarnwick.Laundry.Npc.Customers;

namespace Tarnwick.Tests.Scenarios;

/// <summary>
/// The bell over the laundry's street door through the end of a day that nobody serves and the next morning: it rings once for
/// each customer walking in, never for one walking out, nor for the player.
/// </summary>
public sealed class ShopBellTests : IDisposable
{
    // A body counts as on one side once it is this far from the bell, so dithering on the threshold crosses nothing.
    private const float Clear = 0.5f;

    private readonly Player _player = new();
    private readonly Dictionary<SceneObject, bool> _isInside = [];
    private (int In, int Out) _crossings;

    public void Dispose() => _player.Dispose();

    private int Chimes
    {
        get
        {
            var bell = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == SoundEnum.CLIENTS_ENTERS).AudioClip;
            return _player.Machine.Sound.Played.Count(played => played.Clip == bell);
        }
    }

    [Fact]
    public void EachCustomerWalkingInRingsTheBellOnceWalkingOutIsSilentAndTheNextMorningRingsAgain()
    {
        // Nobody is served, and customers who wait in vain say so loudly.
        _player.StartFrom(new() { Level = 2, TimeOfDay = 0.8f, IsOpen = true, Edit = BusyLaundry.Edit });
        var bell = _player.World.Scenes.Active.Root.Find("Bell")!;

        Watch("a customer walks in", () => _crossings.In > 0, bell, 120f);
        Assert.Equal(1, Chimes);
        Watch("every customer has gone", () => _player.See<IDayCirculHandler>().IsEnd
            && _player.See<Customers.NPCSpawner>().SpawnedObjects.Count == 0, bell, 400f);
        Assert.True(_crossings.Out > 0, "Nobody walked out.");
        Assert.Equal(_crossings.In, Chimes);

        _player.UseTheCar();
        _player.WaitToSee("Day 1 completed");
        _player.StartNextDay();
        _player.TurnTheSign();
        var yesterday = _crossings.In;
        Watch("a customer walks in the next morning", () => _crossings.In > yesterday, bell, 120f);
        Assert.Equal(_crossings.In, Chimes);
    }

    /// <summary>Waits, counting every customer's passage through the doorway under the bell, in and out.</summary>
    private void Watch(string what, Func<bool> until, SceneObject bell, float withinSeconds) => _player.WaitUntil(what, () =>
    {
        foreach (var body in _player.See<Customers.NPCSpawner>().SpawnedObjects)
        {
            var fromBell = body.Position.Z - bell.Position.Z;
            if (MathF.Abs(fromBell) < Clear || MathF.Abs(body.Position.X - bell.Position.X) > 2f)
                continue;
            var isInside = fromBell > 0f;
            if (_isInside.TryGetValue(body, out var wasInside) && wasInside != isInside)
                _crossings = isInside ? (_crossings.In + 1, _crossings.Out) : (_crossings.In, _crossings.Out + 1);
            _isInside[body] = isInside;
        }

        return until();
    }, withinSeconds);
}
