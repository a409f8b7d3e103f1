/*
 * Wraps the table of characters that the constructor receives and indexes it directly by the
 * number of the type, so entry i must describe type i, as Roster.Parse ensures. OnCreate builds
 * the two model lists that GetNewCharacterOfType copies from; OnFirstFrame then fills the
 * daily-bonus lists and the lowest price, so those answers are incomplete before it.
 * GetOrderCharacters computes the shop's order afresh, and the next and previous lookups walk that
 * order. Whether a character is unlocked is asked of TozvikShop at each call.
 */
namespace Frolvane.Game;

/// <summary>Answers questions about the roster, and decides the order in which the shop lays it out.</summary>
public sealed class CharactersManager(CharacterInfo1[] roster) : Component
{
    private static CharactersManager? ins;

    public readonly CharacterInfo1[] tab = roster;
    public CharacterInfo1? characterForLoginToFacebook = Array.Find(roster, entry => entry.isForLoginToFacebook);
    public ShowCharacter listMediumCharacters = null!;
    public ShowCharacter listHQCharacters = null!;

    private readonly List<EnumCharacters> list3DailyBonusCharacters = [];
    private readonly List<EnumCharacters> list7DailyBonusCharacters = [];
    /// <summary>
    /// The starting value is also the upper limit: OnFirstFrame only lowers it, so prices of 35 and
    /// 50 leave 20, while one of 15 gives 15.
    /// </summary>
    private int minPriceCharacter = 20;
    private int counter;

    private EnumCharacters[] charactersForAppleTV =
        [Roster.Default, EnumCharacters.BatTozvik, EnumCharacters.Quindle, EnumCharacters.Pink_Tozvikodon];

    public static CharactersManager Ins => Scene.Required(ref ins);

    public string GetName(EnumCharacters type) => tab[(int)type].name;

    public Rgba GetMainColor(EnumCharacters type) => tab[(int)type].mainColor;

    public Rgba[] GetColors(EnumCharacters type) => tab[(int)type].colors;

    public int GetPriceCharacter(EnumCharacters type) => tab[(int)type].price;

    public int GetMinPriceCharacter() => minPriceCharacter;

    public int GetNumberAvaiableCharacters() => tab.Length;

    public bool Is3DayFreeCharacter(EnumCharacters type) => list3DailyBonusCharacters.Contains(type);

    public bool Is7DayFreeCharacter(EnumCharacters type) => list7DailyBonusCharacters.Contains(type);

    public bool IsLoginToFacebookCharacter(EnumCharacters type) => characterForLoginToFacebook?.type == type;

    public List<EnumCharacters> GetOrderCharacters()
    {
        // The sort is stable, so characters of equal price keep their table order.
        List<EnumCharacters> order =
        [
            Roster.RandomSlot,
            Roster.Default,
            .. tab.Where(IsPriced).Order(new CharactersPriceComparer()).Select(entry => entry.type),
            .. tab.Where(entry => entry.isDailyBonus3Day).Select(entry => entry.type),
            .. tab.Where(entry => entry.isDailyBonus7Day).Select(entry => entry.type),
        ];
        // Index 2 is the first place after the random slot and the default character.
        const int Featured = 2;
        if (characterForLoginToFacebook is { } signIn)
            order.Insert(GameManager.IsInReview() ? order.Count : Featured, signIn.type);
        // Walking backwards keeps activated characters in CrossPromotion's order: with Ralvex and
        // Quindle active, Quindle goes to index 2, then Ralvex takes 2 and pushes it to 3.
        // Inactive ones are appended, so they end up in reverse order.
        foreach (var type in Roster.CrossPromotion.Reverse())
        {
            order.Remove(type);
            order.Insert(TozvikShop.ins?.IsCrossPromoActivated(type) == true ? Featured : order.Count, type);
        }
        return order;
    }

    public EnumCharacters GetNextCharacter(EnumCharacters current) => Neighbour(current, 1);

    public EnumCharacters GetPreviosCharacter(EnumCharacters current) => Neighbour(current, -1);

    public List<EnumCharacters> GetListNormalLockedCharacters() =>
        Locked(tab.Where(IsPriced).Select(entry => entry.type), "[GetListNormalLockedCharacters]: ");

    public List<EnumCharacters> GetList3DayilyBonusCharacters() =>
        Locked(list3DailyBonusCharacters, "[GetList3DayilyBonusCharacters]: ");

    public List<EnumCharacters> GetList7DayilyBonusCharacters() =>
        Locked(list7DailyBonusCharacters, "[GetList7DayilyBonusCharacters]: ");

