namespace Frolvane.Game;

/// <summary>One entry of the roster.</summary>
public sealed class CharacterInfo1
{
    public string name = "";
    public EnumCharacters type;
    public int price = 100;
    public bool isCrossPromo;
    public bool isDailyBonus3Day;
    public bool isDailyBonus7Day;
    public bool isForLoginToFacebook;
    public Rgba mainColor;

    /// <summary>The colours of the pieces it shatters into, sampled from its picture when first asked for.</summary>
    public Rgba[] colors => field ??= ShatterColors.Of(Roster.ArtOf(type));
}

/// <summary>Orders roster entries by ascending price, missing ones first.</summary>
public sealed class CharactersPriceComparer : IComparer<CharacterInfo1>
{
    public int Compare(CharacterInfo1? x, CharacterInfo1? y) => Nullable.Compare(x?.price, y?.price);
}
