/*
 * Puts itself in Controller.notifications when it is created; its scheduling and removal methods
 * have empty bodies, so calling them schedules and removes nothing.
 */
namespace Stackory.Game.Services;

/// <summary>Schedules the reminders.</summary>
public sealed partial class NotificationController : Component
{
    public int[] configNotifications = [];
    public void CheckIfAppWasOpenedFromNotification() { }
    public void RemoveAllNotifications() { }
    public void ScheduleGlobalNotifications(int levelsCount, int id) { }
    public void ScheduleQueueEndNotification(float seconds) { }

    protected override void OnCreate() => Controller.notifications = this;
}
