using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Foundations.Signals;

public readonly record struct ToastNotificationSignal(string TableName, string Term);

public readonly record struct QuestCompletedSignal(string QuestId);

public readonly record struct TrashIndicatorShownSignal;

/// <summary>Flies an item's icon from a screen point to an object, or to the warehouse icon for none.</summary>
public readonly record struct CreateProductDeliveryAnimSignal(
    Sprite? Sprite, Vector2 PosFrom, SceneObject? PosTo, Action? OnEnd = null);

public readonly record struct UpdateQuestsListSignal(IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>> Quests);
