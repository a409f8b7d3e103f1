using System.Runtime.InteropServices;

namespace Frolvane.Platform;

/// <summary>A description of the machine, for reports. No rule of the game depends on it.</summary>
public static class Hardware
{
    public static string Name => Environment.MachineName;

    public static string Kind => Device.IsAndroid ? "Handheld" : "Desktop";

    public static string Model => RuntimeInformation.OSDescription;

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>0 for unknown: a 2D renderer is not told.</summary>
    public static int GraphicsMegabytes => 0;

    public static bool DrawsShadows => false;
}
