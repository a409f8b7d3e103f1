namespace Frolvane.Game;

/// <summary>Switches on one more set of objects for each tier of difficulty that a run reaches.</summary>
public sealed class DifficultyControll : Component
{
    private static DifficultyControll? instance;

    /// <summary>Entry k serves tier k.</summary>
    public DifficultyLevel[] edgeNumbersDifficultyLevels = [];
    public Level curLevel;

    public enum Level { start, level1, level2, level3, level4, level5 }

    public static DifficultyControll? Instance => instance.Exists() ? instance : null;

    public void ChangeEdgeNumbers(Level level)
    {
        curLevel = level;
        SetLevelEdgeActive(true);
    }

    public void SetLevelEdgeActive(bool showOrHide)
    {
        foreach (var edge in edgeNumbersDifficultyLevels[(int)curLevel].Edges)
            edge.Active = showOrHide;
    }

    public void RefreshEdgeNumbers() => curLevel = Level.start;

    protected override void OnCreate() => instance = this;

    public sealed record DifficultyLevel(Level Level, SceneObject[] Edges);
}
