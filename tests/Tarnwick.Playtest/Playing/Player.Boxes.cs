using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Playtest.Playing;

// Walking in and out of the shop, and fetching the deliveries that land outside it.
public sealed partial class Player
{
    /// <summary>On the pavement, just before the shop's doors.</summary>
    public static readonly Vector3 OutsideTheDoors = new(0f, 0f, -1.6f);

    /// <summary>On the shop floor, just inside its doors.</summary>
    public static readonly Vector3 InsideTheDoors = new(0f, 0f, 1.4f);

    /// <summary>Walks from wherever the player is, by the doors, to the point.</summary>
    public void WalkByTheDoorsTo(Vector3 point)
    {
        var isInside = Position.Z > 0f;
        if (isInside != point.Z > 0f)
        {
            WalkTo(isInside ? InsideTheDoors : OutsideTheDoors);
            WalkTo(isInside ? OutsideTheDoors : InsideTheDoors);
        }

        WalkTo(point);
    }

    /// <summary>The boxes that stand in the world, on the floor or in the bay.</summary>
    public List<BoxView> Boxes()
    {
        var boxes = See<IBoxesService>();
        return [.. boxes.GetViews().Select(saved => boxes.GetView(saved.Guid)!)];
    }

    /// <summary>Walks up to the box and lifts it.</summary>
    public void PickUp(BoxView box)
    {
        WalkByTheDoorsTo(box.Owner.Position + new Vector3(0.4f, 0f, 1.4f));
        LookAt(box.Owner.Position + Vector3.Up * 0.2f);
        HoldInteract(0.8f);
        if (See<IGameModeProvider>().CurrentGameMode != GameMode.BoxCarrying)
            throw new PlaytestException($"The box at {box.Owner.Position} was not lifted.");
    }
}
