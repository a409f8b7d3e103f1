namespace Frolvane.Game;

/// <summary>The marker at the edge of the view that stands for a ghost out of sight.</summary>
public sealed class GhostPointer : Component
{
    private const float Alpha = 0.6f;

    public Sprite pointer = null!;
    public WorldText nameGhost = null!;
    public WorldText distance = null!;

    public void InitGhostPointer(Rgba color, string ghostName)
    {
        pointer.Color = nameGhost.Color = distance.Color = color with { A = Alpha };
        nameGhost.Text = ghostName;
        if (GameManager.isLocalizations)
        {
            Translator.ValidateText(nameGhost);
            Translator.ValidateText(distance, 1, nameGhost.Font);
        }
        distance.Text = "";
    }

    public void SetDistance(int dist) => distance.ShowNumber(dist + 1);
}
