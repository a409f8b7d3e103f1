/*
 * Draws a two-button dialog through immediate-mode Gui calls. Initialize has to run first, because
 * it loads the skin and works out the rectangles from the screen size. StartPMPopup then stores
 * the texts and sets usePMPopup, and OnGui draws for as long as that flag is set. The two touch
 * events mark the opening and closing, so that a listener can hold back other input in between.
 */
namespace Frolvane.Game;

/// <summary>The services' own two-button dialog, for systems that have no native one.</summary>
public class PMPopup : Component
{
    private const string SkinPath = "PluginManager/NativeIOS7Skin/NativeIOS7Skin";

    public bool usePMPopup;
    public bool bigPopup;
    public Rect box;
    public Rect label;
    public Rect[] buttonRects = new Rect[2];

    private GuiSkin? popupSkin;
    private PopupParams popupParams;

    public event PMAction? DisableAllTouchesEvent;

    public event PMAction? EnableAllTouchesEvent;

    public event PMActionString? ClickButtonEvent;

    public virtual void Initialize(SceneObject? parent)
    {
        if (parent is not null)
            Owner.SetParent(parent);
        PrepareParameters();
    }

    public virtual void ShowPMPopup(string title, string message, string[] buttons) => StartPMPopup(title, message, buttons);

    /// <param name="buttons">At least two captions.</param>
    public void StartPMPopup(string title, string message, string[] buttons)
    {
        // Checked before any state changes, because OnGui takes one caption per rectangle and
        // would run past a shorter array.
        ArgumentOutOfRangeException.ThrowIfLessThan(buttons.Length, buttonRects.Length);
        popupParams = new PopupParams(title, message, buttons);
        usePMPopup = true;
        DisableAllTouchesEvent?.Invoke();
    }

    protected override void OnGui()
    {
        if (!usePMPopup)
            return;
        var (title, message, buttons) = popupParams;
        Gui.Skin = popupSkin ?? Gui.Skin;
        Gui.Box(box, title);
        Gui.Label(label, message);
        for (int i = 0; i < buttonRects.Length; i++)
        {
            if (!Gui.Button(buttonRects[i], buttons[i]))
                continue;
            // The flag drops before the click is reported, so a handler can open the next popup at
            // once without its being closed here.
            EnableAllTouchesEvent?.Invoke();
            usePMPopup = false;
            ClickButtonEvent?.Invoke(buttons[i]);
        }
    }

    private void PrepareParameters()
    {
        bigPopup = Screen.Width > 1000 && Screen.Height > 1000;
        popupSkin = GuiSkin.Load(bigPopup ? SkinPath + "_retina" : SkinPath);
        // The small box is 300 by 150 with a gap of 3, which makes each button 145.5 wide and 45
        // high.
        float height = bigPopup ? 300 : 150, width = 2 * height, gap = width / 100;
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        box = Rect.Around(centre, new Vector2(width, height));

        var button = new Rect(box.X + gap, box.Y + height * 7 / 10 - gap, width / 2 - 1.5f * gap, height * 3 / 10);
        buttonRects = [button, button with { X = centre.X + gap / 2 }];
        float labelTop = box.Y + height / 5;
        label = new Rect(box.X + gap, labelTop, width - gap, button.Y - labelTop - 2 * gap);
    }

    private readonly record struct PopupParams(string Title, string Message, string[] Buttons);
}
