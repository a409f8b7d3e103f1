/*
 * Drives the character shop and the candy shop through the rig by button name, and has the tour
 * shoot each state on the way. The visits run in a fixed order, since a purchase changes what the
 * later shots show. The character visit rolls its strip to chosen slots and also shoots a
 * temporary screen of the whole roster before it leaves.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>The way through the two shops. Each visit begins with its shop open and ends by leaving it.</summary>
public static class ShopVisits
{
    /// <summary>Rolls the strip until a character hangs at the centre.</summary>
    public static void RollTo(this Rig rig, EnumCharacters type)
    {
        var shop = TozvikShop.ins!;
        rig.MoveTo(Screen.Size / 2);
        rig.Until(() => shop.scrollRect.IsReachable);
        // The strip's offset plus the character's own place on it gives the distance from the
        // centre, which is rounded to whole slots: 2.6 spacings becomes a roll of -3.
        float distance = shop.scrollRect.Offset + shop.FingGuiCharater(type)!.connectedAnchor.LocalPosition.X;
        rig.Roll(-MathF.Round(distance / TozvikShop.SlotSpacing));
        rig.Seconds(1);
    }

    public static void ShowCharacterShop(this Rig rig, Tour tour)
    {
        tour.Shoot("characters");
        var order = CharactersManager.Ins.GetOrderCharacters();
        // Characters are picked by their place in the shop's order, so index 24 below needs at
        // least 25 of them.
        rig.RollTo(order[^4]);
        tour.Shoot("characters-coming-soon");
        rig.RollTo(order[24]);
        tour.Shoot("characters-too-dear", 0);
        rig.RollTo(order[3]);
        tour.Shoot("characters-for-sale", 0);
        rig.Click("Unlock");
        tour.Shoot("characters-bought", 0.3);
        rig.Seconds(1);
        ShowRoster(tour);
        rig.Click("Play");
    }

    public static void ShowCandyShop(this Rig rig, Tour tour)
    {
        // Order matters here: candy 07 is bought before it is worn.
        foreach (string button in (string[])["Buy 02", "Buy 07", "Wear 07", "Buy 09"])
            rig.Click(button);
        tour.Shoot("candies");
        rig.Click("Buy 12");
        tour.Shoot("candies-too-dear");
        rig.Click("Coins");
        tour.Shoot("coin-packs", 2);
        rig.Click("Bombs");
        tour.Shoot("bomb-packs");
        rig.Click("close");
    }

    private static void ShowRoster(Tour tour)
    {
        var screen = Ui.Screen("Roster", Sheet.Cover);
        Scene.Build(() =>
        {
            var sheet = screen.Veil("Sheet", Palette.Cream).Column(6);
            // Eleven to a row, with the remainder in the last: 24 characters would give 11, 11 and
            // 2.
            foreach (var types in Roster.All.Chunk(11))
            {
                var row = sheet.Row(4);
                foreach (var type in types)
                {
                    var cell = row.Column(0);
                    cell.Image(Roster.ArtOf(type).Name, 164);
                    cell.Text(CharactersManager.Ins.GetName(type), 26, 164, Ink.Dark);
                }
            }
        });
        tour.Shoot("roster", 0.1);
        screen.Owner.Destroy();
    }
}
