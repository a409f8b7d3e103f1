namespace Frolvane.Game;

/// <summary>A bottle: fills the level bar, or scores in the endless mode.</summary>
public sealed class match_botel : Component
{
    /// <summary>The shield power is on, and bottles are worth more.</summary>
    public static bool Ispoweringame = false;

    // The templates of the burst and of the two point sprites.
    public SceneObject ps = null!;
    public SceneObject Onepoint = null!;
    public SceneObject Fivepoint = null!;

    private static Speaker? Bottleaudio => TaggedSpeaker.Find(TagNames.Bottle_Sound);

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != TagNames.Player)
            return;
        Bottleaudio?.Play();
        var burstPlace = Owner.Position + Vector3.UnitY * 0.8f;
        ps.CopyAt(burstPlace, Owner.Angle);
        Owner.Destroy();

        if (Button_manager.PlaylevelGame)
        {
            Scene.Get<liner_control>().Fill_bg();
            return;
        }
        score.pincount += Ispoweringame ? 5 : 1;
        (Ispoweringame ? Fivepoint : Onepoint).CopyAt(burstPlace + Vector3.UnitY);
    }
}
