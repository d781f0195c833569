namespace Coinmill.Services.Notifications;

/// <summary>A channel that notifications are sent on; <paramref name="Importance"/> is the system's level, 3 being the default.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
