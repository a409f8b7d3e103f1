/*
 * Builds and runs the strip of slots. CreateItems and BuildSlider run once at creation and fill
 * lists that are indexed by roster value, together with the slot positions, which LayOut later
 * deals out in the roster's display order. While the panel shows, OnFrame finds the slot nearest
 * the centre, and Offer either makes its character the choice or shows the button by which it can
 * be had. The arrows move the same strip towards a target position.
 */
using System.Globalization;

namespace Frolvane.Game;

// The panel: a strip of hanging characters, of which the one nearest the shop's own position is the current one.
public sealed partial class TozvikShop
{
    public const float SlotSpacing = 400;

    private const float ArrowStep = 316;
    private const float ArrowLeftLimit = -16750;

    /// <summary>A child of the strip, at its x = 0.</summary>
    public ShopItem prefItem = null!;

    public ScrollView scrollRect = null!;
    public Label characterName = null!;
    public Label unlockPrice = null!;
    public Image background = null!;
    public bool arrowsEnabled = true;
    public bool isShow;

    /// <summary>By roster value, as are the displays and the models.</summary>
    public readonly List<ShopItem> listItems = [];

    private readonly List<GUICharacter> listGUICharacters = [];
    private readonly List<Character> listCharacters = [];
    /// <summary>
    /// Anchor positions from left to right, recorded once. LayOut changes who hangs at each, not
    /// the positions themselves.
    /// </summary>
    private readonly List<Vector3> listLocalPositionsCharacters = [];
    private ShopItem? currentChoosedShopItemInSlider;
    private ShopItem? randomCharacterInShop;
    private Vector3 targetPosition;
    private bool move;
    /// <summary>
    /// Null until a price has been written, so that even a first price of 0 gets written.
    /// </summary>
    private int? shownPrice;

    /// <summary>The wallet holds the price of the character at the centre.</summary>
    public bool CanAffordCurrent =>
        currentChoosedShopItemInSlider is { } item && CoinsManager.Coins >= GetCharacterPrice(item.type);

    public void ShowPanel()
    {
        SendCharactersSum();
        background.Enabled = GameManager.isGameStarted;
        Menu.blockButtons = true;
        isShow = true;
        scrollRect.Enabled = true;
        // The layout returns early unless isShow is set, and the offset below reads an anchor that
        // the layout may move, so these steps keep their order.
        ShowRandomCharacter();
        SetProperLocalPositionsForCharacters();

        // Whichever owned character hangs at the centre becomes the choice, so the strip must open on the chosen one.
        scrollRect.Offset = -listGUICharacters[choosedCharacterNumber].connectedAnchor.LocalPosition.X;
        RestartRoutine(nameof(BannerHide), BannerHide());
        // An arrow move may still be pending from the last showing; with the old target it would
        // pull the strip away from the chosen character.
        targetPosition = scrollRect.Content.LocalPosition;
    }

    public void HidePanel()
    {
        isShow = false;
        scrollRect.Enabled = false;
        StopRoutine(nameof(BannerHide));
    }

    public void Play()
    {
        if (MenuButton.Accept())
            PanelManager.ShowPreviousPanel();
    }

    public void Unlock()
    {
        if (!MenuButton.Accept() || !CanAffordCurrent || currentChoosedShopItemInSlider is not { } item)
            return;
        // The price is taken and ownership stored before Bought, which reads ownership for the
        // look. The character still hangs at the centre, so the next Offer finds it owned and
        // makes it the choice.
        CoinsManager.Coins -= GetCharacterPrice(item.type);
        UnlockCharacter(item.type, true);
        item.Bought();
        RecordPurchase();
    }

    public void GetForFreeButton()
    {
        if (MenuButton.Accept())
            Log.Info("[GetForFreeButton]");
    }

    public void UnlockByPlayGames()
    {
        if (!MenuButton.Accept())
            return;
        // This sequence ends on the main menu, while UnlockByPlayGamesAndUse ends on the shop.
        PanelManager.ShowPanel(PanelName);
        PanelManager.HidePanel(PanelName);
        PanelManager.ShowPanel("MainMenu");
        PanelManager.Instance().SetExtraUI(false, 0);
    }

    public void UnlockByPlayGamesAndUse()
    {
        if (!MenuButton.Accept())
            return;
        PanelManager.ShowPanel("MainMenu");
        PanelManager.ShowPanel(PanelName);
        PanelManager.HidePanel("MainMenu");
        PanelManager.Instance().SetExtraUI(false, 0);
    }

