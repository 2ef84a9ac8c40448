/*
 * Fits a house together from empty scene objects in a running game and sends the player through
 * its two doors. It checks that a press leaves the house as it was for a moment, then moves the
 * player and swaps outside for inside, while the immediate call moves the player and swaps
 * nothing.
 */
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class PlayerHouseTests
{
    [Fact]
    public void ADoorMovesThePlayerAndSwapsOutsideAndInsideOnlyOnceTheScreenIsCovered()
    {
        using var player = new Player();
        player.StartFrom(new());
        var root = player.World.Scenes.Active.Root.AddChild("House");
        var (outside, inside) = (root.AddChild("Outside"), root.AddChild("Inside"));
        inside.SetActive(false);
        var house = root.Add(new PlayerHouse
        {
            HiddingBuildings = [outside],
            ShowingBuildings = [inside],
            EnterPoint = root.AddChild("Hall", WalkingTour.MiddleOfTheRoom),
            ExitPoint = root.AddChild("Porch", WalkingTour.BeforeTheDoors),
            ForEnter = Door(),
            ForExit = Door(),
            BoundedAreas = [],
        });
        house.Init(player.See<TeleportHandler>(), player.See<IItemProducer>());

        // The order matters: the way in leaves the house occupied, which is the state the way out
        // has to start from.
        Pass(house.ForEnter, house.EnterPoint, isIn: true);
        Pass(house.ForExit, house.ExitPoint, isIn: false);

        // At once, the door moves whoever it is given and leaves the house as it was.
        house.ForEnter.InteractImmediate(player.See<IPlayer>());
        // No time passes after the call, so the place must match more closely than the 0.1 allowed
        // once a pass has settled.
        Assert.Equal(0f, Vector3.Distance(house.EnterPoint.Position, player.Position), 0.01f);
        Assert.Equal((false, false, true), (house.IsThereSomeone, inside.IsActive, outside.IsActive));

        void Pass(DoorHousePlayer door, SceneObject point, bool isIn)
        {
            door.Interact();
            player.WaitFrames(2);
            // Each pass starts from the opposite of isIn, so "not equal" means that two frames
            // after the press nothing has changed yet.
            Assert.NotEqual(isIn, house.IsThereSomeone);

            player.Wait(1.5f);
            Assert.Equal((isIn, isIn, !isIn), (house.IsThereSomeone, inside.IsActive, outside.IsActive));
            Assert.Equal(0f, Vector3.Distance(point.Position, player.Position), 0.1f);
        }

        DoorHousePlayer Door() =>
            root.Add(new DoorHousePlayer { InteractCollider = root.Add(new BoxCollider { Enabled = false }) });
    }
}
