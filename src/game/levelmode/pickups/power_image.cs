namespace Frolvane.Game;

/// <summary>The ring that shows how long the shield power lasts, and ends it when it is empty.</summary>
public sealed class power_image : Component
{
    public Image cooldown = null!;
    public Particles ps = null!;
    public float waitTime = 30;

    public void powerstop() => cooldown.Fill = 0;

    protected override void OnFrame()
    {
        if (match_botel.Ispoweringame)
            cooldown.Fill -= Clock.Delta / waitTime;
        if (cooldown.Fill > 0)
            return;
        ps.Stop();
        match_botel.Ispoweringame = false;
    }
}