    public int GetSystemUnlockCharacterNums() =>
        tab.Count(entry => (entry.isDailyBonus3Day || entry.isDailyBonus7Day) && TozvikShop.IsCharacterUnlocked(entry.type));

    public int GetDiamondUnlockCharacterNums() =>
        tab.Count(entry => IsPriced(entry) && TozvikShop.IsCharacterUnlocked(entry.type));

    public void UnlockCharacterForLoginToFacebook()
    {
        Log.Info("[UnlockCharacterForLoginToFacebook]");
        if (characterForLoginToFacebook is not { } signIn || GameManager.IsInReview())
            return;
        Log.Info($"[UnlockCharacterForLoginToFacebook] {signIn.type}");
        TozvikShop.UnlockCharacter(signIn.type, true);
    }

    /// <summary>A copy of the model of that type; when there is none, the first large model itself.</summary>
    public Character? GetNewCharacterOfType(EnumCharacters type, bool isHQ)
    {
        // The fallback comes from the large models even when a medium one was asked for. It is not
        // a copy, so changes to it reach the list's own model.
        if ((isHQ ? listHQCharacters : listMediumCharacters).ModelOf(type) is not { } model)
            return listHQCharacters.listCharacters.FirstOrDefault() ?? listHQCharacters.ModelOf(Roster.All[0]);
        var copy = model.Owner.Copy();
        copy.Active = true;
        return copy.Get<Character>();
    }

    /// <summary>A table of three entries or fewer leaves nothing to wrap around, so i comes back as it is.</summary>
    public EnumCharacters GetCharacterType(int i) => (EnumCharacters)(tab.Length > 3 ? i % (tab.Length - 3) : i);

    public void SetNewCharactersTypesForAppleTV()
    {
        // With 43 entries, GetCharacterType counts modulo 40: the first call gives types 1, 10, 20
        // and 30, the second 2, 11, 21 and 31.
        charactersForAppleTV = Array.ConvertAll([1, 10, 20, 30], step => GetCharacterType(counter + step));
        counter++;
    }

    /// <summary>
    /// Wraps past the end, so 5 reads index 1; i must not be negative.
    /// </summary>
    public EnumCharacters GetCharacterTypeForAppleTv(int i) => charactersForAppleTV[i % charactersForAppleTV.Length];

    public EnumCharacters GetCharacterForPlayerdID(int id)
    {
        // Taking the remainder first keeps Math.Abs away from int.MinValue, on which it throws.
        // With 10 entries, -37 leaves -7 and so type 7.
        var type = (EnumCharacters)Math.Abs(id % tab.Length);
        return type == Roster.RandomSlot ? tab[^1].type : type;
    }

    public void HandlePluginManagerIsReadyEvent() { }

    public void GetRemoteParameters() { }

    protected override void OnCreate()
    {
        listMediumCharacters.CreateList();
        listHQCharacters.CreateList();
        ins = this;
    }

    protected override void OnFirstFrame()
    {
        listMediumCharacters.Owner.Active = listHQCharacters.Owner.Active = false;
        GameManager.EventPluginManagerInitialized += HandlePluginManagerIsReadyEvent;
        foreach (var entry in tab)
        {
            minPriceCharacter = Math.Min(minPriceCharacter, entry.price);
            if (entry.isDailyBonus3Day)
                list3DailyBonusCharacters.Add(entry.type);
            else if (entry.isDailyBonus7Day)
                list7DailyBonusCharacters.Add(entry.type);
        }
    }

    protected override void OnDestroyed() => GameManager.EventPluginManagerInitialized -= HandlePluginManagerIsReadyEvent;

    private static List<EnumCharacters> Locked(IEnumerable<EnumCharacters> among, string logTag)
    {
        // ToList runs the query once and makes a new list, so callers can change the result
        // without touching the daily-bonus lists.
        var locked = among.Where(type => !TozvikShop.IsCharacterUnlocked(type)).ToList();
        Log.Info(logTag + locked.Count);
        return locked;
    }

    /// <summary>
    /// Leaves out the roles that GetOrderCharacters places by other means; letting one through
    /// would list it twice.
    /// </summary>
    private bool IsPriced(CharacterInfo1 entry) =>
        entry is { isCrossPromo: false, isDailyBonus3Day: false, isDailyBonus7Day: false }
        && entry.type is not (Roster.Default or Roster.RandomSlot) && !IsLoginToFacebookCharacter(entry.type);

    private EnumCharacters Neighbour(EnumCharacters current, int step)
    {
        // The ends do not wrap: the first entry's previous is itself. A type that is missing from
        // the order has index -1, so either step lands on the first entry.
        var order = GetOrderCharacters();
        return order[Math.Clamp(order.IndexOf(current) + step, 0, order.Count - 1)];
    }
}
