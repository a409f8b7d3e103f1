using System.Globalization;

namespace Frolvane.Game;

/// <summary>Small helpers for names and sprites.</summary>
public static class Tools
{
    /// <summary>Counts characters as a reader does, so that none is cut in half or loses its marks.</summary>
    public static string TrimmString(string str, int lenght) =>
        new StringInfo(str) is var text && text.LengthInTextElements > lenght ? text.SubstringByTextElements(0, lenght) : str;

    public static void SetAlpha(Sprite sprite, float alpha) => sprite.Alpha = alpha;
}
