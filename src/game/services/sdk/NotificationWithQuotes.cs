/*
 * Turns a text of days into DayOfWeek values and hands them, with the time, to a component created
 * on demand. The string overload parses with SetDays and calls the array overload, which reaches
 * the component through Instance.
 */
using ZankoExtension;
using static System.DayOfWeek;

namespace Frolvane.Game;

/// <summary>The scheduler of weekly local notifications. With no backend attached it schedules nothing.</summary>
public sealed class NotificationWithQuotes : Component
{
    /// <summary>
    /// Positions must match DayOfWeek, where Sunday is 0, because SetDays casts the index.
    /// "mon;xyz;sat" gives 1, -1 and 6, and Enum.IsDefined drops the -1. Matching is exact, so
    /// "Mon" is skipped too.
    /// </summary>
    private static readonly string[] DayNames = ["sun", "mon", "tue", "wed", "thu", "fri", "sat"];

    private static NotificationWithQuotes? instance;

    /// <summary>
    /// A new component is made whenever the old one no longer exists, unlike PluginManager, which
    /// stays absent once destroyed.
    /// </summary>
    public static NotificationWithQuotes Instance => instance.Exists() ? instance : instance = Create();

    public static void SetLocalNotifWithDifferentText(string days, int hours, int minutes) =>
        SetLocalNotifWithDifferentText(SetDays(days), hours, minutes);

    public static void SetLocalNotifWithDifferentText(DayOfWeek[] days, int hours, int minutes) =>
        Instance.setLocalNotifWithDifferentText(days, hours, minutes);

    public static void ClearNotifications() { }

    /// <summary>A range word, or day names between semicolons, of which unknown ones are skipped.</summary>
    public static DayOfWeek[] SetDays(string daysString) => daysString switch
    {
        "mon-fri" => [Monday, Tuesday, Wednesday, Thursday, Friday],
        "sat-sun" => [Saturday, Sunday],
        "mon-sun" => [Monday, Tuesday, Wednesday, Thursday, Friday, Saturday, Sunday],
        _ => [.. daysString.SplitWithoutEmpty(';').Select(day => (DayOfWeek)Array.IndexOf(DayNames, day)).Where(Enum.IsDefined)],
    };

    public void setLocalNotifWithDifferentText(DayOfWeek[] days, int hours, int minutes) { }

    private static NotificationWithQuotes Create()
    {
        // Looks for an existing facade only; PluginManager.Instance would create one.
        var facade = Scene.Find<PluginManager>();
        // With a facade, the holder is given its Owner; without one, it gets no owner and is
        // itself set to survive scene loads.
        var holder = new SceneObject(nameof(NotificationWithQuotes), facade?.Owner) { SurvivesLoads = facade is null };
        return holder.Add<NotificationWithQuotes>();
    }
}
