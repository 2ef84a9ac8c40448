namespace Tarnwick.Laundry.Foundations.Signals;

public readonly record struct ToastNotificationSignal(string TableName, string Term);

public readonly record struct QuestCompletedSignal(string QuestId);

public readonly record struct TrashIndicatorShownSignal;
