using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>The HUD's key prompts, in all the areas that they can stand in.</summary>
public sealed class InputActionView : Component
{
    public required IReadOnlyList<InputActionContainer> ContainerInstances { get; init; }

    public void Init(IInputGUIDrawer drawer)
    {
        foreach (var container in ContainerInstances)
            container.Init(drawer);
    }
}
