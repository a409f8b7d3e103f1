/*
 * Deactivates every marker in textScores shortly after the first frame, and again through the
 * game's start and close events.
 */
namespace Frolvane.Game;

/// <summary>Hides the score markers at load, and when a run starts or ends.</summary>
public sealed class ScoresManager : Component
{
    private static ScoresManager? ins;

    public List<TextScore> textScores = [];

    public static ScoresManager Ins => Scene.Required(ref ins);

    public void StartDelay()
    {
        foreach (var marker in textScores)
            marker.Owner.Active = false;
    }

    public void HandleStartGame() => DeactiveScores();

    public void EndGame() => DeactiveScores();

    public void DeactiveScores()
    {
        // In the scene's first second the events do nothing, and the delayed call from
        // OnFirstFrame does the hiding.
        if (Clock.SinceSceneLoad > 1)
            StartDelay();
    }

    protected override void OnFirstFrame()
    {
        GameManager.eventCloseGameOver += EndGame;
        GameManager.eventStartGame += HandleStartGame;
        CallLater(nameof(StartDelay), 0.1f, StartDelay);
    }

    protected override void OnDestroyed()
    {
        // The events are static and would otherwise keep calling a destroyed component.
        GameManager.eventCloseGameOver -= EndGame;
        GameManager.eventStartGame -= HandleStartGame;
    }
}
