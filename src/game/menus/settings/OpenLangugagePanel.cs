namespace Frolvane.Game;

/// <summary>The button that leads to the languages. The scene decides which screen that is.</summary>
public sealed class OpenLangugagePanel : Component
{
    public void ShowLanguagePanel()
    {
        if (MenuButton.Accept())
            RestartRoutine(nameof(ShowLanguagePanelCoro), ShowLanguagePanelCoro());
    }

    private static IEnumerator<Wait> ShowLanguagePanelCoro()
    {
        yield return Wait.EndOfFrame;
    }
}

/// <summary>Marks the language screen.</summary>
public sealed class LanguageControler : Component, IShowPanel
{
    public void ShowPanel() { }
}
