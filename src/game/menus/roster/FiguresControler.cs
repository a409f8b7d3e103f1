namespace Frolvane.Game;

/// <summary>Shows one of its children at a time, by the character that each is tagged with.</summary>
public sealed class FiguresControler : Component
{
    public List<Figures> listCharacters = [];
    public Figures? showedCharacter;
    public EnumCharacters currentActivated = EnumCharacters.None;

    public void ActiveCharacter(EnumCharacters type)
    {
        if (type == currentActivated)
            return;
        foreach (var figure in listCharacters)
        {
            figure.Owner.Active = figure.type == type;
            if (figure.type == type)
                showedCharacter = figure;
        }
        currentActivated = type;
    }

    public void DeactiveAllCharacters()
    {
        currentActivated = EnumCharacters.None;
        foreach (var figure in listCharacters)
            figure.Owner.Active = false;
    }

    protected override void OnCreate()
    {
        listCharacters = [.. Owner.Children.Select(child => child.Find<Figures>()).OfType<Figures>()];
        showedCharacter = listCharacters.FirstOrDefault();
    }
}

/// <summary>Tags an object with the character that it shows.</summary>
public sealed class Figures : Component
{
    public EnumCharacters type;
}
