namespace Frolvane.Game.Scenes;

/// <summary>Sweets that dangle on either side of a narrow panel, and get a push whenever it is shown.</summary>
public sealed class Ornaments(Ui screen) : Component, IShowPanel, IHidePanel
{
    private const float Top = 560;

    public static void Build(Ui panel)
    {
        // A canvas of their own that stands still, since a body cannot follow a panel or a camera about.
        var screen = Ui.Screen("Ornaments", Sheet.Popups + 1);
        Sweet(screen, "candies/04", -760, 430, 190);
        Sweet(screen, "candies/09", -580, 690, 150);
        Sweet(screen, "candies/13", 590, 380, 150);
        Sweet(screen, "candies/06", 770, 640, 190);
        panel.Add(new Ornaments(screen.Hidden()));
    }

    public void ShowPanel()
    {
        screen.Owner.Active = true;
        screen.Owner.BroadcastShowPanel();
        foreach (var picture in screen.Owner.FindAllBelow<Visual>())
        {
            picture.FadeTo(0, 0);
            picture.FadeTo(1, 0.3f);
        }
    }

    public void HidePanel() => screen.Hidden();

    private static void Sweet(Ui screen, string art, float x, float drop, float size)
    {
        var hook = screen.Group("Hook").At(x, Top);
        var rope = hook.Add(new Line { Art = Assets.Art("world/rope"), Width = 0.12f, Color = Palette.Cream });
        rope.From = hook.Owner.Position;
        var sweet = screen.Image(art, size).At(x, Top - drop);
        sweet.Add(new Body { Drag = 0.15f });
        sweet.Add(new DistanceJoint { OtherAnchor = rope.From.XY(), Distance = drop / Canvas.UnitsPerWorldUnit });
        sweet.Add<SwingRigidBody>();
        sweet.Add(new Follow(() => rope.To = sweet.Owner.Position));
    }
}
