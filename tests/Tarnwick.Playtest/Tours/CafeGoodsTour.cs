/*
 * Lines up the cafe's models in the open and photographs them twice, first the whole counter and
 * then the goods from close by. Everything is placed by hand around x = 0 and the depth Line, with
 * CounterSize.Y as the height of the counter's top, so a counter of another height carries its
 * goods along.
 */
using Tarnwick.Content.Models.Cafe;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The cafe's furniture and goods, lined up on the pavement in the midday sun as the catalogue's machines are: no counter
/// stands in the laundry, so its models are seen here.
/// </summary>
public static class CafeGoodsTour
{
    private const float Line = -1.7f;

    public static void Play(Player player)
    {
        player.StartFrom(new() { TimeOfDay = 0.45f });
        var line = SceneObject.Create("Cafe catalogue");
        line.AddModel("Counter", CounterModels.Counter, new(0f, 0f, Line));
        line.AddModel("Coffee machine", CounterModels.CoffeeMachine, new(-1.1f, CounterModels.CounterSize.Y, Line + 0.05f));
        // The cup repeats the coffee machine's position and adds CupSpot to it; move the machine
        // and this has to move with it.
        line.AddModel("Cup", CafeModels.Americano.Mesh, new Vector3(-1.1f, CounterModels.CounterSize.Y, Line + 0.05f) + CounterModels.CupSpot);
        line.AddModel("Bin", CounterModels.Bin, new(CounterModels.CounterSize.X / 2f + 0.35f, 0f, Line - 0.1f));
        foreach (var (index, x) in new[] { -0.5f, -0.2f }.Index())
            line.AddModel($"Mat {index}", CounterModels.ServingMat, new(x, CounterModels.CounterSize.Y, Line - 0.12f));
        foreach (var (index, coffee) in CafeModels.Coffees.Index())
            line.AddModel(coffee.Name, coffee.Mesh, new(-0.55f + index * 0.13f, CounterModels.CounterSize.Y, Line + 0.12f));
        // The row number sets both spacings: shelves stand at x = 0.55, 1.0 and 1.45, while the
        // goods start at -0.55, 0.5 and 1.55 and go on in steps of 0.16. The goods stand at Line -
        // 0.2, nearer the eye than the shelves.
        foreach (var (row, goods) in new[] { CafeModels.Sodas, CafeModels.Juices, CafeModels.Edibles }.Index())
        {
            var stand = new Vector3(0.55f + row * 0.45f, CounterModels.CounterSize.Y, Line + 0.05f);
            line.AddModel($"Shelf {row}", CounterModels.Shelf, stand);
            line.AddModel($"Lamp {row}", CounterModels.ShelfLamp, stand, castsShadows: false);
            foreach (var (index, good) in goods.Index())
                line.AddModel(good.Name, good.Mesh, new(-0.55f + index * 0.16f + row * 1.05f, CounterModels.CounterSize.Y, Line - 0.2f));
        }

        var eye = SceneObject.Create("Eye").Add(new VirtualCamera { Priority = 10, FieldOfView = 50f }).Owner;
        eye.Position = new(0f, 1.9f, Line - 2.6f);
        eye.LookAt(new(0f, 0.9f, Line));
        player.Wait(0.5f);
        player.Photograph("cafe counter");

        // The same eye moves in from 2.6 to 1.1 in front of the line, and the wait lets the view
        // settle before the picture.
        eye.Position = new(-0.2f, 1.4f, Line - 1.1f);
        eye.LookAt(new(-0.2f, 1f, Line));
        player.Wait(0.5f);
        player.Photograph("cafe goods");
    }
}
