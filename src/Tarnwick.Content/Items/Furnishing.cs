using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics.Portraits;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;

namespace Tarnwick.Content.Items;

/// <summary>What the item families share: templates around a model, icons, and the rank at which each kind is offered.</summary>
internal static class Furnishing
{
    /// <summary>A template whose root can be picked up and placed, and carries the item's view.</summary>
    /// <param name="addModel">Adds the model to the object that it is handed, and may add points to the root.</param>
    /// <param name="outline">
    /// The outline of the walking player's look, made for each object. Unless one is given, it tells whether the piece can be
    /// picked up.
    /// </param>
    public static Template Placeable(
        string name, Placeable placing, Action<SceneObject> addModel, Func<SceneObject, Item> view, Func<OutlineSelectable>? outline = null) =>
        new(name, root =>
        {
            var transported = placing.AddTo(root, addModel);
            var normal = outline?.Invoke() ?? new TransferableNormalOutlineSelectable { Mode = GameMode.Normal, CanBeReserved = false };
            root.MakeUsable([new TransferableInteractable(transported)], [normal]);
            root.Add(view(root));
        });

    /// <summary>A picture of the model alone, for lists and popups.</summary>
    public static Sprite Icon(string name, Action<SceneObject> addModel) =>
        new(() => ModelPortrait.Of(new Template(name, root => addModel(root)), facing: Vector3.Back));

    public static Sprite Icon(FurnishingModel model) => Icon(model.Name, root => model.Place(root));

    /// <summary>A customer's place: it sits or stands at the point and faces the look-at point in front of it.</summary>
    public static Point AddPoint(SceneObject root, string name, Vector3 at, Vector3 lookAt)
    {
        var point = root.AddChild(name, at);
        var target = root.AddChild($"{name} looks at", lookAt);
        return point.Add(new Point(target));
    }

    public static ItemConfig Config(ItemType type, string key, Sprite icon, ItemProduct product, ItemDataConfig data, int inPack = 1) => new()
    {
        Type = type,
        CountInPack = inPack,
        ItemView = new($"Items/{key}", icon, $"Items/{key}/about"),
        Product = product,
        DataConfig = data,
    };

    public static DeviceUnlockbleConfig Unlock(int level, ItemConfig config) => new(level, config);
}
