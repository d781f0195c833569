namespace Coinmill.Services.Notifications;

/// <summary>One notification: its id (a second one with the same id replaces it), channel, words and fire time in UTC.</summary>
public sealed record LocalNotification(int Id, string Channel, string Title, string Text, DateTime FireTimeUtc);
