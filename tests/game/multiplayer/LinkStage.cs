using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Frolvane.Tests;

/// <summary>An empty scene on loopback, with bare message links for the other end.</summary>
public abstract class LinkStage : IDisposable
{
    protected const int DiscoveryPort = 5000, ConnectionPort = 5001;

    private readonly List<MessageLink> peers = [];

    protected Rig Rig { get; } = Rig.Stage(() => { });

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Polls the link from now on, and collects what reaches it.</summary>
    protected List<Message> Watch(MessageLink peer)
    {
        var heard = new List<Message>();
        peers.Add(peer);
        for (short id = 0; id < 1100; id++)
            peer.Register(id, heard.Add);
        return heard;
    }

    /// <summary>Turns frames in which no game time passes, so that the network's delays cannot show in a result.</summary>
    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, $"Never happened: {what}");
            peers.ForEach(peer => peer.Poll());
            Rig.Frame(0);
            Thread.Yield();
        }
    }

    protected int Logged(string text) => Rig.Lines.Count(line => line.Contains(text));

    protected static int[] Numbers(List<Message> heard, short id) =>
        [.. heard.Where(message => message.Id == id).Select(message => message.Read<IntegerPayload>()!.Value)];
}
