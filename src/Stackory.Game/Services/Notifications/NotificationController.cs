namespace Stackory.Game.Services;

/// <summary>Schedules the notice that the queue has run out, and the reminders of the next milestone.</summary>
public sealed class NotificationController : Component
{
    public const string CHANNEL_ID = "stackory_channel";
    public const string QUEUE_END_NOTIFICATION = "end_of_the_queue", REMINDER_NOTIFICATION = "reminder_";

    const string SmallIcon = "notification_icon_small";

    static readonly Color androidNotificationAccentColor = new(0, 0, 1, 1);

    /// <summary>The delay of each reminder, in seconds.</summary>
    public int[] configNotifications = [];

    static INotifier Notifier => Backends.Current.Notifier;

    /// <summary>Also takes the notifications that are on show off the screen.</summary>
    public static void CheckIfAppWasOpenedFromNotification()
    {
        Notifier.CancelDisplayed();
        if (Notifier.TakeOpenedId() is { } id) Analytics.OpenedFromNotification(id);
    }

    public void ScheduleQueueEndNotification(float seconds)
    {
        var (title, body) = (Controller.localization["construction_completed"], Controller.localization["grab_your_reward"]);
        ScheduleNotification(QUEUE_END_NOTIFICATION, title, body, seconds);
    }

    /// <summary>Says that <paramref name="levelsCount"/> floors are left to the milestone <paramref name="id"/>.</summary>
    public void ScheduleGlobalNotifications(int levelsCount, int id)
    {
        var title = Controller.localization["so_close"];
        var body = LocalizationHelper.GetLeftUntilMilestonePhrase(levelsCount, id).ToString();
        for (var i = 0; i < configNotifications.Length; i++)
            ScheduleNotification(REMINDER_NOTIFICATION + (i + 1), title, body, configNotifications[i]);
    }

    public void RemoveAllNotifications() => Notifier.CancelScheduled();

    protected override void OnCreate() => Controller.notifications = this;

    protected override void OnFirstFrame() => Notifier.RegisterChannel(new(CHANNEL_ID, AppInfo.Name, "Generic notifications"));

    static void ScheduleNotification(string id, string title, string body, float seconds) => Notifier.Schedule(
        new(id, title, body, CHANNEL_ID, SmallIcon, androidNotificationAccentColor), TimeSpan.FromSeconds(seconds));
}
