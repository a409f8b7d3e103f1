namespace Frolvane.Game.Scenes;

/// <summary>A number that the player has reached, under the key of its caption.</summary>
public sealed record Stat(string Key, Func<int> Value);

/// <summary>The share card, the notice of where a shared picture went, and the buttons that share.</summary>
public sealed class Sharing
{
    private const float NoticeSeconds = 5;

    private readonly CustomButton capture;
    private readonly ButtonsFunctions functions;
    private readonly Ui notice;

    public Sharing(Playfield field, Stat last, Stat best, Stat played)
    {
        // Not the card's name, or each picture would replace the other.
        capture = field.Systems.Add(new CustomButton { ScreenshotName = "capture.png" });
        functions = field.Systems.Add<ButtonsFunctions>();
        notice = Notice(field.Screen("Share notice", Sheet.Notices));
        Card(last, best, played).Shared += path => Device.Share(new ShareRequest(capture.Boast(best.Value()), path));
    }

    /// <summary>The notice of an earlier picture is put away, so that it is not in this one.</summary>
    public Ui CaptureButton(Ui parent) =>
        parent.IconButton("camera", () => notice.Hidden(), Flavour.Orange).Does(capture.ShareScreenshotWithText);

    /// <summary>A picture named by the moment it was taken, shared with a test text; no earlier notice is in it.</summary>
    public void StampedCapture()
    {
        notice.Hidden();
        capture.Screenshot();
    }

    /// <summary>Every picture in the data folder goes, the card's too.</summary>
    public void ClearCaptures() => capture.Clear_SavedScreenShots();

    public Ui CardButton(Ui parent, float size = 120)
    {
        // Its handler clicks by itself.
        bool clicks = parent.Clicks;
        parent.Clicks = false;
        var button = parent.IconButton("share", functions.Share, Flavour.Orange, size);
        parent.Clicks = clicks;
        return button;
    }

    /// <summary>None while the game has no store page.</summary>
    public Ui? RateButton(Ui parent, float size = 120) =>
        capture.Rate.Length == 0 ? null : parent.IconButton("star", capture.Rategame, Flavour.Pink, size);

    private static Ui Notice(Ui screen)
    {
        var notice = screen.Group("Saved", 1400, 124).At(0, NoticePlace.Top).Hidden();
        notice.Add<NoticePlace>();
        var card = notice.Image("ui/button-white", 1400, 124);
        var pop = card.Add<PopIn>();
        card.Image("icons/check", 72).At(-615, 6).Tinted(Palette.Mint);
        card.Label("PictureSaved", 38, 1150, Ink.Dark).At(40, 26);
        Label path = card.Text("", 28, 1150, Ink.Dark).Named("Path").At(40, -16);
        screen.Add(new Listen(() => Device.Shared += Show, () => Device.Shared -= Show));
        return notice;

        void Show(ShareRequest request)
        {
            (path.Font, path.Text) = (Assets.Fonts.Named("Arial.ttf"), request.FilePath);
            notice.Owner.Active = true;
            pop.RestartRoutine(nameof(Linger), Linger());
        }

        // In real time, since a popup may have stopped the game's.
        IEnumerator<Wait> Linger()
        {
            for (float until = Clock.RealNow + NoticeSeconds; Clock.RealNow < until;)
                yield return Wait.Frame;
            notice.Hidden();
        }
    }

    /// <summary>
    /// Keeps the notice at the top of the screen, or at the bottom while a control or a popup's title stands at the top.
    /// The screen under it may change while it shows, so it looks in every frame.
    /// </summary>
    private sealed class NoticePlace : Component
    {
        public const float Top = 470;

        protected override void OnAfterFrame()
        {
            var canvas = Owner.FindAbove<Canvas>()!;
            foreach (float y in (ReadOnlySpan<float>)[Top, -Top])
            {
                Owner.LocalPosition = Owner.LocalPosition with { Y = y };
                if (IsClear(canvas.PixelsOver(Owner)))
                    return;
            }
            // Where neither is clear, where it always stood.
            Owner.LocalPosition = Owner.LocalPosition with { Y = Top };
        }

        private static bool IsClear(Rect box)
        {
            if (Gui.Controls.Any(control => control.Box.Overlaps(box)))
                return false;
            if (Scene.FindAll<KeepClear>().Exists(title => Covers(box, title.Owner)))
                return false;
            // Whether a click could reach a button is asked last, as it costs most.
            return !Scene.FindAll<Button>().Exists(button => CoversAny(box, button.Owner) && button.IsReachable);
        }

        // A button's caption is a child that lies outside its box.
        private static bool CoversAny(Rect box, SceneObject button)
        {
            if (Covers(box, button))
                return true;
            foreach (var part in button.Children)
            {
                if (part.IsLive && Covers(box, part))
                    return true;
            }
            return false;
        }

        private static bool Covers(Rect box, SceneObject item) => item.FindAbove<Canvas>()?.PixelsOver(item).Overlaps(box) == true;
    }

    private static ShareCont Card(Stat last, Stat best, Stat played)
    {
        var camera = new SceneObject("Card camera").Add(new Camera { IsOffscreen = true, Sees = Layers.Only() });
        var card = Ui.Screen("Share card", 0, camera, onlyWithCamera: true).Sized(2160, 1080);
        card.Image("world/sky", 2160);
        card.Image("ui/rays", 1300).At(-640, 0);
        card.Image("world/hills-far", 2160).At(0, -260);
        card.Image("world/hills-near", 2160).At(0, -380);
        card.Image("title", 1080).At(390, 320);
        var diamonds = card.Image("ui/button-purple", 700, 190).At(390, 10);
        diamonds.Image("pickups/diamond", 230).At(-290, 10);
        var stats = card.Row(36).At(390, -300);
        return card.Add(new ShareCont
        {
            canvas = card.Get<Canvas>(),
            screenshotCamera = camera,
            figure = HangingFigure.Build(card.Group("Hanging").At(-640, -200), 440, new Vector2(240, 800)),
            amountCoins = diamonds.Text("0", 120, 450).At(70, 10),
            lastScore = Tile(last),
            bestScore = Tile(best),
            gamesPlayed = Tile(played),
        });

        Label Tile(Stat stat)
        {
            var tile = stats.Image(stat == best ? "ui/card-gold" : "ui/card", 360, 290);
            tile.Label(stat.Key, 50, 310, Ink.Dark).At(0, 80);
            Label number = tile.Text("0", 130, 300).At(0, -36);
            var canvas = card.Get<Canvas>();
            tile.Add(new Follow(() =>
            {
                if (canvas.Enabled)
                    number.ShowNumber(stat.Value());
            }));
            return number;
        }
    }
}
