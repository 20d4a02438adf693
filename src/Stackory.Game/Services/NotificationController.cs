namespace Stackory.Game.Services;

/// <summary>Schedules the reminders.</summary>
public sealed partial class NotificationController : Component;
