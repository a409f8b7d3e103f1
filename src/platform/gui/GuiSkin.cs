using System.Text.Json;

namespace Frolvane.Platform;

/// <summary>A style for each kind of <see cref="Gui"/> control.</summary>
public readonly record struct GuiSkin(GuiStyle Label, GuiStyle Button, GuiStyle Box)
{
    private static readonly Rgba Ink = Rgba.Hex(0x4a1d4f);

    public static GuiSkin Standard => new(
        new GuiStyle { Anchor = GuiAnchor.TopLeft, Outline = Ink },
        new GuiStyle { Art = Assets.Art("ui/button-blue"), Background = Rgba.White, Outline = Ink, Margin = 0.16f },
        new GuiStyle { Art = Assets.Art("ui/plate"), Background = Rgba.White, Anchor = GuiAnchor.Top, Margin = 0.08f });

    /// <summary>A dialog's skin from assets/PATH.json: the art of its light box and its buttons, and its font size.</summary>
    public static GuiSkin Load(string path)
    {
        using var file = JsonDocument.Parse(Assets.ReadText(path + ".json"));
        var skin = file.RootElement;
        float em = skin.GetProperty("fontSize").GetSingle();
        return new GuiSkin(
            new GuiStyle { FontSize = em, TextColor = Ink, Wraps = true, Margin = 0.12f },
            Standard.Button with { FontSize = em, Art = ArtOf("button") },
            Standard.Box with { FontSize = em * 1.25f, TextColor = Ink, Art = ArtOf("box") });

        Art ArtOf(string control) => Assets.Art(skin.GetProperty(control).GetString()!);
    }
}
