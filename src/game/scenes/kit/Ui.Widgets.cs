namespace Frolvane.Game.Scenes;

// The elements that every screen is made of. A button's object is named after its key, or its icon.
public partial class Ui
{
    // A button's face lies above its middle, because of its lip.
    private const float Lip = 0.05f;

    /// <summary>Without a height the art keeps its proportions.</summary>
    public Ui Image(string art, float width, float? height = null)
    {
        var picture = Assets.Art(art);
        var image = Group(art, width, height ?? width * picture.Size.Y / picture.Size.X);
        image.Add(new Image { Art = picture });
        return image;
    }

    /// <summary>A plain colour over the whole screen, which catches every press.</summary>
    public Ui Veil(string name, Rgba color)
    {
        var veil = Page(name).Blocking();
        veil.Add(new Image { Color = color });
        return veil;
    }

    /// <summary>Text that is not translated: a number, a name. It shrinks to its width.</summary>
    public Ui Text(string text, float size, float width, Ink ink = Ink.Light, TextAlign align = TextAlign.Centre)
    {
        var label = new Label { Text = text, FontSize = size, Align = align, Outline = Rim(ink), ShrinksToFit = true };
        return Lettering("Text", label, width, lines: 1);
    }

    /// <summary>The translation of a key, wrapped into its lines and shrunk to fit.</summary>
    public Ui Label(string key, float size, float width, Ink ink = Ink.Light, int lines = 1, TextAlign align = TextAlign.Centre)
    {
        var label = Lettering(key, new Label { FontSize = size, Align = align, Outline = Rim(ink) }, width, lines);
        label.Add(new TextTranslator
        {
            key = key,
            wrapMode = lines > 1 ? TextTranslator.WrapMode.WrapAllowed : TextTranslator.WrapMode.WrapNotAllowed,
        });
        return label;
    }

    /// <summary>A number on a pill, with a picture of what it counts.</summary>
    public Ui Counter(string art, float width = 250)
    {
        var counter = Image("ui/pill", width, 80).Named("Counter");
        counter.Text("0", 48, width - 110).At(26, 0);
        counter.Group("Icon", 96, 96).At(34 - width / 2, 0).Add(new Image { Art = Assets.Art(art) });
        return counter;
    }

    /// <summary>Makes this element a button.</summary>
    public Ui Does(Action action)
    {
        var button = Owner.Find<Button>() ?? Add<Button>();
        if (Clicks)
            button.Clicked += static () => SFX.ins.PlaySound(Sounds.Button);
        Clicks = false;
        button.Clicked += action;
        return this;
    }

    /// <summary>The back key presses this button whenever a click could reach it.</summary>
    public Ui OnBackKey()
    {
        Add<BackKeyTarget>();
        return this;
    }

    /// <summary>A button's body with nothing on it and nothing to do yet.</summary>
    public Ui Blank(string name, Flavour flavour, float width, float height) =>
        Image("ui/button-" + flavour.ToString().ToLowerInvariant(), width, height).Named(name);

    /// <param name="icon">Any art, shown left of the caption.</param>
    public Ui Button(
        string key, Action action, Flavour flavour = Flavour.Green, string? icon = null, float width = 520, float height = 120)
    {
        var button = Blank(key, flavour, width, height).Does(action);
        float iconRoom = icon is null ? 0 : 0.68f * height;
        button.Label(key, 0.42f * height, width - iconRoom - 0.6f * height).At(iconRoom / 2, Lip * height);
        if (icon is not null)
            button.Image(icon, 0.62f * height).At(0.58f * height - width / 2, Lip * height);
        return button;
    }

    /// <param name="icon">A name under icons/.</param>
    public Ui IconButton(string icon, Action action, Flavour flavour = Flavour.Blue, float size = 120)
    {
        var button = Blank(icon, flavour, size, size).Does(action);
        button.Image("icons/" + icon, 0.6f * size).Named("Icon").At(0, Lip * size);
        return button;
    }

    /// <summary>Writes a caption under this element.</summary>
    public Ui Captioned(string key, float width = 240, Ink ink = Ink.Light)
    {
        Label(key, 36, width, ink).At(0, -Owner.Size.Y / 2 - 26);
        return this;
    }

    /// <summary>A row of buttons of which one at a time is lit, at first the first.</summary>
    public Ui Tabs(float width, params (string Key, string Icon, Action Open)[] tabs)
    {
        var row = Row(16);
        var faces = new List<Image>();
        foreach (var (key, icon, open) in tabs)
        {
            var tab = row.Button(key, open, faces.Count == 0 ? Flavour.Pink : Flavour.Purple, icon, width, 96);
            Image face = tab;
            faces.Add(face);
            tab.Does(() => faces.ForEach(each => each.Art = Assets.Art(each == face ? "ui/button-pink" : "ui/button-purple")));
        }
        return row;
    }

    /// <summary>A trough, whose child "Fill" is the image to fill.</summary>
    public Ui Bar(float width, float height, Rgba color, out Image fill)
    {
        var bar = Image("ui/bar-back", width, height).Named("Bar");
        fill = bar.Image("ui/bar-fill", width, height).Named("Fill").Tinted(color);
        return bar;
    }

    /// <summary>A popup that starts hidden. Its object is named after its title's key.</summary>
    public Popup Popup(string titleKey) => new(Body, titleKey);

    private static Rgba? Rim(Ink ink) => ink == Ink.Light ? Palette.Plum : null;

    private Ui Lettering(string name, Label label, float width, int lines)
    {
        label.Color = label.Outline is null ? Palette.Plum : Rgba.White;
        var element = Group(name, width, MathF.Ceiling(label.FontSize * TextLayout.LinePitch * lines) + 1);
        element.Add(label);
        return element;
    }
}
