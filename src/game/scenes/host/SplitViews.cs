/*
 * Builds one camera view per seat once, then reuses those views in each round. Build fills the
 * cameras' list and leaves the views inactive; Prepare fits them to the seated pieces at a round's
 * start, and PutAway hides them again at its end. The views live in the cameras' list and not
 * here, so Build has to run before the other two. List order ties a view to a piece, which is why
 * pieces must be passed in seat order.
 */
namespace Frolvane.Game.Scenes;

/// <summary>Each player's part of the host's picture. What lies over a view is measured in world units.</summary>
public static class SplitViews
{
    /// <summary>
    /// A rim is centred on its view's edge, so 0.08 of it shows inside, and two adjoining views
    /// make up the full 0.16 between them.
    /// </summary>
    private const float RimWidth = 0.16f;

    /// <summary>
    /// Call it once only: it appends to the list, and a second call would leave twice as many views
    /// as seats.
    /// </summary>
    public static void Build(Playfield field)
    {
        // When the main camera comes back at a round's end, it covers the views.
        field.Camera.Order = 1;
        field.Cameras.cameraBackground = EmptyQuarter();

        for (int seat = 0; seat < HostScene.Seats; seat++)
            field.Cameras.listCamerasControler.Add(View());
    }

    /// <summary>Gets the views ready for the cameras' manager, which lays them out for two players or more.</summary>
    public static void Prepare(CameraManager cameras, List<TightRopeWalker> pieces)
    {
        // Two players get views twice as wide for the same height, and their doors must still
        // close over the full width.
        float width = Playfield.ViewWidth * (pieces.Count == 2 ? 2 : 1);
        // Zip stops at the shorter list, so with two pieces only the first two views are touched.
        foreach (var (view, piece) in cameras.listCamerasControler.Zip(pieces))
        {
            view.cameraFollow.target = piece.Owner;
            view.cameraFollow.SetOnProperPosition();
            var color = Palette.Pastel(CharactersManager.Ins.GetMainColor(piece.displayedCharacter));
            foreach (var door in view.doors.Owner.FindAllBelow<Sprite>(includeInactive: true))
                (door.Color, door.Owner.Size) = (color, door.Owner.Size with { X = width });
        }

        // Only a list of exactly one piece goes on from here.
        if (pieces is not [var only])
            return;
        var whole = cameras.listCamerasControler[0];
        cameras.SetCamera(whole, only);
        whole.Camera.Viewport = Rect.Unit;
        whole.SetPlayer(only.name, only.displayedCharacter, 1);
        whole.doors.Show(true);
        // The main camera lies in front and would hide the view. The round's referee also takes
        // its return as the end of the round.
        cameras.mainCam.Enabled = false;
    }

    public static void PutAway(CameraManager cameras)
    {
        cameras.cameraBackground!.Active = false;
        foreach (var view in cameras.listCamerasControler)
            view.Owner.Active = false;
    }

    private static SplitCameraControler View()
    {
        var root = new SceneObject("View") { Active = false, Position = new Vector3(0, -1, -10) };
        var camera = root.Add<Camera>();
        var follow = root.Add<CameraFollow>();
        Backdrop.Build(camera);

        var overlay = root.Child("Overlay");
        overlay.Size = new Vector2(Playfield.ViewWidth, Playfield.ViewHeight);
        overlay.Add(new Canvas { Order = Sheet.Hud, Camera = camera });
        var hint = overlay.Child("Hint", 0, -3.4f).Say("HoldToSwing", 0, 0.8f, 15);
        var title = overlay.Child("Title");
        var plate = title.Child("Plate", -3.2f, 4.2f);
        plate.Show("ui/button-purple", 0, 5.8f, 1.25f);

        var doors = Covers.Doors(overlay);
        doors.changeColorForMode = false;
        var fallen = overlay.Child("Fallen");
        var panel = overlay.Child("Starting panel");
        panel.Show("ui/popup", 0, 11, 7.4f);

        // Twice the usual width, to span the view of a two-player round; in a narrower view the
        // ends fall outside the picture.
        Rim(overlay.Child("Top", 0, Playfield.ViewHeight / 2), 2 * Playfield.ViewWidth, RimWidth);
        Rim(overlay.Child("Bottom", 0, -Playfield.ViewHeight / 2), 2 * Playfield.ViewWidth, RimWidth);
        var (left, right) = (Bar(overlay), Bar(overlay));
        // The title keeps to the right bar however wide the view is: the plate, 5.8 wide and
        // centred 3.2 to the left, ends 0.3 short of the bar.
        overlay.Add(new Follow(() => title.LocalPosition = right.LocalPosition));

        return root.Add(new SplitCameraControler
        {
            cameraFollow = follow,
            textTapToStart = hint,
            titleShowCharacter = plate.Child("Character", -2.15f, 0.12f).HoldCharacter(1.2f, new Sprite()),
            titlePlayerName = plate.Child("Name", 0.5f, 0.06f).WriteName(0, 0.66f, 4),
            doors = doors,
            doorsShowCharacter = fallen.Child("Character").HoldCharacter(3.6f, new Sprite()),
            doorsPlayerName = fallen.Child("Name").WriteName(0, 1.4f, 15),
            score = fallen.Child("Score").Say("DistanceX", 0, 1.2f, 15).Owner.Get<TextTranslator>(),
            startingPanel = panel.Add(new AnimElement { directionOut = Vector3.UnitY, distanceOut = Playfield.ViewHeight }),
            startingShowCharacter = panel.Child("Character", -2.5f, 0.9f).HoldCharacter(3.6f, new Sprite()),
            counter = panel.Child("Counter", 2.2f, 0.9f).WriteName(0, 3.4f, 4.6f),
            staringPlayerName = panel.Child("Name", 0, -1.9f).WriteName(0, 1.3f, 9),
            barLeft = left,
            barRight = right,
        });
    }

    private static SceneObject Bar(SceneObject overlay) => Rim(overlay.Child("Bar"), RimWidth, Playfield.ViewHeight);

    private static SceneObject Rim(SceneObject item, float width, float height)
    {
        item.Size = new Vector2(width, height);
        return item.Add(new Sprite { Color = Palette.Plum }).Owner;
    }

    // It lies under the views, and shows where three players leave it free.
    private static Ui EmptyQuarter()
    {
        var screen = Ui.Screen("Empty quarter", -1).Hidden();
        var size = Canvas.StandardSize / 2;
        // Offsets run from the screen's middle with y upwards, so on a 1600 by 900 canvas the sky
        // is centred at (400, -225), the middle of the lower right quarter.
        screen.Image("world/sky", size.X).At(size.X / 2, -size.Y / 2).Image("title", 680);
        return screen;
    }
}
