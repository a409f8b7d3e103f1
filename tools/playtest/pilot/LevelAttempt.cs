using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>One life spent on a level, without a continue or a bomb.</summary>
/// <param name="Seconds">Of play, from the start to the finish line or the crash.</param>
public sealed record LevelAttempt(bool Finished, double Seconds, bool HadShield)
{
    private const double LongestSeconds = 900;

    // The first of these that can be reached leads on to a fresh run, or past the demo. The sprint lesson has no such button.
    private static readonly string[] Onwards = ["GotIt", "NextLevel", "Restart", "close", "Play"];

    /// <summary>Clicks its way from the start menu or the end of a run into the next, and has a player play that out.</summary>
    /// <param name="crossed">Told the name of each tile that the piece gets past.</param>
    public static LevelAttempt Make(Rig rig, Action playFrame, Action<string>? crossed = null)
    {
        GetGoing(rig);
        var (piece, strip) = (PlayersManager.Ins.player.Owner, Scene.Get<Tile_manager>());
        var behind = new HashSet<SceneObject>();
        var (seconds, hadShield) = (0.0, false);
        for (; piece.IsLive; seconds += Rig.FrameSeconds)
        {
            if (seconds > LongestSeconds)
                throw new TimeoutException($"The level has not ended within {LongestSeconds} s.");
            GetGoing(rig);
            playFrame();
            hadShield |= match_botel.Ispoweringame;
            foreach (var tile in strip.activetile)
            {
                if (tile.IsLive && piece.Position.X > tile.Position.X + strip.tilelenth / 2 && behind.Add(tile))
                    crossed?.Invoke(tile.Name);
            }
        }
        return new LevelAttempt(Scene.Get<Button_manager>().levelup.Active, seconds, hadShield);
    }

    private static void GetGoing(Rig rig)
    {
        for (int tries = 0; !LevelsGuide.IsLive; tries++)
        {
            if (tries == 100)
                throw new TimeoutException("No button leads on to a run.");
            rig.Frames(Pilot.ShortestFrames);
            rig.Release();
            rig.Frames(Pilot.ShortestFrames);
            if ((Onwards.Select(Rig.Reachable).FirstOrDefault(button => button is not null)?.Owner ?? LevelsGuide.LessonButton)
                is not { } onward)
                continue;
            rig.Press(Rig.PointerOver(onward));
            rig.Frames(Pilot.ShortestFrames);
            rig.Release();
            rig.Frames(Pilot.ShortestFrames);
        }
    }
}
