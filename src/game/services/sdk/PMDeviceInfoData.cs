/*
 * Copies the device's figures from Device and Hardware while an instance is being constructed; no
 * property has a setter, so the instance stays a record of that moment.
 */
namespace Frolvane.Game;

/// <summary>A snapshot of the device. Memory is in megabytes.</summary>
public sealed class PMDeviceInfoData
{
    public int ProcessorCores { get; } = Device.ProcessorCount;

    public string ProcessorType { get; } = Hardware.ProcessorType;

    public int SystemMemorySize { get; } = Hardware.MemoryMegabytes;

    public int GraphicsMemorySize { get; } = Hardware.GraphicsMegabytes;

    public bool ShadowSupport { get; } = Hardware.DrawsShadows;

    public string DeviceName { get; } = Hardware.Name;

    public string DeviceType_ { get; } = Hardware.Kind;

    public string DeviceModel { get; } = Hardware.Model;

    /// <summary>
    /// Gives four lines parted by a plain newline, whatever the platform's own line ending is.
    /// </summary>
    public override string ToString() =>
        $"[PMDeviceInfoData] Device name: {DeviceName}, type: {DeviceType_}, model: {DeviceModel}\n"
        + $"Processor type: {ProcessorType}, cores: {ProcessorCores}\n"
        + $"System memory: {SystemMemorySize}, graphics memory: {GraphicsMemorySize}\n"
        + $"Shadow support: {ShadowSupport}";
}
