namespace Frolvane.Game.Scenes;

/// <summary>The world of the classic game: obstacles, tiers of difficulty, score markers and pickups.</summary>
public static class Course
{
    /// <summary>
    /// Comes after every piece has joined the playfield's players. Needs <see cref="Themes"/> and a <see cref="RunHud"/> in the
    /// same scene.
    /// </summary>
    public static CourseLayer Build(Playfield field, bool withPickups = true)
    {
        var course = new SceneObject("Course");
        var tiers = new SceneObject[CoursePlan.Tiers];
        for (int i = 0; i < tiers.Length; i++)
            tiers[i] = new SceneObject($"Tier {i + 1}", course) { Active = false };

        // The first piece joins the list only when the scene stands.
        int pieces = field.Players.players.Count + 1;
        var markers = Markers.Floating(field, pieces * CourseLayer.MarkersPerPiece, tiers);

        var hazards = new Hazards(field.Theme);
        course.Add(new Emergencies { player = field.Piece.Owner });
        course.Add(new Listen(StockDebris, () => { }));
        var spawner = RunPickups.Build(field);
        spawner.Owner.Active = withPickups;
        return course.Add(new CourseLayer(new CoursePlan(hazards), tiers, markers, spawner));

        // Enough for a wall of two blocks, and for one missile.
        void StockDebris()
        {
            GameManager.Ins.poolManager.getPool("obstacle").Stock(hazards.Crumb, 64);
            GameManager.Ins.poolManager.getPool("missile").Stock(hazards.Scrap, 25);
        }
    }
}
