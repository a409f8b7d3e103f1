/*
 * Assembles the ghost at scene setup: a body with its rope, a name that follows it, a pointer for
 * either side and the recording notice. The GUIManager must already be among the field's systems,
 * since the pointers and the notice are handed to it. GhostReplay comes last and receives the look
 * and the name, which it shows and hides around a replay.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The pale figure that replays the last run, its name, and the pointers that stand for it out of sight.</summary>
public static class Ghosts
{
    private const float Paleness = 0.55f;

    public static void Build(Playfield field, Ui hud)
    {
        var body = new SceneObject("Ghost") { Position = Pieces.Start };
        // The picture is a child, so that hiding it leaves the body active along with the Ghost
        // component on it.
        var look = body.Child("Look");
        look.Show("candies/04", Depth.Piece - 2, 2.3f * Pieces.Radius).Alpha = Paleness;
        var rope = Pieces.Rope(body);
        rope.line.Alpha = rope.connectedAnchor.Get<Sprite>().Alpha = Paleness;
        var ghost = body.Add(new Ghost { bodyTrans = body });
        // The rope is not among the looks that GhostReplay hides, so the end of playback has to
        // hide it.
        ghost.OnPlaybackStop += rope.HideRope;

        var tag = new SceneObject("Ghost's name") { Position = Pieces.Start };
        tag.Add(new FollowObj { target = body, speed = 30 });
        var name = tag.Child("Name", 0, -0.7f).Say("Ghost", Depth.Piece - 2, 0.32f, 3);
        field.Systems.Add(new GhostManager { ghost = ghost, ghostName = name });

        var display = field.Systems.Get<GUIManager>();
        display.leftGhostPointer = Pointer(hud, "left", 1);
        display.rightGhostPointer = Pointer(hud, "right", -1);
        var notice = hud.Group("Recording", 800, 50).At(0, 430);
        display.mpNotification = notice.Add(new WorldText { FontSize = 34, Outline = Palette.Plum, ShrinksToFit = true });
        notice.Add(new TextTranslator { key = "Recordinggamefor", width = 800, height = 50 });

        field.Systems.Add(new GhostReplay(field.Piece, ghost, display, [look, name.Owner]));
    }

    /// <summary>
    /// The sign of inwards turns the text offsets towards the middle of the screen: 66 for the left
    /// pointer, -66 for the right.
    /// </summary>
    private static GhostPointer Pointer(Ui hud, string side, int inwards)
    {
        var marker = hud.Group($"Ghost pointer, {side}").Hidden();
        // A ghost ends at the ceiling or the floor, where the corners are taken by the HUD.
        var look = marker.Owner.Child("Look");
        marker.Add(new Follow(() =>
        {
            float y = marker.Owner.LocalPosition.Y;
            // The offset cancels whatever part of the marker's height lies outside -230 to 240. At
            // y = 300 it is 240 - 300 = -60, so the look stays at 240; at y = 100 it is 0.
            look.LocalPosition = new Vector3(0, Math.Clamp(y, -230, 240) - y, 0);
        }));
        return marker.Add(new GhostPointer
        {
            pointer = look.Child("Arrow").Show("icons/" + side, 0, 76),
            distance = look.Child("Distance", 66 * inwards).Write("", 0, 60),
            nameGhost = look.Child("Name", 70 * inwards, -58).Write("", 0, 34),
        });
    }
}
