/*
 * Plays the cooking sound when the machine starts a recipe and stops it when one ends. The
 * constructor subscribes, and Dispose must be called to end it, or the machine's events keep this
 * object alive and playing.
 */
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>The hum of the coffee machine while a coffee is being made, from where the machine stands.</summary>
public sealed class CofeeMachineSoundHandler : IDisposable
{
    private readonly CoffeeMachineHandler _handler;
    private readonly ISoundNode _soundNode;

    public CofeeMachineSoundHandler(CoffeeMachineHandler handler, ISoundNode soundNode)
    {
        (_handler, _soundNode) = (handler, soundNode);
        // CoffeeMachineHandler passes itself in from its own constructor, so it has to set
        // CoffeeMachine before creating this object.
        handler.CoffeeMachine.OnStartCoocking += StartCooking;
        handler.CoffeeMachine.OnEndCoocking += EndCooking;
    }

    public void Dispose()
    {
        _handler.CoffeeMachine.OnStartCoocking -= StartCooking;
        _handler.CoffeeMachine.OnEndCoocking -= EndCooking;
    }

    private void StartCooking(RecipeCoffee recipe)
    {
        if (_handler.Transform is { } machine)
            _soundNode.PlayLocal(machine.Position, SoundEnum.CAFE_COFFEE_COOCKING);
        else
            _soundNode.Play(SoundEnum.CAFE_COFFEE_COOCKING);
    }

    private void EndCooking(RecipeCoffee recipe) => _soundNode.Stop(SoundEnum.CAFE_COFFEE_COOCKING);
}
