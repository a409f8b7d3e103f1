/*
 * Gives the facade and its callers a shared vocabulary: the delegates that type PluginManager's
 * events, enums, and two small records. The delegates differ only in payload, from nothing to
 * three strings, so an event's type alone tells a handler what it will receive.
 */
namespace Frolvane.Game;

public delegate void PMAction();

public delegate void PMActionInt(int value);

public delegate void PMActionString(string value);

public delegate void PMActionStrings(string[] value);

public delegate void PMActionDoubleString(string val1, string val2);

public delegate void PMActionTripleString(string val1, string val2, string val3);

public enum PMGameState { gameplay, main_menu, store }

public enum PMFunctionality { banners, interestitials, videos, more_games, offer_walls, interactive_icons, game_center }

public enum PMDeviceType
{
    /// <summary>
    /// As the first member this is 0, so an unset PMDeviceType reads as Unknown.
    /// </summary>
    Unknown,
    iPhone1G, iPhone3G, iPhone3GS, iPhone4, iPhone4S, iPhone5, iPhone5C, iPhone5S,
    iPhone6, iPhone6Plus, iPhone6S, iPhone6SPlus, iPhoneSE,
    iPodTouch1, iPodTouch2, iPodTouch3, iPodTouch4, iPodTouch5, iPodTouch6,
    iPad1, iPad2, iPad3, iPad4, iPadAir, iPadAir2, iPadMini, iPadMiniRetina, iPadMiniRetina2, iPadMiniRetina3, iPadPro,
    appleTV4,
}

public enum PMPlatform { ios, editor, wp8, android, amazon }

public enum PMAndroidDeviceType { Unknown }

/// <summary>How often a scheduled notification repeats.</summary>
[Flags]
public enum PMCalendarUnit
{
    /// <summary>
    /// Values are single bits, so units can be joined: Day | Hour is 16 + 32 = 48. Counting starts
    /// at 2, so neither 0 nor 1 has a name here.
    /// </summary>
    Era = 2,
    Year = 4,
    Month = 8,
    Day = 16,
    Hour = 32,
    Minute = 64,
    Second = 128,
    Week = 256,
    Weekday = 512,
    WeekdayOrdinal = 1024,
    Quarter = 2048,
}

public enum PMFBSite { publisher_page }

public enum LeaderboardTimeScope { all, today, week }

public enum HTTPMethod { GET, POST }

/// <summary>A push notification that has arrived.</summary>
public sealed record PMPush(string text, string additionalData, string when, bool isVORKA);

/// <summary>A user of the social network.</summary>
public sealed record PMFacebookInfo(string id, string name);
