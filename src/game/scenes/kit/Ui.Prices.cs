namespace Frolvane.Game.Scenes;

public partial class Ui
{
    /// <summary>A button that shows a price in some currency, and is grey with a red price while that cannot be paid.</summary>
    public Ui PriceButton(string name, string currency, int price, Action buy, Func<bool> affordable, float width, float height)
    {
        var button = Blank(name, Flavour.Green, width, height).Does(buy);
        button.Image(currency, 0.66f * height).At(-0.62f * height, Lip * height);
        Label figure = button.Text($"{price}", 0.5f * height, 1.3f * height).At(0.38f * height, Lip * height);
        Image face = button;
        var (lit, unlit) = (face.Art, Assets.Art("ui/button-white"));
        button.Add(new Follow(() => (face.Art, face.Color, figure.Color) =
            affordable() ? (lit, Rgba.White, Rgba.White) : (unlit, Rgba.Hex(0xb9b0c2), Rgba.Hex(0xff9aa8))));
        return button;
    }
}
