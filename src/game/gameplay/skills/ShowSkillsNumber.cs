namespace Frolvane.Game;

/// <summary>Marks the text that belongs to a skill.</summary>
public sealed class ShowSkillsNumber : Component
{
    public SkillType skillType;

    public enum SkillType { empty, smaller, bigger }

    public WorldText textMesh => Owner.Get<WorldText>();
}
