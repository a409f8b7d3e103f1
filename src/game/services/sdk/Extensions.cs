/*
 * Adds small helpers for arrays, dictionaries, strings, XML nodes and lists, each working on its
 * arguments alone with no shared state. The single XML lookups return null when nothing matches,
 * while taking from an empty list throws.
 */
using System.Globalization;
using System.Xml;
using Frolvane.Game;

namespace ZankoExtension;

/// <summary>Arrays as text, for logs.</summary>
public static class ArrayExtensions
{
    /// <summary>
    /// A null array stays null through ?. and comes out as "null". The invariant culture keeps the
    /// minus sign the same under every locale.
    /// </summary>
    public static string ToDetailedString(this int[]? items) =>
        ToDetailedString(items?.Select(item => item.ToString(CultureInfo.InvariantCulture)).ToArray());

    /// <summary>
    /// Join writes a null item as nothing, so ["a", null] gives "[a,]"; an empty array gives "[]".
    /// </summary>
    public static string ToDetailedString(this string?[]? items) => items is null ? "null" : $"[{string.Join(',', items)}]";
}

/// <summary>Plain texts as configuration values.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// The lambda states its return type so that the new dictionary holds PMXmlValue; otherwise its
    /// value type would be StandardXmlValue, and the one dictionary type does not convert to the
    /// other.
    /// </summary>
    public static Dictionary<string, PMXmlValue> ToPMXmlValuesDictionary(this Dictionary<string, string> map) =>
        map.ToDictionary(entry => entry.Key, PMXmlValue (entry) => new StandardXmlValue(entry.Value));
}

/// <summary>Splitting texts.</summary>
public static class StringExtensions
{
    public static string[] SplitWithoutEmpty(this string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static string[] Split(this string text, string separator) => text.Split(separator, StringSplitOptions.None);
}

/// <summary>Attributes and children by their exact names.</summary>
public static class XmlExtensions
{
    public static bool HasAttribute(this XmlNode node, string atr) => node.GetAttribute(atr) is not null;

    /// <summary>
    /// Attributes is null for nodes that are not elements, such as text, so they answer null. An
    /// attribute that is present but empty still counts for HasAttribute.
    /// </summary>
    public static string? GetAttribute(this XmlNode node, string atr) => node.Attributes?[atr]?.Value;

    public static XmlNode? GetChild(this XmlNode node, string child) => node.GetChildsWithName(child).FirstOrDefault();

    public static List<XmlNode> GetChildsWithName(this XmlNode node, string child) =>
        [.. node.ChildNodes.Cast<XmlNode>().Where(candidate => candidate.Name == child)];
}

/// <summary>A list used as a queue.</summary>
public static class ListExtensions
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static T Dequeue<T>(this List<T> list)
    {
        // Peek throws on an empty list before anything is removed. RemoveAt(0) then shifts the
        // remaining items, so the cost grows with the list's length.
        var first = list.Peek();
        list.RemoveAt(0);
        return first;
    }

    public static T Peek<T>(this List<T> list) =>
        list.Count > 0 ? list[0] : throw new InvalidOperationException($"The Queue<{typeof(T).Name}> is empty.");
}
