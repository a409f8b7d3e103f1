using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;

namespace Frolvane.Game;

/// <summary>Small things that both ends of the link need.</summary>
public static partial class NetworkUtils
{
    /// <summary>This device's game clock in hundredths of a second.</summary>
    public static int TimeStamp => (int)(Clock.Now * 100.0);

    public static bool IsIpAdress(string text) => DottedQuad().IsMatch(text);

    /// <summary>The first dotted quad in the text, if it is a valid address.</summary>
    public static IPAddress? FindAddress(string text)
    {
        if (DottedQuad().Match(text) is not { Success: true } quad)
            return null;
        // Group by group, because the standard parser reads a leading zero as octal.
        string[] groups = quad.Value.Split('.');
        var bytes = new byte[groups.Length];
        for (int i = 0; i < groups.Length; i++)
        {
            if (!byte.TryParse(groups[i], CultureInfo.InvariantCulture, out bytes[i]))
                return null;
        }
        return new IPAddress(bytes);
    }

    /// <summary>What varies goes in <paramref name="detail"/>, so that repeats of the message can be held back.</summary>
    public static void NetworkLog(string message, string detail = "") => LinkLog.Info("NETWORK: " + message, detail);

    /// <summary>One step of wrap-around, not a modulo.</summary>
    public static int Wrap(int value, int min, int max) => value < min ? max : value > max ? min : value;

    /// <summary>A new object that survives scene loads, to run routines on.</summary>
    public static AsynchronousProcessor CreateProcessor(string name) =>
        new SceneObject(name) { SurvivesLoads = true }.Add<AsynchronousProcessor>();

    public static T? DecodeMessage<T>(Message message) where T : Payload
    {
        var payload = message.Read<T>();
        if (payload is null)
            NetworkLog("ERROR: Recieved message that supposed to be string as other message: ", $"{message.Id}");
        return payload;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count; n > 1; n--)
            Swap(list, Rng.Range(0, n), n - 1);
    }

    public static void Swap<T>(IList<T> list, int a, int b)
    {
        if (a >= 0 && a < list.Count && b >= 0 && b < list.Count)
            (list[a], list[b]) = (list[b], list[a]);
    }

    [GeneratedRegex(@"([0-9][0-9]?[0-9]?\.){3}([0-9][0-9]?[0-9]?)")]
    private static partial Regex DottedQuad();
}
