/*
 * Dresses one view of a split screen and plays its opening and its end. SetPlayer fills in names
 * and characters and clears what the last round left; SetCounter writes the count, and
 * HideStartingPanel opens the doors and sends the panel off. OnGameOver shuts the doors and slides
 * in the name, character and score. isOver links the two, telling the opening that its player is
 * already out.
 */
using System.Globalization;
using Brumik;

namespace Frolvane.Game;

/// <summary>One player's part of a split screen: title, starting panel, and the shutter that closes over a death.</summary>
public sealed class SplitCameraControler : Component
{
    private const int NameLength = 15;
    private const int StartingNameLength = 10;

    public CameraFollow cameraFollow = null!;
    public WorldText titlePlayerName = null!;
    public WorldText doorsPlayerName = null!;
    public WorldText staringPlayerName = null!;
    public WorldText counter = null!;
    public TextTranslator score = null!;
    public ShowCharacter startingShowCharacter = null!;
    public ShowCharacter titleShowCharacter = null!;
    public ShowCharacter doorsShowCharacter = null!;
    public Doors doors = null!;
    public AnimElement startingPanel = null!;
    public WorldText textTapToStart = null!;
    public SceneObject barLeft = null!;
    public SceneObject barRight = null!;

    private bool isOver;

    public Camera Camera => cameraFollow.Owner.Get<Camera>();

    public void SetPlayer(string name, EnumCharacters type, int playersNumber)
    {
        isOver = false;
        ShowName(titlePlayerName, name, NameLength);
        ShowName(doorsPlayerName, name, NameLength);
        ShowName(staringPlayerName, name, StartingNameLength);

        startingShowCharacter.ActiveCharacter(type);
        titleShowCharacter.ActiveCharacter(type);
        doorsShowCharacter.Owner.Active = false;
        doorsShowCharacter.ActiveCharacter(type);
        doorsPlayerName.Owner.Active = score.Owner.Active = false;

        startingPanel.ResetLocalPosition();
        SetCounter("3");
        textTapToStart.Owner.Active = false;

        var view = Camera.View;
        barLeft.Active = barRight.Active = true;
        // The bars stand on the left and right edges of what this camera sees, so its viewport
        // must be set before SetPlayer is called.
        barLeft.Position = new Vector3(view.Min.X, view.Centre.Y, Owner.Position.Z + 1);
        barRight.Position = new Vector3(view.Max.X, view.Centre.Y, Owner.Position.Z + 1);
    }

    public void SetCounter(string str) => counter.Text = str;

    public void HideStartingPanel()
    {
        // FinishSplitCounters calls this on each view, with or without a player, so one that is
        // not live is passed over.
        if (Owner.IsLive)
            RestartRoutine(nameof(HideStartingPanelCoro), HideStartingPanelCoro());
    }

    public void OnGameOver(TightRopeWalker player)
    {
        isOver = true;
        doors.Show(false);
        score.SetKey("DistanceX", player.gainedScore.ToString(CultureInfo.InvariantCulture), "X");
        // Name and score start at y -10 and the character at y 10, so that SlideIn has a way to
        // bring them; the name, for one, travels from -10 to -0.58.
        doorsPlayerName.Owner.LocalPosition = score.Owner.LocalPosition = new Vector3(0, -10, 1);
        doorsShowCharacter.Owner.LocalPosition = new Vector3(0, 10, 1);
        RestartRoutine(nameof(OnGameOverCoro), OnGameOverCoro());
    }

    private static void ShowName(WorldText label, string name, int length)
    {
        label.Text = Tools.TrimmString(name, length);
        CheckFont(label);
    }

    private static void CheckFont(WorldText label)
    {
        if (GameManager.isLocalizations)
            Translator.ValidateText(label);
    }

    private IEnumerator<Wait> HideStartingPanelCoro()
    {
        // The shutter was closed for the countdown. It stays so over a player who left meanwhile.
        if (!isOver)
            doors.HideIfShow();
        yield return Wait.Seconds(0.3f);
        startingPanel.HidePanel();
        // The tap-to-start text goes about 2.8 seconds after the routine starts, counting the 0.3
        // before the panel is hidden.
        yield return Wait.Seconds(2.5f);
        textTapToStart.Owner.Active = false;
    }

    private IEnumerator<Wait> OnGameOverCoro()
    {
        CheckFont(doorsPlayerName);
        SlideIn(doorsPlayerName.Owner, -0.58f, 0.3f);
        SlideIn(doorsShowCharacter.Owner, 2.94f, 0.3f);
        SlideIn(score.Owner, -2.63f, 0.5f);
        yield return Wait.Frame;
    }

    private void SlideIn(SceneObject item, float y, float seconds)
    {
        // The move runs on this component, not on the item, so it can be started while the item is
        // still inactive.
        StartRoutine(Animator.MoveTo(item, new Vector3(0, y, 1), seconds, Ease.EaseOutQuart));
        item.Active = true;
    }
}
