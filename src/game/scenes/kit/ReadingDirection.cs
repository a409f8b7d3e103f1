namespace Frolvane.Game.Scenes;

/// <summary>Has its object arranged for the language in use, telling whether that reads from right to left.</summary>
public sealed class ReadingDirection(Action<bool> arrange) : Component
{
    protected override void OnCreate()
    {
        Translator.LanguageChanged += OnLanguageChanged;
        arrange(Translator.rightToLeft);
    }

    protected override void OnDestroyed() => Translator.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(string language) => arrange(Translator.rightToLeft);
}
