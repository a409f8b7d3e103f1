/*
 * Tests the small helpers around the services: day sets, XML lookup, collection helpers, the phone
 * connector, the overlay camera, screen measures and the popup. Plain helpers are called directly,
 * while those that need a clock, a scene or a log get a staged rig. The tests share nothing of
 * their own, but the connector and the camera switch are static, so the order of the calls within
 * a test matters.
 */
using System.Xml;
using Frolvane.Game;
using ZankoExtension;
using static System.DayOfWeek;

namespace Frolvane.Tests;

public sealed class SdkTests
{
    /// <summary>
    /// Range words are matched exactly, so "MON-FRI" gives no days. In a list, empty and unknown
    /// names are skipped and repeated ones are kept.
    /// </summary>
    [Theory]
    [InlineData("sat-sun", new[] { Saturday, Sunday })]
    [InlineData("mon;wed;sat", new[] { Monday, Wednesday, Saturday })]
    [InlineData("sun;;never;sun", new[] { Sunday, Sunday })]
    [InlineData("MON-FRI", new DayOfWeek[0])]
    public void DaySetsAreRangeWordsOrListsOfNames(string text, DayOfWeek[] days) =>
        Assert.Equal(days, NotificationWithQuotes.SetDays(text));

    [Fact]
    public void XmlIsLookedUpByExactNames()
    {
        var document = new XmlDocument();
        // "Ad" and "ad" differ only in case, and the spaces and line break round "first" must be
        // trimmed. The lookup must find two children, not three.
        document.LoadXml("<ads id='7'><Ad>no</Ad><ad>\n first </ad><ad>second</ad></ads>");
        XmlNode root = document.DocumentElement!;
        var value = new StandardXmlValue("");
        value.Parse(root.GetChild("ad")!);

        Assert.Equal(("first", 2, "7"), (value.ToString(), root.GetChildsWithName("ad").Count, root.GetAttribute("id")));
        // The second part asks a text node, which has no attributes at all, and must get a no
        // instead of an error.
        Assert.False(root.HasAttribute("ID") || root.FirstChild!.FirstChild!.HasAttribute("id"));
    }

    [Fact]
    public void CollectionHelpersHandleTheirEmptyCases()
    {
        Assert.Equal(
            ["[1,-2]", "[a,]", "[]", "null"],
            [new[] { 1, -2 }.ToDetailedString(), new[] { "a", null }.ToDetailedString(), new int[0].ToDetailedString(),
                default(int[]).ToDetailedString()]);

        List<int> queue = [1];
        queue.Enqueue(2);
        // The tuple is filled from left to right: Peek leaves the 1 in place, then the two Dequeue
        // calls take 1 and 2. That empties the list for the check below.
        Assert.Equal((1, 1, 2), (queue.Peek(), queue.Dequeue(), queue.Dequeue()));
        Assert.Equal("The Queue<Int32> is empty.", Assert.Throws<InvalidOperationException>(() => queue.Dequeue()).Message);

        var block = new PMSemafor();
        // Unblocking a free semaphore saves nothing up, so the single Block after it still blocks.
        block.Unblock();
        block.Block();
        Assert.True(block.IsBlocked);
        Assert.False(new PMProvider { tag = "t", className = "c" }.HaveAllFields());
        Assert.True(new PMProvider { tag = "t", className = "c", providerName = "p" }.HaveAllFields());
    }

    [Fact]
    public void TheConnectorAnswersWhatItsHostSaidLast()
    {
        using var rig = Rig.Stage(() => { });
        // Must come before a host function is set below. Without one the answer is null and a line
        // goes to the log.
        Assert.Null(WP8Connector.Serialize("unheard"));
        Assert.Equal(["NOT CONNECTED TO WINDOWS PHONE" + new string('!', 28)], rig.Lines);

        // The host answers through the callback instead of a return value, here with the number of
        // bytes it was given.
        WP8Connector.deserialize = bytes => WP8Connector.DeserializeCallback(bytes.Length);
        Assert.Equal(2, WP8Connector.Deserialize<int>([0, 0]));
        // The host's answer is a boxed int, which cannot be cast to a string.
        Assert.Throws<InvalidCastException>(() => WP8Connector.Deserialize<string>([]));
    }

