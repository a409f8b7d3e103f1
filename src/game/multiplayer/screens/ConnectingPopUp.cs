/*
 * Shows arrivals and departures as a toast that slides up from below, stays and slides back.
 * ShowConnectinoPopUp only queues a request. On a TV build a polling routine takes the next one
 * whenever isShowed is false, and ShowAndHide clears that flag at its end. On other builds the
 * object switches itself off on its first frame.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>The host's toast, which tells the room who came or went, one player at a time.</summary>
public sealed class ConnectingPopUp : Component
{
    private const int NameLength = 10;
    private const float PollSeconds = 0.5f;
    private const float SlideSeconds = 0.3f;
    private const float StaySeconds = 1.5f;
    private const float Drop = 6;

    private static ConnectingPopUp? instance;

    public TextTranslator connecting = null!;
    public WorldText playerName = null!;
    public ShowCharacter character = null!;

    private readonly Queue<ConnetcingPlayer> listPlayersToShow = [];
    private Vector3 initPos;
    private bool isInitialized;

    public static ConnectingPopUp ins => Scene.Required(ref instance);

    public bool isShowed { get; private set; }

    public void ShowConnectinoPopUp(EnumCharacters type, string playerName, bool connection)
    {
        // The resting place is read at the first request, before a slide can have moved the
        // object.
        if (!isInitialized)
            (initPos, isInitialized) = (Owner.LocalPosition, true);
        listPlayersToShow.Enqueue(new ConnetcingPlayer(type, playerName, connection));
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.isTVBuild)
            StartRoutine(nameof(ShowConnectingPopupCoro), ShowConnectingPopupCoro());
        else
            Owner.Active = false;
    }

    private IEnumerator<Wait> ShowConnectingPopupCoro()
    {
        while (true)
        {
            // A toast lasts about 0.3 + 1.5 + 0.3 = 2.1 seconds, and the next one starts at the
            // first poll after that.
            if (!isShowed && listPlayersToShow.TryDequeue(out var next))
                Show(next);
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void Show(ConnetcingPlayer player)
    {
        // Set before the routine starts, so that the poll leaves the queue alone until ShowAndHide
        // has finished.
        isShowed = true;
        connecting.SetKey(player.connection ? "Connected" : "Disconnected");
        playerName.Text = Tools.TrimmString(player.playerName, NameLength);
        Translator.ValidateText(playerName);
        character.ActiveCharacter(player.type);
        StartRoutine(nameof(ShowAndHide), ShowAndHide());
    }

    private IEnumerator<Wait> ShowAndHide()
    {
        var below = initPos - Vector3.UnitY * Drop;
        Owner.LocalPosition = below;
        yield return StartRoutine(Animator.MoveTo(Owner, initPos, SlideSeconds));
        yield return Wait.Seconds(StaySeconds);
        yield return StartRoutine(Animator.MoveTo(Owner, below, SlideSeconds));
        isShowed = false;
    }

    private readonly record struct ConnetcingPlayer(EnumCharacters type, string playerName, bool connection);
}
