namespace Frolvane.Game;

/// <summary>The finish line: completes the level when the piece touches it.</summary>
public sealed class finish_level : Component
{
    /// <summary>A line that outlived its run would complete the next one with an empty bar.</summary>
    public static void DestroyAll()
    {
        foreach (var line in Scene.FindAllTagged(TagNames.Finish_level))
            line.Destroy();
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != TagNames.Player)
            return;
        other.Owner.Active = false;
        Scene.Get<liner_control>().oNlevelup();
    }
}
