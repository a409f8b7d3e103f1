/*
 * Feeds cloud payloads to SavedGames and compares the stored preferences afterwards. xUnit makes a
 * new instance for each test, so the rig, the load counter and the store start afresh; the
 * constructor fills the store from Before. A payload is either applied whole, which raises
 * EventGameLoaded, or refused, and then the store must still equal Before.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class SavedGamesTests : IDisposable
{
    private static readonly Dictionary<string, int> Before = new()
    {
        ["Coins"] = 9,
        ["LastScore"] = 3,
        ["Unlocked: BatTozvik"] = 5,
        ["Unlocked: GRUNDEL"] = 5,
        ["SoundOn"] = 0,
    };

    /// <summary>
    /// The starting keys and those a load may add. A key missing here would go unnoticed in every
    /// comparison.
    /// </summary>
    private static readonly string[] Watched =
        [.. Before.Keys, "FirstLoadingSaveOccured", "GameMode: ", "ChoosedCharacter", "Unlocked: Tozvikosaurus"];

    private readonly Rig rig = Rig.Stage(() => new SceneObject("Saves").Add<SavedGames>());
    private int loads;

    public SavedGamesTests()
    {
        SavedGames.EventGameLoaded += () => loads++;
        ResetStore();
    }

    /// <summary>
    /// Leaves out absent keys, so a deleted key differs from one stored as 0.
    /// </summary>
    private static Dictionary<string, int> Stored => Watched.Where(Prefs.Has).ToDictionary(key => key, key => Prefs.GetInt(key));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APayloadReplacesTheSavedKeysAndLeavesTheOthers()
    {
        Assert.True(SavedGames.instance.AllowLoadSaveOnStartApplication());
        Load(Fixtures.Bytes("save-typical.bin"));

        Assert.Equal(Fixtures.Rows("save-typical.tsv").ToDictionary(row => row[0], row => row[1]), SavedGames.instance.Dict);
        // LastScore and the two old unlocks are absent from the payload and must vanish. SoundOn
        // is not a saved key and stays, and the load itself adds FirstLoadingSaveOccured.
        var expected = new Dictionary<string, int>
        {
            ["Coins"] = 250,
            ["GameMode: "] = 2,
            ["ChoosedCharacter"] = 14,
            ["Unlocked: Tozvikosaurus"] = 5,
            ["SoundOn"] = 0,
            ["FirstLoadingSaveOccured"] = 5,
        };
        Assert.Equal(expected, Stored);
        Assert.Equal(1, loads);
        Assert.False(SavedGames.instance.AllowLoadSaveOnStartApplication());

        // An empty map is still a valid save: it clears the saved keys and leaves the other two.
        Load(Fixtures.Bytes("save-empty.bin"));
        Assert.Equal(["SoundOn", "FirstLoadingSaveOccured"], Stored.Keys);
    }

    [Theory]
    [InlineData("save-bad-number.bin")]
    [InlineData("save-wrong-type.bin")]
    public void ABadPayloadIsLoggedAndChangesNothing(string fixture)
    {
        Load(Fixtures.Bytes(fixture));

        Assert.Equal(Before, Stored);
        Assert.Equal(0, loads);
        Assert.Contains(rig.Lines, line => line.Contains("refused"));
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold. None is not applied to the store, so its text
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData("GRUNDEL", "2147483648", false)]
    [InlineData("SmallerSkills", "1.5", false)]
    [InlineData("None", "any text", true)]
    public void OnlyTheKeysThatAreAppliedMustHoldIntegers(string key, string value, bool accepted)
    {
        Load(SavedGames.Serialize(new() { ["Coins"] = "-4", [key] = value }));
        // Coins is good in all rows, so 9 instead of -4 shows that one bad value holds back the
        // whole payload.
        Assert.Equal(accepted ? -4 : 9, Prefs.GetInt("Coins"));
    }

    [Fact]
    public void MapsAreWrittenAsTheStandardSerialiserWritesThem()
    {
        Assert.Equal(Fixtures.Bytes("save-empty.bin"), SavedGames.Serialize([]));
        // The bytes are compared exactly, so the pairs must be added in the fixture's order.
        Assert.Equal(
            Fixtures.Bytes("save-bad-number.bin"),
            SavedGames.Serialize(new() { ["LastScore"] = "7", ["Coins"] = "plenty" }));

        // Values run from empty to 199 characters of three UTF-8 bytes each, so lengths in bytes
        // reach 597.
        var large = Enumerable.Range(0, 200).ToDictionary(n => $"clé {n}", n => new string('語', n));
        Assert.Equal(large, SavedGames.Deserialize(SavedGames.Serialize(large)));
    }

    [Fact]
    public void DamagedPayloadsNeverCrashOrBalloonAndARefusedOneLeavesTheStoreAlone()
    {
        byte[] whole = Fixtures.Bytes("save-typical.bin");
        foreach (byte[] cut in Fixtures.Truncations(whole))
            Load(cut);
        Assert.Equal(0, loads);
        Assert.Equal(Before, Stored);

        foreach (byte[] flipped in Fixtures.BitFlips(whole, 8000))
        {
            loads = 0;
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            Load(flipped);
            // Allows 2 MiB for each load, so a damaged length cannot make it reserve a huge
            // buffer.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 2 << 20);
            // A flipped bit can leave a valid payload, so acceptance is allowed, but it must bring
            // some entries with it.
            if (loads == 0)
                Assert.Equal(Before, Stored);
            else
                Assert.NotEmpty(SavedGames.instance.Dict);
            // An accepted payload has changed the store, and the next round compares with Before
            // again.
            ResetStore();
        }
    }

    [Fact]
    public void APayloadThatClaimsABillionEmptyPairsIsRefusedWithoutMakingRoomForThem()
    {
        byte[] one = SavedGames.Serialize(new() { ["Coins"] = "1" });
        // Adding the pattern's own 10 bytes gives the position of the four-byte count that follows
        // it.
        int length = one.AsSpan().IndexOf<byte>([7, 3, 0, 0, 0, 0, 1, 0, 0, 0]) + 10;
        int firstPair = one.AsSpan().IndexOf<byte>([4, 0xfc, 0xff, 0xff, 0xff]);
        byte[] billion = BitConverter.GetBytes(1_000_000_000);
        const byte ManyNulls = 14, End = 11;

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // Puts a billion in place of the count, then replaces the pairs with one short run of
        // nulls claiming the same number. The counts agree, so comparing them cannot be what
        // refuses it.
        Load([.. one[..length], .. billion, .. one[(length + 4)..firstPair], ManyNulls, .. billion, End]);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 2 << 20);
        Assert.Equal(Before, Stored);
    }

    [Fact]
    public void AMapThatHasLostItsPairsDoesNotPassForAnEmptyOne()
    {
        byte[] payload = SavedGames.Serialize([]);
        int hashSize = payload.AsSpan().IndexOf<byte>([9, 2, 0, 0, 0]) + 5;
        // Claims a non-empty hash table in a payload that carries no pairs; the refusal must name
        // the missing KeyValuePairs.
        payload[hashSize] = 3;

        Load(payload);

        Assert.Equal(Before, Stored);
        Assert.Contains(rig.Lines, line => line.Contains("refused") && line.Contains("KeyValuePairs"));
    }

    private static void Load(byte[] payload) => SavedGames.instance.HandleLoadCloudSuccessEvent(payload);

    private static void ResetStore()
    {
        Prefs.DeleteAll();
        foreach (var (key, value) in Before)
            Prefs.SetInt(key, value);
    }
}
