using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>A guide to a front end for one player, where every screen has a button that leads on towards a run.</summary>
public abstract class SoloGuide(Rig rig) : Guide(rig)
{
    protected Pilot Pilot { get; } = new(rig, GameManager.seed);

    /// <summary>Those buttons' names. The first that can be reached is taken.</summary>
    protected abstract string[] Onwards { get; }

    /// <summary>A press would throw a rope now.</summary>
    protected abstract bool IsInPlay { get; }

    public override bool FindWayBack()
    {
        for (int step = 0; step < 60; step++)
        {
            if (IsInPlay && TrySwing())
                return true;
            GoOn();
        }
        return false;
    }

    public override void Play(double seconds) => TryPlayUntil(static () => false, seconds);

    /// <summary>Lets the pilot play, through any death or popup, and says whether something came about in time.</summary>
    protected bool TryPlayUntil(Func<bool> done, double seconds)
    {
        for (float end = Clock.RealNow + (float)seconds; Clock.RealNow < end;)
        {
            if (done())
                return true;
            if (IsInPlay)
                Pilot.Fly();
            else
                GoOn();
        }
        return false;
    }

    /// <summary>What leads on when none of <see cref="Onwards"/> can be reached: a control that a hint points at.</summary>
    protected virtual SceneObject? Otherwise => null;

    private void GoOn()
    {
        Rig.Release();
        Rig.Seconds(0.3);
        if ((Onwards.Select(Rig.Reachable).FirstOrDefault(button => button is not null)?.Owner ?? Otherwise) is { } onward)
            Rig.Click(Rig.PointerOver(onward));
    }
}
