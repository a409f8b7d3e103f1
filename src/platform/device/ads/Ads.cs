namespace Frolvane.Platform;

/// <summary>The desktop's stand-in for a mobile ads plugin. It fetches nothing and shows no real ads.</summary>
public static class Ads
{
    private static readonly List<Ad> Busy = [];

    public static RewardedVideo Video { get; } = new();

    internal static void Watch(Ad ad)
    {
        if (!Busy.Contains(ad))
            Busy.Add(ad);
    }

    /// <summary>Every event of every ad is raised from here, and so never inside the call that asked for it.</summary>
    internal static void Advance()
    {
        for (int i = 0, count = Busy.Count; i < count; i++)
            Callbacks.Guard(Busy[i], static ad => ad.Advance());
        Busy.RemoveAll(static ad => ad.State is AdState.Empty or AdState.Ready);
    }
}