    public void ArrowLeft() => MoveStripBy(ArrowStep);

    public void ArrowRight() => MoveStripBy(-ArrowStep);

    public void LoginToFacebook()
    {
        if (Device.IsDevelopment)
            CharactersManager.Ins.UnlockCharacterForLoginToFacebook();
    }

    public void SetProperLocalPositionsForCharacters()
    {
        if (isShow)
            LayOut();
    }

    /// <summary>
    /// Matches by the medium model that is shown, so the result is null when no display shows that
    /// type.
    /// </summary>
    public GUICharacter? FingGuiCharater(EnumCharacters type) =>
        listGUICharacters.Find(display => GetCharacterChoosedInSlider(display)?.type == type);

    public Character? GetCharacterChoosedInSlider(GUICharacter guiCharacter) => guiCharacter.showCharacter.showedCharacter;

    public void ScrollValueChanged(float x, float y) { }

    public void ShowItem(ShopItem item) { }

    protected override void OnFrame()
    {
        if (!isShow)
            return;
        CurrentChoosedCharacter();
        if (arrowsEnabled && move)
            FollowArrows();
    }

    /// <summary>
    /// Hides the banner at once and then after each of six seconds, seven calls in all, unless
    /// HidePanel stops it sooner.
    /// </summary>
    private static IEnumerator<Wait> BannerHide()
    {
        PluginManagerBinding.Ins.HideBannder();
        for (int i = 0; i < 6; i++)
        {
            yield return Wait.Seconds(1);
            PluginManagerBinding.Ins.HideBannder();
        }
    }

    private static void TintPlayButton() =>
        ShopButtons.ins.SetPlayButtonColor(CharactersManager.Ins.GetMainColor(choosedCharacter.type));

    private void CreateItems()
    {
        prefItem.Owner.Active = false;
        foreach (var type in Roster.All)
        {
            var item = prefItem.Owner.Copy(prefItem.Owner.Parent).Get<ShopItem>();
            // The type is set before the slot is activated. InitCharacters has to come before the
            // model is stored in listCharacters, because it is what makes showedCharacter
            // available.
            item.type = type;
            item.Owner.Active = true;
            item.guiCharacter.InitCharacters(type);
            listItems.Add(item);
            listGUICharacters.Add(item.guiCharacter);
            listCharacters.Add(GetCharacterChoosedInSlider(item.guiCharacter)!);
        }
        randomCharacterInShop = listItems[(int)Roster.RandomSlot];
    }

    private void BuildSlider()
    {
        foreach (var item in listItems)
        {
            var display = item.guiCharacter;
            display.ShowCharacter(item.type, false);
            // Centres the strip on x = 0. With five slots the values are -800, -400, 0, 400 and
            // 800.
            display.Hang(SlotSpacing * ((int)item.type - (listItems.Count - 1) / 2f), Rng.Range(-50f, 100f), Rng.Range(-10, 10));
            listLocalPositionsCharacters.Add(display.connectedAnchor.LocalPosition);
        }
    }

    private void LayOut()
    {
        // The first type in the order gets the leftmost position, and so on. Zip stops at the
        // shorter list, and a type without a display is skipped. The display hangs under its
        // anchor, so moving the anchor is enough.
        foreach (var (type, slot) in CharactersManager.Ins.GetOrderCharacters().Zip(listLocalPositionsCharacters))
            FingGuiCharater(type)?.connectedAnchor.LocalPosition = slot;
    }

    private int GetTheLeftLockedIndex()
    {
        PanelManager.ShowPanel(PanelName);

        // The request is only announced, so the strip may never have been shown.
        LayOut();
        // At least one character must be locked, which UnLockNewCharacter checks first. The result
        // is an index into listItems, thus a roster value and not a place on the strip.
        var leftmost = GetListLockedCharaters().MinBy(item => item.guiCharacter.connectedAnchor.LocalPosition.X)!;
        PanelManager.HidePanel(PanelName);
        return listItems.IndexOf(leftmost);
    }

