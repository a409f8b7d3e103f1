namespace Frolvane.Playtest;

/// <summary>The way around the level and endless modes.</summary>
public sealed class LevelsGuide(Rig rig) : Guide(rig)
{
    public override void Show(Tour tour)
    {
        tour.Shoot("loading", 0.2);
        Rig.Seconds(2);
        Rig.Press();
        tour.Shoot("swing", 0.4);
    }

    public override bool FindWayBack() => TrySwing();

    public override void Lap() => Play(10);

    public override void Play(double seconds) => Rig.Seconds(seconds);
}
