namespace Qova.Desktop;

/// <summary>The game sends no notification, so its channels are only recorded, in the log.</summary>
public sealed class SilentNotifications : INotifications
{
    public bool HasPermission { get; private set; }

    public void RequestPermission() => HasPermission = true;

    public void Register(NotificationChannel channel) => Log.Info($"Notification channel {channel.Id}: {channel.Name}");
}
