/*
 * Measures how hard the levels are by letting artificial players of differing skill fly them.
 * Attempts boots a new game for each seed, lets one player make one attempt and logs it, and the
 * tests set bounds on how many finish and how long they take. A player is an action called again
 * and again; the simple and random ones act through Turn, the skilled one is a Pilot. Seeds fix
 * both the game and the player's choices.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

/// <summary>Players of different skill on the real tiles. A change that spoils the game shows here.</summary>
public sealed class DifficultyTests(Xunit.Abstractions.ITestOutputHelper output) : LevelsGame
{
    private const int JitterFrames = 5;

    [Fact]
    public void ASimplePlayerFinishesLevelOneAtLeastEveryOtherTry()
    {
        var attempts = Attempts(level: 1, tries: 12, SimplePlayer);

        Assert.True(attempts.Count(attempt => attempt.Finished) >= 6);
        Assert.All(attempts.Where(attempt => attempt.Finished), attempt => Assert.InRange(attempt.Seconds, 20, 60));
    }

    [Fact]
    public void RandomPressesDoNotFinishLevelSix() =>
        Assert.DoesNotContain(Attempts(level: 6, tries: 12, RandomPlayer), attempt => attempt.Finished);

    [Fact]
    public void LevelSixNeedsAnEyeForWhatLiesAheadButNotAnExactHand()
    {
        Assert.DoesNotContain(Attempts(level: 6, tries: 6, SimplePlayer), attempt => attempt.Finished);

        // This pilot sees what lies ahead but acts late and unevenly, so it separates foresight
        // from precision.
        var sloppy = Attempts(level: 6, tries: 12, seed => new Pilot(Rig, seed) { LateFrames = 9, JitterFrames = 3 }.Fly);
        Assert.True(sloppy.Count(attempt => attempt.Finished) >= 5);
        // Attempts with a shield are left out of the time limits.
        Assert.All(sloppy.Where(a => a.Finished && !a.HadShield), attempt => Assert.InRange(attempt.Seconds, 20, 60));
    }

    [Fact]
    public void ThePilotClearsTwelveLevelsAtTheGravityThatAShapeEffectLeavesWithAFingersSpeed()
    {
        BootAt(level: 1, seed: 0);
        // The count starts at the permitted minimum, so the stretch before the first press cannot
        // register as too short.
        var (held, frames, shortest) = (false, Pilot.ShortestFrames, int.MaxValue);
        Rig.Turned += () =>
        {
            // On a change of the pointer the stretch just ended is compared with the shortest so
            // far. The right side is evaluated first, so Math.Min sees the old count before it
            // returns to 0.
            if (Input.PointerHeld != held)
                (held, shortest, frames) = (!held, Math.Min(shortest, frames), 0);
            frames++;
            // Ending the shape effect whenever gravity is above 2 makes the pilot fly all twelve
            // levels at the gravity the effect leaves behind.
            if (Piece.rigidBody.GravityScale > 2)
                SkillManager.Instance.StopShapeChange(Piece);
        };
        var pilot = new Pilot(Rig, seed: 0);

        for (int level = 1; level <= 12; level++)
            Assert.True(LevelAttempt.Make(Rig, pilot.Fly).Finished, $"level {level}");
        // The shortest press or pause, turned into seconds, must be at least 0.08, or the pilot
        // would be quicker than the finger it stands for.
        Assert.True(shortest * Rig.FrameSeconds >= 0.08);
    }

    [Fact]
    public void EveryTileCanBePassedFromAStandingStartRightAfterARestart()
    {
        BootAt(level: 1, seed: 0);
        Guide.Begin("Play");
        var strip = Scene.Get<Tile_manager>();
        foreach (var template in strip.tileprefeb)
        {
            // Fills every slot with one template, so whatever the strip picks is the tile under
            // test. The loop still runs over the old collection, because this assigns a new one.
            strip.tileprefeb = [.. strip.tileprefeb.Select(_ => template)];
            Rig.Release();
            Rig.TapKey(Keys.Back);
            Guide.Begin("Restart");
            var pilot = new Pilot(Rig, seed: 0);
            // Flies until the piece dies or is half a tile length past the restart point.
            while (Piece.Owner.IsLive && Piece.Owner.Position.X < Tile_manager.RestartX + TilePlan.Length / 2)
                pilot.Fly();
            Assert.True(Piece.Owner.IsLive, template.Name);
        }
    }

    private void BootAt(int level, int seed) =>
        Boot(new RigOptions { Seed = seed }, shortcut: null, ("Levelcount1", level - 1), ("LevelUpcount1", level));

    private List<LevelAttempt> Attempts(int level, int tries, Func<int, Action> player)
    {
        var attempts = new List<LevelAttempt>();
        for (int seed = 0; seed < tries; seed++)
        {
            BootAt(level, seed);
            attempts.Add(LevelAttempt.Make(Rig, player(seed)));
            output.WriteLine($"{attempts[^1]}");
        }
        return attempts;
    }

    // Presses when low and releases when high, each up to 80 ms late, and looks at nothing else.
    private Action SimplePlayer(int seed)
    {
        var random = new Random(seed);
        int? wait = null;
        return () =>
        {
            var (height, climb) = (Piece.Owner.Position.Y, Piece.rigidBody.Velocity.Y);
            if (Input.PointerHeld ? height > -1.25f && climb >= 0 : height < -1.75f && climb <= 0)
                wait ??= random.Next(JitterFrames + 1);
            wait = Turn(toggle: wait == 0) ? null : wait - 1;
        };
    }

    private Action RandomPlayer(int seed)
    {
        var random = new Random(seed);
        int wait = 0;
        return () => wait = Turn(toggle: wait == 0) ? random.Next(Pilot.ShortestFrames, 30) : wait - 1;
    }

    private bool Turn(bool toggle)
    {
        if (!toggle)
            Rig.Frame();
        else if (Input.PointerHeld)
            Rig.Release();
        else
            Rig.Press();
        return toggle;
    }
}
