/*
 * Feeds scripted presses and releases to a ClientInfo and notes the frame in which its events
 * fire. Stamps are hundredths of a second, two to a frame: a hold from 1000 to 1030 lasts 15
 * frames even if the release arrives in frame 5, while one arriving in frame 20 acts at once.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class ControllerTests
{
    // A step is "frame, v for a press or ^ for a release, the phone's stamp". A frame lasts two hundredths.
    [Theory]
    [InlineData("0 v 1000, 5 ^ 1030", "v0 ^15", null)]
    [InlineData("0 v 1000, 0 ^ 1031", "v0 ^16", null)]
    [InlineData("0 v 1000, 20 ^ 1030", "v0 ^20", null)]
    [InlineData("0 v 1000, 1 ^ 1030, 4 v 1040, 4 ^ 1050", "v0 ^4 v4 ^9", "TIME CHECKTRUE")]
    [InlineData("0 v 1000, 3 v 2000, 4 ^ 2010", "v0 v3 ^8", null)]
    [InlineData("2 ^ 1000", "^2", "while not having input down!")]
    [InlineData("0 v 1000, 1 ^ 1030, 2 ^ 1031", "v0 ^2", "Resetting queue!")]
    [InlineData("0 v 2147483647, 1 ^ -2147483648", "v0 ^1", null)]
    public void APressLastsAsLongAsItDidOnThePhone(string script, string expected, string? warning)
    {
        using var rig = Rig.Stage(() => { });
        var controller = new ClientInfo();
        var played = new List<string>();
        // A frame without steps yields an empty group, and steps of the same frame keep their
        // script order.
        var steps = script.Split(", ").Select(step => step.Split(' ')).ToLookup(step => int.Parse(step[0]));
        int frame = 0;
        controller.onInputDown += () => played.Add($"v{frame}");
        controller.onInputUp += () => played.Add($"^{frame}");

        // Off the whole hundredths, where rounding would decide.
        rig.Frame(0.005);
        for (; frame < 40; frame++)
        {
            // Time moves before the frame's messages are delivered.
            rig.Frame(0.02);
            foreach (string[] step in steps[frame])
                (step[1] == "v" ? controller.InputDown : (Action<int>)controller.InputUp)(int.Parse(step[2]));
        }

        Assert.Equal(expected, string.Join(' ', played));
        Assert.Equal(warning is null ? 0 : 1, rig.Lines.Length);
        // Without a warning there are no lines, so the null is never compared.
        Assert.All(rig.Lines, line => Assert.EndsWith(warning, line));
    }
}
