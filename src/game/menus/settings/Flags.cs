/*
 * Switches the language at once, then returns to the previous panel after 0.3 seconds. A second
 * press within that time restarts the wait.
 */
namespace Frolvane.Game;

/// <summary>A button that chooses a language.</summary>
public sealed class Flags : Component
{
    public string language = "";

    public void ButtonDown()
    {
        Translator.UseLanguage(language);
        RestartRoutine(nameof(ButtonDownCoro), ButtonDownCoro());
    }

    private static IEnumerator<Wait> ButtonDownCoro()
    {
        yield return Wait.Seconds(0.3f);
        PanelManager.ShowPreviousPanel();
    }
}
