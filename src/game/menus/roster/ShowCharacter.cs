namespace Frolvane.Game;

/// <summary>A container of character models that shows one of them at a time.</summary>
public sealed class ShowCharacter : Component
{
    public List<Character> listCharacters = [];
    public Character? showedCharacter;
    public EnumCharacters currentActivated = EnumCharacters.None;

    /// <summary>The shown model is destroyed instead of hidden.</summary>
    public bool isInstantiate;

    /// <summary>A picture with a <see cref="Character"/>, copied for each model when it is first asked for.</summary>
    public SceneObject? modelTemplate;

    private bool isInitialized;

    public void CreateList()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        listCharacters = [.. Owner.Children.Select(child => child.Find<Character>()).OfType<Character>()];
    }

    public void ActiveCharacter(EnumCharacters type)
    {
        if (type == currentActivated)
            return;
        DeactiveAllCharacters();
        if (ModelOf(type) is { } model)
        {
            model.Owner.Active = true;
            showedCharacter = model;
        }
        currentActivated = type;
    }

    public void DeactiveAllCharacters()
    {
        CreateList();
        currentActivated = EnumCharacters.None;
        if (isInstantiate)
        {
            DestroyShowedCharacter();
            return;
        }
        foreach (var model in listCharacters)
            model.Owner.Active = false;
    }

    public void DestroyShowedCharacter()
    {
        if (showedCharacter is null)
            return;
        listCharacters.Remove(showedCharacter);
        showedCharacter.Owner.Destroy();
        showedCharacter = null;
    }

    /// <summary>The container's model of a type. One that has to be made first starts hidden.</summary>
    public Character? ModelOf(EnumCharacters type)
    {
        CreateList();
        foreach (var model in listCharacters)
        {
            if (model.type == type)
                return model;
        }
        if (modelTemplate is null || !Roster.Has(type))
            return null;

        var made = modelTemplate.Copy(Owner);
        made.Active = false;
        made.Name = type.ToString();
        made.Layer = Owner.Layer;
        made.Get<Picture>().Art = Roster.ArtOf(type);
        var character = made.Get<Character>();
        character.type = type;
        listCharacters.Add(character);
        return character;
    }

    protected override void OnCreate()
    {
        CreateList();
        if (!isInstantiate)
            showedCharacter ??= listCharacters.FirstOrDefault();
    }
}
