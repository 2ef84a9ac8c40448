namespace Tarnwick.Laundry.Foundations.Signals;

public readonly record struct ToastNotificationSignal(string TableName, string Term);
