/*
 * Accepts notification settings and schedules without storing them; each such call only makes sure
 * the facade's object exists.
 */
namespace Frolvane.Game;

// Local and push notifications.
public sealed partial class PluginManager
{
    /// <summary>
    /// Each read builds a new empty list, so adding to it changes nothing for the next reader.
    /// Callers must expect null once the facade is gone.
    /// </summary>
    public static List<PMPush>? PMPushes => IsPluginManagerReady ? [] : null;

    public static void SetPushNotificationAlert(bool enable) => Ignore();
    public static void ChangeNotificationText(string text) => Ignore();
    public static void ScheduleNotificationForDailyBonus(string message, DateTime fireDate, PMCalendarUnit repeatInterval) =>
        Ignore();
    public static void ScheduleGameNotification(string message, DateTime fireDate) => Ignore();
    public static void ClearNotificationForDailyBonus() => Ignore();
    public static void ClearGameNotifications() => Ignore();
}
