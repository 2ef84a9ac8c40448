using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>Something that the player carries in the box tool.</summary>
public interface ITransferable : ITransformable
{
    BoxType Type { get; }

    bool IsInteractable { get; }

    /// <summary>The point of it that the hand holds.</summary>
    SceneObject Pivot { get; }

    void PickUp();

    void Drop();

    void SetPlacing();
}
