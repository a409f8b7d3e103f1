namespace Frolvane.Game.Scenes;

/// <summary>A bottle of the tutorial. It pops like a real one and counts for nothing.</summary>
public sealed class PracticeBottle : Component
{
    /// <summary>The template of its fizz.</summary>
    public required SceneObject Burst { get; init; }

    public required SceneObject Lesson { get; init; }

    public required FirstBottle First { get; init; }

    protected override void OnFrame() => Lesson.Active = First.IsLessonDue;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != TagNames.Player)
            return;
        SFX.ins.PlaySound(Sounds.Ding);
        Burst.CopyAt(Owner.Position);
        Owner.Destroy();
    }
}

/// <summary>Keeps the lesson on bottles for the first one that the player, not the demonstration, swings up to.</summary>
public sealed class FirstBottle(Tutorial tutorial, SceneObject lesson) : Component
{
    private bool wasShown;

    public bool IsLessonDue => tutorial.playerControl && !wasShown;

    protected override void OnFrame() => wasShown |= lesson.Active;
}
