namespace Frolvane.Game;

/// <summary>A character that comes with a partner's app.</summary>
public sealed class CrossPromoCharacter(EnumCharacters character)
{
    public readonly EnumCharacters type = character;
    public readonly string stringType = character.ToString();
    public string appID = "";
    public bool isActivated;

    public void Print() => Log.Info($"{type} {stringType} {appID} {isActivated}");
}
