namespace Haven.Game.App.Saves;

/// <summary>The identifiers of scheduled push notifications. It is not part of the snapshot.</summary>
[Serializable]
internal sealed class NotificationsData
{
    public List<int> FirstDayNotificationIds = [];
    public List<int> DailyPushesNotificationIds = [];
    public List<int> InDayPushesNotificationIds = [];
}
