using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>The way through the screens that the front ends have in common.</summary>
public static class SharedVisits
{
    /// <summary>From the settings and back to them.</summary>
    public static void ShowLanguages(this Rig rig, Tour tour)
    {
        rig.Click("Language");
        tour.Shoot("languages");
        rig.Click(Translator.usedLanguage);
        rig.Until(() => Rig.Reachable("Language") is not null);
    }

    /// <summary>From any screen with the share button. Ends when the notice has gone.</summary>
    public static void ShowCard(this Rig rig, Tour tour)
    {
        rig.Click("share");
        rig.Until(() => Scene.FindNamed("Saved") is not null);
        tour.Keep("share-card", File.ReadAllBytes(ShareCont.GetPathToImage()));
        tour.Shoot("shared");
        rig.Until(() => Scene.FindNamed("Saved") is null);
    }
}
