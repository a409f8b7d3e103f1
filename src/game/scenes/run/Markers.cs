namespace Frolvane.Game.Scenes;

/// <summary>The numbered posts that count a run's distance, and the tiers of difficulty that they switch on.</summary>
public static class Markers
{
    private const int Count = 10;
    private const int BurstPieces = 10;

    /// <summary>A row along the floor. Markers need <see cref="Themes"/> and a <see cref="RunHud"/> in the same scene.</summary>
    public static MarkerRow Build(Playfield field)
    {
        var markers = Supply(field, Count, [], standing: true);
        return markers[0].Owner.Parent!.Add(new MarkerRow(markers, field.Players));
    }

    /// <summary>Markers for a course to lay, each of which floats in the gap that its probe finds.</summary>
    /// <param name="tiers">The object that each tier switches on, from the first tier to the fifth.</param>
    public static List<TextScore> Floating(Playfield field, int count, SceneObject[] tiers) =>
        Supply(field, count, tiers, standing: false);

    private static List<TextScore> Supply(Playfield field, int count, SceneObject[] tiers, bool standing)
    {
        var row = new SceneObject("Markers");
        row.Add(new DifficultyControll
        {
            edgeNumbersDifficultyLevels = Array.ConvertAll(
                Enum.GetValues<DifficultyControll.Level>(),
                level => new DifficultyControll.DifficultyLevel(
                    level, tiers.ElementAtOrDefault((int)level - 1) is { } tier ? [tier] : [])),
        });
        List<TextScore> markers = [.. Enumerable.Range(0, count).Select(_ => Marker(row, field.Theme, standing))];
        row.Add(new ScoresManager { textScores = markers });
        return markers;
    }

    private static TextScore Marker(SceneObject row, Material theme, bool standing)
    {
        var marker = row.Child("Marker");
        marker.Layer = LayerNames.Score;
        marker.Active = false;
        float size = standing ? 0.95f : 1.4f;
        marker.Show("world/post", Depth.Markers + 1, size);
        if (standing)
            marker.Child("Stick", 0, -0.95f).Show("world/post-stick", Depth.Markers, 0.5f).Material = theme;

        // The piece scores at any height; only the sign itself is in a pickup's way.
        marker.Add(Collider.Box(0.2f, 2 * Playfield.ViewHeight).AsTrigger()).Meets = Layers.Only(LayerNames.Player);
        marker.Add(Collider.Circle(size / 2).AsTrigger()).Meets = Layers.Only(LayerNames.PowerSprite);

        var probe = marker.Child("Probe");
        probe.Layer = LayerNames.Default;
        probe.Add(Collider.Box(size, 0.9f).AsTrigger()).Meets = Layers.Only(LayerNames.Obstacle, LayerNames.Obstacle1);

        float above = size / 2 + 0.25f;
        var score = marker.Add(new TextScore
        {
            text = marker.Child("Number").Write("", Depth.Markers + 2, 0.34f * size),
            highscore = marker.Child("New best", 0, above + 0.42f).Say("NewBest", Depth.Markers + 2, 0.36f, 3),
            textCoinForHighScore = marker.Child("Bonus", -0.2f, above).Write("+10", Depth.Markers + 2, 0.32f),
            imageCoin = marker.Child("Diamond", 0.4f, above).Show("pickups/diamond", Depth.Markers + 2, 0.38f),
            particleHighScore = Burst(marker.Child("Burst", 0, above)),
            scorePlacer = probe.Add<ScorePlacer>(),
        });
        return score.scorePlacer.textScore = score;
    }

    private static SceneObject Burst(SceneObject burst)
    {
        for (int i = 0; i < BurstPieces; i++)
        {
            var bit = burst.Child("Diamond");
            bit.Show("pickups/diamond", Depth.Effects, 0.26f);
            // Light enough for the marker's one gentle push to throw it.
            bit.Add(new Body { Mass = 0.01f });
        }
        return burst;
    }
}
