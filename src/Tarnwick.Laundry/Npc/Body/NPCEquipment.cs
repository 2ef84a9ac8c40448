using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Npc.Body;

/// <summary>One thing an NPC can carry, by the name its trees select it with, and the goals that put its hands on it.</summary>
public sealed record EquipmentContext(NPCEquipmentObject? Equipment, string Id, IReadOnlyList<BoneConstraints.IKRoot> Root);

/// <summary>Shows the one carried thing that is selected, and holds the hands to it.</summary>
public sealed class NPCEquipment : Component
{
    /// <summary>The names that the customers' trees select.</summary>
    public const string None = "none";
    public const string Bag = "BagEquipment";
    public const string BasketEquipment = "BasketEquipment";
    public const string Iron = "IronEquipment";

    public required BoneConstraints BoneConstraints { get; init; }

    public required IReadOnlyList<EquipmentContext> Contexts { get; init; }

    /// <summary>The selected context's id; none at first.</summary>
    public string? CurrentId { get; private set; }

    /// <summary>Draws every carried thing anew and puts them all away.</summary>
    public void Init()
    {
        foreach (var context in Contexts)
            context.Equipment?.Init();
        SetContext(None);
    }

    /// <summary>An id that no context has puts everything away and frees the hands.</summary>
    public void SetContext(string? id)
    {
        if (id == CurrentId)
            return;

        BoneConstraints.ResetConstraints();
        foreach (var context in Contexts)
        {
            var isActive = context.Id == id;
            context.Equipment?.Owner.SetActive(isActive);
            if (isActive)
                BoneConstraints.AddConstraints(context.Root);
        }

        CurrentId = id;
    }
}

/// <summary>The base of the things an NPC carries.</summary>
public class NPCEquipmentObject : Component
{
    /// <summary>Draws the thing's look anew; a plain thing has none to draw.</summary>
    public virtual void Init()
    {
    }
}

/// <summary>Shows one of several heaps of laundry, drawn at random.</summary>
public class ThingContainer : NPCEquipmentObject
{
    public IReadOnlyList<SceneObject> Variants { get; init; } = [];

    public override void Init() => ShowOneOf(Variants);

    public void HideAll()
    {
        foreach (var variant in Variants)
            variant.SetActive(false);
    }

    private protected static void ShowOneOf(IReadOnlyList<SceneObject> choices)
    {
        if (choices.Count == 0)
            return;

        var chosen = Engine.Maths.Dice.Shared.Range(0, choices.Count);
        for (var i = 0; i < choices.Count; i++)
            choices[i].SetActive(i == chosen);
    }
}

/// <summary>A laundry basket, whose own look is drawn as well as its laundry.</summary>
public sealed class Basket : ThingContainer
{
    public IReadOnlyList<SceneObject> SkinVariants { get; init; } = [];

    public override void Init()
    {
        ShowOneOf(SkinVariants);
        base.Init();
    }
}
