using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>The scene's coffee machine, the place its sounds come from, and the call that opens its popup.</summary>
public sealed class CoffeeMachineHandler : IDisposable
{
    private readonly ISoundNode _soundNode;
    private readonly CofeeMachineSoundHandler _soundHandler;
    private SceneObject? _transform;

    public CoffeeMachineHandler(FoodHandler foodHandler, Source<SoundEnum> source)
    {
        CoffeeMachine = new CoffeeMachine(foodHandler);
        _soundNode = source.GetSoundNode(this);
        _soundHandler = new CofeeMachineSoundHandler(this, _soundNode);
    }

    public event Action<bool>? OnTooglePopup;

    public CoffeeMachine CoffeeMachine { get; }

    /// <summary>Where the machine stands; none until its view has been set up.</summary>
    public SceneObject? Transform => _transform;

    public void Open() => OnTooglePopup?.Invoke(true);

    public void SendCoffeeMachinePosition(SceneObject target) => _transform = target;

    public void Dispose() => _soundHandler.Dispose();
}
