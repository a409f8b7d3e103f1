/*
 * Gathers the flags once, at creation, and switches each on or off whenever the panel shows, the
 * object is activated or the language changes.
 */
using System.Globalization;

namespace Frolvane.Game;

/// <summary>Of the flags below it, shows only that of the language in use.</summary>
public sealed class FlagsCont : Component, IShowPanel
{
    /// <summary>
    /// Empty until OnCreate, so an earlier call to ShowFlag does nothing.
    /// </summary>
    private List<Flags> listFlags = [];

    public void ShowPanel() => ShowCurrentFlag();

    public void ShowCurrentFlag() => ShowFlag(Translator.usedLanguage);

    public void HandleLanguageChanged(string language) => ShowFlag(language);

    public void ShowFlag(string langugage)
    {
        // Case counts: "EN" doesn't match "en". If no flag matches, all are hidden.
        foreach (var flag in listFlags)
            flag.Owner.Active = string.Compare(flag.language, langugage, Device.Culture, CompareOptions.None) == 0;
    }

    protected override void OnCreate()
    {
        listFlags = Owner.FindAllBelow<Flags>();
        ShowCurrentFlag();
        Translator.LanguageChanged += HandleLanguageChanged;
    }

    protected override void OnActivate() => ShowCurrentFlag();

    protected override void OnDestroyed() => Translator.LanguageChanged -= HandleLanguageChanged;
}
