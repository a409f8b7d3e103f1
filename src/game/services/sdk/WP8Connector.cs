/*
 * Passes each question to a host delegate that returns nothing. The host answers through the
 * matching callback, which stores the answer in a static field that is read as soon as the
 * delegate returns, so the host must call back before returning.
 */
namespace Frolvane.Game;

/// <summary>Leaves serialising to a host platform, which answers through the two callbacks.</summary>
public static class WP8Connector
{
    public static Action<object>? serialize;
    public static Action<byte[]>? deserialize;

    private static byte[]? lastSerializedData;
    private static object? lastDeserializedData;

    public static byte[]? Serialize(object value)
    {
        Ask(serialize, value);
        return lastSerializedData;
    }

    public static T? Deserialize<T>(byte[] bytes)
    {
        Ask(deserialize, bytes);
        // No answer gives the default of T; an answer of an unrelated type throws at the cast.
        return lastDeserializedData is { } answer ? (T)answer : default;
    }

    public static void SerialzieCallback(byte[] bytes) => lastSerializedData = bytes;

    public static void DeserializeCallback(object value) => lastDeserializedData = value;

    private static void Ask<T>(Action<T>? host, T question)
    {
        if (host is null)
            Log.Info("NOT CONNECTED TO WINDOWS PHONE!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
        else
            host(question);
    }
}
