namespace Frolvane.Game.Scenes;

/// <summary>The chosen character on its candy, at the end of a rope.</summary>
public static class HangingFigure
{
    /// <summary>The candy hangs at the parent's middle, under a character of the given size.</summary>
    public static Figure Build(Ui parent, float size, Vector2 ropeTop)
    {
        var pivot = parent.Group("Pivot").At(ropeTop.X, ropeTop.Y);
        var figure = parent.Group("Figure");
        float thickness = 0.075f * size / Canvas.UnitsPerWorldUnit;
        var line = figure.Add(new Line { Art = Assets.Art("world/rope"), Width = thickness, Color = Palette.Cream });
        var knot = figure.Image("world/knot", 0.25f * size).At(ropeTop.X, ropeTop.Y);
        var candy = figure.Image("candies/01", 0.95f * size);
        return figure.Add(new Figure
        {
            connectedAnchor = pivot,
            line = figure.Add(new LineControler { line = line, anchor = candy, connectedAnchor = knot }),
            characters = figure.Group("Rider").At(0, 0.68f * size).Owner.HoldCharacter(size, new Image()),
        });
    }
}
