namespace Frolvane.Game;

/// <summary>The stock of bombs and the shop buttons that add to it.</summary>
public sealed class Manage_Bomb : Component
{
    private const string StockKey = "BombBlasted";

    public static int Bombblast
    {
        get => Math.Max(0, Prefs.GetInt(StockKey));
        set => Prefs.SetInt(StockKey, value);
    }

    public void Fivebomb() => GivePack(5);

    public void tenbomb() => GivePack(10);

    public void morebomb() => GivePack(15);

    private static void GivePack(int bombs) => Bombblast = Maths.AddClamped(Bombblast, bombs);
}
