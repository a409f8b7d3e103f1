/*
 * Describes the device and turns screen fractions into pixel boxes. Simple queries give fixed
 * answers, device details are passed on to PMDeviceInfo, and MakeRect computes from Screen alone,
 * without the facade's object.
 */
namespace Frolvane.Game;

// The device and its screen.
public sealed partial class PluginManager
{
    public static bool isAmazonBuild() => false;
    public static bool IsOpenGL2Enabled() => Answer(false);
    public static PMDeviceType GetDeviceType() => Answer(PMDeviceType.iPad1, whenGone: PMDeviceType.Unknown);
    public static string GetDeviceTypeString() => Answer("");
    public static string GetDeviceLocalization() => Answer("");
    public static string GetDeviceLanguage() => Answer("");
    public static PMDeviceInfoData GetDeviceInfo() => PMDeviceInfo.GetDeviceInfo();
    public static void ShowDeviceInfo() => PMDeviceInfo.ShowDeviceInfo();
    public static void ShowDeviceFullInfo(bool allInOneDebug) => PMDeviceInfo.ShowDeviceFullInfo(allInOneDebug);

    /// <summary>A box of pixels from fractions of the screen.</summary>
    public static Rect MakeRect(
        float posXFactor, float posYFactor, float widthFactor, float heightFactor, bool noRoundToInt = false)
    {
        // On a 1000 by 500 screen, the factors 0.1255, 0.5, 0.3333 and 0.25 give X 125.5, Y 250,
        // width 333.3 and height 125.
        var box = new Rect(
            Screen.Width * posXFactor, Screen.Height * posYFactor, Screen.Width * widthFactor, Screen.Height * heightFactor);
        // The cast cuts toward zero, so an X of 125.5 becomes 125 and -125.5 becomes -125. Width
        // and height keep their fractions either way.
        return noRoundToInt ? box : box with { X = (int)box.X, Y = (int)box.Y };
    }
}
