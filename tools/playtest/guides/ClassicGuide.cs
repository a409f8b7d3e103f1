namespace Frolvane.Playtest;

/// <summary>The way around the classic course.</summary>
public sealed class ClassicGuide(Rig rig) : Guide(rig)
{
    public override void Show(Tour tour)
    {
        Rig.WaitForLoad();
        tour.Shoot("start");
        Rig.Click("ButtonPause");
        tour.Shoot("pause");
        Rig.Click("Resume");
        tour.Shoot("countdown");
    }

    public override bool FindWayBack()
    {
        for (int tries = 0; tries < 10; tries++)
        {
            if (Rig.Reachable("Resume") is { } resume)
                Rig.Click(Rig.PointerOver(resume.Owner));
            if (TrySwing())
                return true;
            Rig.Seconds(1);
        }
        return false;
    }

    public override void Lap() => Play(10);

    public override void Play(double seconds) => Rig.Seconds(seconds);
}
