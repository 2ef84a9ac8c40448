using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Home;

namespace Tarnwick.Playtest.Playing;

// The walks run along the pavement, so the player must be out on it.
public sealed partial class Player
{
    private const float MiddleOfPavement = -1.7f;

    /// <summary>The first component of its kind in the open scene, to look at.</summary>
    public T Find<T>()
        where T : Component => World.Scenes.Active.Root.GetInChildren<T>(includeInactive: true)
        ?? throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    public void TurnTheSign() => WalkUpToAndUse(See<LaundrySetup>().OpenedSign.Owner.Position + Vector3.Down * 0.35f);

    public void UseTheCar() => WalkUpToAndUse(Find<CarView>().Owner.Position + Vector3.Up * 0.8f);

    /// <summary>From the open summary to the first moment of the next morning.</summary>
    public void StartNextDay()
    {
        var today = See<DayWrapper>().GetCurrentDay();
        Click("Summary/nextDay");
        WaitUntil("the next day has come", () => See<DayWrapper>().GetCurrentDay() > today);
        Wait(1.5f);
    }

    private void WalkUpToAndUse(Vector3 point)
    {
        WalkTo(Position with { Z = MiddleOfPavement });
        WalkTo(point with { Z = MiddleOfPavement });
        InteractWith(point);
    }
}
