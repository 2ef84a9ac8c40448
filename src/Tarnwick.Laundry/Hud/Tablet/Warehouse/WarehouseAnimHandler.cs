using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Tablet.Warehouse;

/// <summary>Lets a service ask for an item's flight without knowing the window that plays it.</summary>
public sealed class WarehouseAnimHandler
{
    public event Action<Sprite?, Vector2, SceneObject?, Action?>? OnCreateAnimFrom;

    public void CreateAnim(Sprite? sprite, Vector2 posFrom, SceneObject? posTo, Action? onEnd) =>
        OnCreateAnimFrom?.Invoke(sprite, posFrom, posTo, onEnd);
}
