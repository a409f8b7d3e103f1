namespace Frolvane.Game.Scenes;

/// <summary>The colours that the art is drawn in.</summary>
public static class Palette
{
    public static Rgba Plum => Rgba.Hex(0x4a1d4f);

    public static Rgba Raspberry => Rgba.Hex(0xff4f8b);

    public static Rgba Cream => Rgba.Hex(0xfff6e5);

    public static Rgba Lemon => Rgba.Hex(0xffd84a);

    public static Rgba Orange => Rgba.Hex(0xff9a3c);

    public static Rgba Mint => Rgba.Hex(0x3fd9a4);

    public static Rgba Sky => Rgba.Hex(0x4cc3ff);

    public static Rgba Grape => Rgba.Hex(0x9a6bff);

    public static Rgba[] Sprinkles => [Raspberry, Lemon, Orange, Mint, Sky, Grape];

    /// <summary>A paler shade, against which the colour itself still shows.</summary>
    public static Rgba Pastel(Rgba color) => color * new Rgba(0.6f, 0.6f, 0.6f) + new Rgba(0.4f, 0.4f, 0.4f, 0);
}

/// <summary>A button's colour. White is for tinting.</summary>
public enum Flavour { Green, Blue, Orange, Pink, Purple, White }

/// <summary>Light letters have a dark rim and read on anything; dark ones are for cream.</summary>
public enum Ink { Light, Dark }

/// <summary>What lies in front of what in the world.</summary>
public static class Depth
{
    public const int Sky = -100;
    public const int Scenery = -90;
    public const int Markers = -20;
    public const int Pickups = 0;
    public const int Hazards = 10;
    public const int Edges = 20;
    public const int Trail = 25;
    public const int Rope = 30;
    public const int Piece = 40;
    public const int Effects = 50;
    public const int Hints = 60;
}

/// <summary>What lies in front of what among the canvases.</summary>
public static class Sheet
{
    public const int Hud = 100;
    public const int Menu = 200;
    public const int Shop = 250;
    public const int Popups = 300;
    public const int Notices = 350;
    public const int Shutter = 400;
    public const int Cover = 500;
}
