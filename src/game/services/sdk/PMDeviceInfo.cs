/*
 * Hands out single facts from one shared PMDeviceInfoData, which the first read of any of them
 * creates, so later reads repeat the figures of that moment instead of asking the device again.
 */
namespace Frolvane.Game;

/// <summary>What is known of the device, taken once.</summary>
public static class PMDeviceInfo
{
    private static PMDeviceInfoData? deviceInfoData;

    public static int processorCores => GetDeviceInfo().ProcessorCores;

    public static string processorType => GetDeviceInfo().ProcessorType;

    public static int systemMemorySize => GetDeviceInfo().SystemMemorySize;

    public static int graphicsMemorySize => GetDeviceInfo().GraphicsMemorySize;

    public static bool shadowSupport => GetDeviceInfo().ShadowSupport;

    public static PMDeviceInfoData GetDeviceInfo() => deviceInfoData ??= new PMDeviceInfoData();

    public static void ShowDeviceInfo() { }

    public static void ShowDeviceFullInfo(bool allInOneDebug) { }
}