    private void ShowRandomCharacter()
    {
        // Creation unlocks the default character before the slots exist. Without this return, the
        // position list would be read while empty.
        if (randomCharacterInShop is null)
            return;
        // A random choice needs at least two owned characters. The result is stored as the slot's
        // own ownership flag, so IsCharacterUnlocked agrees with what is on offer.
        bool offered = GetListUnlockedCharactersForRandom().Count > 1;
        PrefsManager.SetInt(UnlockedKeys[(int)Roster.RandomSlot], offered ? Yes : 0);
        randomCharacterInShop.Owner.Active = offered;
        if (offered)
            randomCharacterInShop.Owner.BroadcastShowPanel();

        // The random slot is the first, and the strip does not scroll to it while it is empty.
        scrollRect.Travel = (-listLocalPositionsCharacters[^1].X, -listLocalPositionsCharacters[offered ? 0 : 1].X);
    }

    private void CurrentChoosedCharacter()
    {
        // Starts with the first slot after the random one, which may be switched off. A slot
        // replaces it only if it is strictly nearer and live, so on a tie the earlier one stays.
        var current = listItems[1];
        foreach (var item in listItems)
        {
            if (DistanceFromCentre(item) < DistanceFromCentre(current) && item.guiCharacter.Owner.IsLive)
                current = item;
        }
        foreach (var item in listItems)
        {
            if (item == current)
                item.ShowItem();
            else
                item.HideItem();
        }
        currentChoosedShopItemInSlider = current;
        characterName.Text = CharactersManager.Ins.GetName(current.type);
        // Runs before the tint, since it may change the choice from which the play button takes
        // its colour.
        Offer(current.type);
        TintPlayButton();
    }

    /// <summary>
    /// Measured at the anchor, the pivot of the swing, so that swinging does not change which slot
    /// is nearest.
    /// </summary>
    private float DistanceFromCentre(ShopItem item) =>
        MathF.Abs(item.guiCharacter.connectedAnchor.Position.X - Owner.Position.X);

    /// <summary>
    /// The first match wins, so special cases stand before general ones: activated promotions
    /// before promotions, and the review case before the login button. Only a character that
    /// matches none of them is sold for coins.
    /// </summary>
    private void Offer(EnumCharacters type)
    {
        var (buttons, roster) = (ShopButtons.ins, CharactersManager.Ins);
        if (IsCharacterUnlocked(type) || type == Roster.RandomSlot)
        {
            // This runs in every frame, so the setting is written and the event raised only when
            // the choice really changes.
            if (type != choosedCharacter.type)
            {
                Choose(type);
                PrefsManager.SetInt(ChosenKey, choosedCharacterNumber);
                OnCharacterChanged(type);
            }
            buttons.ActivePlayButton();
        }
        else if (IsCrossPromoActivated(type))
            buttons.ActiveGetFreeButton();
        else if (IsCrossPromoCharacter(type))
            buttons.DeactiveButtons();
        else if (roster.Is3DayFreeCharacter(type))
            buttons.ActiveDay3Free();
        else if (roster.Is7DayFreeCharacter(type))
            buttons.ActiveDay7Free();
        else if (roster.IsLoginToFacebookCharacter(type) && GameManager.IsInReview())
            buttons.DeactiveButtons();
        else if (roster.IsLoginToFacebookCharacter(type))
            buttons.ActiveLoginToFacebook();
        else
        {
            buttons.ActiveUnlockButton();
            ShowPrice(GetCharacterPrice(type));
        }
    }

    private void ShowPrice(int price)
    {
        // The text is formatted only for a new price; 12500 becomes "12,500" whatever the device's
        // language.
        if (price != shownPrice)
            unlockPrice.Text = price.ToString("N0", CultureInfo.InvariantCulture);
        shownPrice = price;
    }

    private void MoveStripBy(float step)
    {
        if (!arrowsEnabled)
            return;
        // Counted from where the strip is now, not from the old target. A second press after 100
        // units of a move therefore aims at 416 from the start, not 632.
        targetPosition = scrollRect.Content.LocalPosition + new Vector3(step, 0, 0);
        move = true;
    }

    private void FollowArrows()
    {
        var strip = scrollRect.Content;
        strip.LocalPosition = Maths.Blend(strip.LocalPosition, targetPosition, 15 * Clock.SmoothDelta);
        // Arriving does not clear the flag, but leaving the limits does. For a strip 1000 wide, x
        // = 500 gives 0 and the move goes on, while x = 501 gives 1 and ends it.
        move = strip.LocalPosition.X - strip.Size.X / 2 is >= ArrowLeftLimit and <= 0;
    }
}
