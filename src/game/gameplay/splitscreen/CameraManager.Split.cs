/*
 * Gives each player of a split screen a view and steers those views through countdown, pause and
 * death. SetUpSplitViews turns the main camera off, seats the players in listCamerasControler and
 * shuts the doors; ShowSplitCounters and FinishSplitCounters then drive the panels, and
 * TakeDownSplitViews turns the main camera back on. Views are looked up by playerNumber as well as
 * by place in the list of players, so the two have to agree.
 */
using System.Globalization;

namespace Frolvane.Game;

// The views of a local game for two to four players.
public sealed partial class CameraManager
{
    private static readonly Rect[] Halves = [new(0, 0, 1, 0.5f), new(0, 0.5f, 1, 0.5f)];

    /// <summary>
    /// Three players use these too: they take the first three, and the fourth view is switched off.
    /// </summary>
    private static readonly Rect[] Quarters =
        [new(0, 0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f, 0.5f), new(0, 0, 0.5f, 0.5f), new(0.5f, 0, 0.5f, 0.5f)];

    private static bool IsSplit => GameManager.isTVGame && !oneCameraMode;

    public void SetCamera(SplitCameraControler camera, TightRopeWalker player)
    {
        camera.doors.Hide(true);
        camera.cameraFollow.rig = player.rigidBody;
        camera.cameraFollow.target = player.Owner;
        camera.Owner.Active = true;
    }

    public void PlayerGameOver(TightRopeWalker player)
    {
        if (!oneCameraMode)
            listCamerasControler[player.playerNumber].OnGameOver(player);
    }

    public void HandleEventPause()
    {
        if (!IsSplit)
            return;
        // The main camera is off during split play, so a pause turns it on to draw just the
        // interface and highlight layers.
        mainCam.Sees = Layers.Only(LayerNames.UI, LayerNames.Highlight);
        mainCam.Background = null;
        mainCam.Enabled = true;
    }

    public void HandleEventUnpause()
    {
        if (!IsSplit)
            return;
        RestoreMainCamera();
        mainCam.Enabled = false;
    }

    private void SetUpSplitViews(List<TightRopeWalker> players)
    {
        cameraBackground?.Active = true;
        isStartingCounter = true;
        cube?.Active = true;
        cube?.LocalPosition = new Vector3(-151, 7, 15);
        mainCam.Enabled = false;

        var viewports = players.Count == 2 ? Halves : Quarters;
        for (int i = 0; i < listCamerasControler.Count; i++)
        {
            var view = listCamerasControler[i];
            if (i < players.Count)
            {
                SetCamera(view, players[i]);
                view.Camera.Viewport = viewports[i];
            }
            else
            {
                // A view left over from a round with more players would cover part of this one.
                view.Owner.Active = false;
            }
        }
        foreach (var player in players)
        {
            var view = listCamerasControler[player.playerNumber];
            // SetPlayer places its side bars by the camera's view, so the loop above has to set
            // the viewports first.
            view.SetPlayer(player.name, player.displayedCharacter, players.Count);
            view.Owner.Active = true;
        }
        // SetCamera has just hidden these doors; they are shut again for the countdown, and
        // HideStartingPanel opens them.
        foreach (var view in listCamerasControler)
            view.doors.Show(true);
    }

    private void ShowSplitCounters(int counter)
    {
        foreach (var view in listCamerasControler)
            view.SetCounter(counter.ToString(CultureInfo.InvariantCulture));
    }

    private void FinishSplitCounters()
    {
        foreach (var view in listCamerasControler)
        {
            view.SetCounter("GO!");
            view.HideStartingPanel();
        }
    }

    private void TakeDownSplitViews()
    {
        if (GameManager.isTVGame)
        {
            mainCamera.doors.Show(true);
            mainCamera.doors.Hide(false);
        }
        mainCam.Enabled = true;
    }
}
