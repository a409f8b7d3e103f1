namespace Frolvane.Game;

/// <summary>Small helpers for names and sprites.</summary>
public static class Tools
{
    public static string TrimmString(string str, int lenght) => str.Length > lenght ? str[..lenght] : str;

    public static void SetAlpha(Sprite sprite, float alpha) => sprite.Alpha = alpha;
}
