/*
 * Switches two lists of objects so that one is active in English and the other in any other
 * language. It does so on activation, on ShowPanel and on a language change, to which it listens
 * from creation to destruction.
 */
using Frolvane.Game;

namespace Brumik;

/// <summary>Shows one list of objects in English and another in every other language.</summary>
public sealed class TextControl : Component, IShowPanel
{
    public List<SceneObject?> listAngTexts = [];
    public List<SceneObject?> listOtherTexts = [];

    public static bool IsAng() => Translator.usedLanguage == Translator.English;

    public void ShowPanel() => ShowTexts(Translator.usedLanguage);

    public void ShowTexts(string lanugage)
    {
        Switch(listAngTexts, lanugage == Translator.English);
        Switch(listOtherTexts, lanugage != Translator.English);
    }

    protected override void OnCreate() => Translator.LanguageChanged += HandleLanguageChanged;

    protected override void OnActivate() => ShowPanel();

    /// <summary>
    /// The event is static, so without this it would go on holding and calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroyed() => Translator.LanguageChanged -= HandleLanguageChanged;

    private static void Switch(List<SceneObject?> texts, bool active)
    {
        foreach (var text in texts)
            text?.Active = active;
    }

    private void HandleLanguageChanged(string lanugage) => ShowTexts(lanugage);
}
