using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Playtest.Playing;

// Getting about: through the doors, round the counter, and up to a box.
public sealed partial class TutorialPlayer
{
    /// <summary>Walks from wherever the player is to the point, through the doors if it lies on the other side of them.</summary>
    public void GoTo(Vector3 point)
    {
        Settle();
        LeaveTheCounter();
        var isInside = player.Position.Z > 0f;
        if (isInside != point.Z > 0f)
        {
            if (isInside)
            {
                Walk(player.Position with { Z = Math.Max(player.Position.Z, InsideTheDoors.Z) } with { X = player.Position.X });
                Walk(InsideTheDoors);
                Walk(OutsideTheDoors);
            }
            else
            {
                Walk(player.Position with { Z = Pavement });
                Walk(OutsideTheDoors with { Z = Pavement });
                Walk(OutsideTheDoors);
                Walk(InsideTheDoors);
            }
        }
        else if (!isInside)
        {
            Walk(player.Position with { Z = Pavement });
            Walk(point with { Z = Pavement });
        }

        Walk(point);
    }

    /// <summary>Walks straight to the point; someone in the way is waited for to pass, as a player would, a few times.</summary>
    private void Walk(Vector3 point)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                player.WalkTo(point);
                return;
            }
            catch (PlaytestException) when (tries < 4)
            {
                // A page that popped up on the way holds the view still until it is put away.
                Notes.Add($"waited for the way to {point} to clear at {Clock}");
                player.Wait(2f);
                Settle();
            }
            catch (PlaytestException) when ((point - player.Position).Flat.Length() < CloseEnough)
            {
                // Pressed against the counter or a machine, a step short of the spot: near enough to reach what is there.
                Notes.Add($"stopped {(point - player.Position).Flat.Length():0.00} m short of {point} at {Clock}");
                return;
            }
        }
    }

    /// <summary>From behind the counter, round its end onto the shop floor.</summary>
    private void LeaveTheCounter()
    {
        if (Scene.GetInChildren<CashRegisterView>() is not { } register)
            return;
        var at = register.Owner.Position;
        if (IsBehindTheCounter(at))
        {
            Walk(at + new Vector3(0.7f, 0f, 1.3f));
            Walk(at + new Vector3(-1.2f, 0f, 1.3f));
        }
    }

    private bool IsBehindTheCounter(Vector3 register) =>
        player.Position.Z > 0f && player.Position.X > register.X + 0.3f && MathF.Abs(player.Position.Z - register.Z) < 1.2f;

    private void PickUp(BoxView box)
    {
        StepBack();
        var last = box.Owner.Position + Vector3.Up;
        player.WaitUntil("the box lies still", () =>
        {
            var still = (box.Owner.Position - last).Length() < 0.001f;
            last = box.Owner.Position;
            return still;
        }, 10f);
        var at = box.Owner.Position;
        GoTo(at.Z < 0f ? new(at.X + 0.4f, 0f, Math.Min(at.Z + 1.4f, -0.9f)) : at + new Vector3(0.4f, 0f, -1.4f));
        for (var tries = 0; tries < 3 && Mode != GameMode.BoxCarrying; tries++)
        {
            Settle();
            player.LookAt(box.Owner.Position + Vector3.Up * 0.2f);
            player.HoldInteract(0.8f);
            player.Wait(0.3f);
            if (Mode != GameMode.BoxCarrying)
                Notes.Add($"the box at {at} did not come up at {Clock}, in {Mode}; the screen shows {string.Join(" | ", player.TextsInSight)}");
        }

        player.WaitUntil($"the box at {box.Owner.Position} is in the hands of the player at {player.Position}, in {Mode}", () => Mode == GameMode.BoxCarrying, 3f);
    }
}