    [Fact]
    public void TheOverlayCameraCountsItsUsersEvenBelowZero()
    {
        using var rig = Rig.Stage(() => new SceneObject("ZankoCamera").Add<Camera>());
        var camera = Scene.Get<Camera>();
        // The count runs 1, 2, 1, 0, -1, 0, 1, and the camera is on only while it is above zero.
        // After one disable too many, a single enable is therefore not enough.
        string states = string.Concat("++---++".Select(step =>
        {
            (step == '+' ? PMCameraControler.EnableZankoCamera : (Action)PMCameraControler.DisableZankoCamera)();
            return camera.Enabled ? 1 : 0;
        }));
        Assert.Equal("1110001", states);
    }

    [Fact]
    public void TheUtilitiesMeasureWaitAndDescribe()
    {
        using var rig = Rig.Stage(() => new SceneObject("Observer").Add<FBNotificationObserver>(), new() { Size = (1001, 563) });
        // The position is cut to whole pixels, 500.5 to 500 and 281.5 to 281, while the size keeps
        // its fraction.
        Assert.Equal(new Rect(500, 281, 250.25f, 140.75f), PluginManager.MakeRect(0.5f, 0.5f, 0.25f, 0.25f));
        // Two pixels of four bytes each. The opacity of 0.2 becomes 51, a fifth of 255.
        Assert.Equal([255, 0, 0, 51, 255, 0, 0, 51], PMUtils.CreateColorTexture(2, 1, new Rgba(1, 0, 0), 0.2f).Pixels);
        Assert.Same(PluginManager.GetDeviceInfo(), PMDeviceInfo.GetDeviceInfo());
        Assert.Matches(@"^.+\n.+, cores: 8\n.+\nShadow support: False$", PMDeviceInfo.GetDeviceInfo().ToString());

        // Game time stands still from here on, so the wait can only end by the real clock.
        Clock.Scale = 0;
        var observer = Scene.Get<FBNotificationObserver>();
        Routine? wait = null;
        // The listener has to be added before the launch call, because that call is what starts
        // the wait.
        observer.LaunchedAfterFBNotifcationEvent += () => wait = observer.StartRoutine(PMUtils.WaitForSecondsRealTime(0.5f));
        observer.LaunchedAfterFBNotif("");
        rig.Until(() => !wait!.IsRunning);
        Assert.InRange(Clock.RealNow, 0.5, 0.52);
    }

    [Fact]
    public void ThePopupTakesItsClickWhileTheRestOfTheInterfaceIsOff()
    {
        using var rig = Rig.Stage(() => new SceneObject("Events").Add<InterfaceSwitch>(), new() { Size = (1920, 1080) });
        var events = Scene.FindNamed("Events")!;
        var popup = new SceneObject("Popup").Add<PMPopup>();
        popup.Initialize(null);
        // The box of 600 by 300 is centred on the screen: (1920 - 600) / 2 is 660 and (1080 - 300)
        // / 2 is 390. Two buttons of equal width share the row below the label, 6 apart.
        Assert.Equal(
            [new(660, 390, 600, 300), new(666, 450, 594, 132), new(666, 594, 291, 90), new(963, 594, 291, 90)],
            (Rect[])[popup.box, popup.label, .. popup.buttonRects]);

        (string, bool)? answer = null;
        popup.DisableAllTouchesEvent += () => events.Active = false;
        popup.EnableAllTouchesEvent += () => events.Active = true;
        // Notes whether the interface is on at the moment of the answer. The expected true means
        // that touches are given back before the click is reported.
        popup.ClickButtonEvent += caption => answer = (caption, events.Active);
        popup.ShowPMPopup("Quit", "Leave the game?", ["Yes", "No"]);
        // The popup's buttons are looked up only after a frame has drawn them.
        rig.Frame();
        rig.Click(Gui.Controls.Single(control => control.Caption == "No").Pointer);
        rig.Frame();

        Assert.Equal(("No", true), answer);
        Assert.Empty(Gui.Controls);
    }
}
