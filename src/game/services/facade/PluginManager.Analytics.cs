/*
 * Accepts views, events, timings and purchases for analytics and sends none of them on. Each call
 * ends in Ignore, which drops the arguments and only makes sure the facade's object exists, so the
 * calls need no particular order and raise no event of their own.
 */
namespace Frolvane.Game;

// Analytics.
public sealed partial class PluginManager
{
    public static void SendView(string appScreen) => Ignore();
    public static void SendEvent(string category, string action, string label) => Ignore();
    public static void SendEvent(string category, string action, string label, long value, string key, string val) => Ignore();
    public static void SendTiming(string category, long intervalInMilliseconds) => Ignore();
    public static void SetKey(string key, string value) => Ignore();
    public static void ClearKey(string key) => Ignore();
    public static void EnableAdvertisingIdCollection() => Ignore();
    public static void SetDryRun(bool mode) => Ignore();
    public static void LogEvent(string eventName) => Ignore();
    public static void LogEvent(string eventName, Dictionary<string, string> parameters) => Ignore();
    public static void LogFiksuEvent(string eventName) => Ignore();
    /// <summary>
    /// The transactionId is not remembered, so a CreateItem with the same id is not tied to this
    /// call.
    /// </summary>
    public static void CreateTransaction(
        string transactionId, string affiliation, float revenue, float tax, float shipping, string currencyCode) =>
        Ignore();
    public static void CreateItem(
        string transactionId, string name, string sku, string category, float price, int quantity, string currencyCode) =>
        Ignore();
}
