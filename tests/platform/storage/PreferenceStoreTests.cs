/*
 * Tests PreferenceStore against real files in a temporary folder that each test case gets for
 * itself. A restart is played by disposing a store and opening another on the same folder, so the
 * using blocks and their order are part of what is tested: disposing writes outstanding changes
 * and lets the next store save. The log capture shows whether trouble was reported, and how often.
 * The last test runs SaveForever in a child process and kills it in the middle of its work.
 */
namespace Frolvane.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("frolvane-").FullName;
    private readonly LogCapture log = new();

    private string FilePath => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesAndDeletionsSurviveARestart()
    {
        using (var store = new PreferenceStore(folder))
        {
            store.SetInt("Zero", 0);
            store.SetInt("Gone", 1);
            store.SetString("Language", "日本語 \"\n");
            store.Save();
            // Comes after Save, so it reaches the next store only if disposing writes it.
            store.Delete("Gone");
        }
        using (var store = new PreferenceStore(folder))
        {
            // The fallback of 7 tells a stored zero from a missing value.
            Assert.Equal((0, false), (store.GetInt("Zero", 7), store.Has("Gone")));
            Assert.Equal("日本語 \"\n", store.GetString("Language"));
            store.DeleteAll();
        }
        using (var store = new PreferenceStore(folder))
            Assert.False(store.Has("Zero"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void ChangesReachTheDiskUnasked()
    {
        using var store = new PreferenceStore(folder);
        // The second value shows that writing goes on after the first unasked save. Save is not
        // called and the store stays open while the test waits, up to ten seconds for each value.
        foreach (int coins in new[] { 25, 26 })
        {
            store.SetInt("Coins", coins);
            bool Saved() => File.Exists(FilePath) && File.ReadAllText(FilePath).Contains($"{coins}");
            Assert.True(SpinWait.SpinUntil(Saved, 10_000));
        }
    }

    [Fact]
    public void ReadsAndUnchangedWritesCostNothing()
    {
        using var store = new PreferenceStore(folder);
        using var empty = new PreferenceStore(Path.Combine(folder, "empty"));
        void Frame()
        {
            store.SetInt("Coins", store.GetInt("Coins", 3));
            store.SetString("Language", store.GetString("Language", "French"));
            store.Delete("Absent");
            store.Has("Coins");
            empty.DeleteAll();
        }
        // The first pass stores the fallbacks 3 and "French" and gets one-time costs out of the
        // way, so the measured pass writes back what is already there.
        Frame();
        store.Save();
        // With the file gone, a Save that wrote in spite of nothing having changed would bring it
        // back, and the search at the end would find it.
        File.Delete(FilePath);

        // Counts this thread's allocations alone, so work on other threads does not disturb the
        // comparison.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        store.Save();
        empty.Save();
        Assert.Empty(Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("2147483648")]
    [InlineData("1e999")]
    [InlineData("1.5")]
    [InlineData("null")]
    [InlineData("[1,{\"a\":true}]")]
    public void AValueThatIsNoIntegerReadsAsTheFallbackAndNothingIsLost(string json)
    {
        // Doubled dollar signs leave single braces as plain text: for 1.5 the file reads {"Odd":
        // 1.5, "Coins": -5}.
        File.WriteAllText(FilePath, $$"""{"Odd": {{json}}, "Coins": -5}""");
        using (var store = new PreferenceStore(folder))
        {
            Assert.Equal((7, -5, "none"), (store.GetInt("Odd", 7), store.GetInt("Coins"), store.GetString("Coins", "none")));
            // Changes another key so that the file is written anew; the odd value must come
            // through that with its text unaltered.
            store.SetInt("Coins", 6);
        }
        Assert.Contains($"\"Odd\": {json}", File.ReadAllText(FilePath));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"\\ud800\": 2}")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyUsed(string damaged)
    {
        // Leaves 2 in the file and 1 in the previous copy, so reading 1 later proves that the copy
        // was used.
        using (var store = new PreferenceStore(folder))
        {
            store.SetInt("Coins", 1);
            store.Save();
            store.SetInt("Coins", 2);
        }
        File.WriteAllText(FilePath, damaged);

        using (var store = new PreferenceStore(folder))
            Assert.Equal(1, store.GetInt("Coins"));
        Assert.Contains(log.Lines, line => line.Contains("damaged"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains("\"Coins\": 1", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ASecondInstanceSaysSoAndNeverSaves()
    {
        using var first = new PreferenceStore(folder);
        first.SetInt("Coins", 1);
        first.Save();
        using (var second = new PreferenceStore(folder))
        {
            Assert.Equal(1, second.GetInt("Coins"));
            first.SetInt("Coins", 2);
            // The first store writes 2 and lets go while the second is still open. The second
            // stays barred from saving even then, so its 99 is lost and the next store reads 2.
            first.Dispose();
            second.SetInt("Coins", 99);
        }
        using var next = new PreferenceStore(folder);
        Assert.Equal(2, next.GetInt("Coins"));
        Assert.Contains("Another instance", Assert.Single(log.Lines));
    }

    // Permissions do not stop an administrator, so the obstacle is a file where a folder must go, or the reverse.
    [Theory]
    [InlineData("data")]
    [InlineData("data/preferences.json.new/file")]
    public void ADiskThatRefusesIsLoggedOnceAndSavingResumesWhenItCan(string obstacle)
    {
        string data = Path.Combine(folder, "data");
        var file = new FileInfo(Path.Combine(folder, obstacle));
        // For "data" this is the test folder, which is there already; for the other case it makes
        // a folder where the file preferences.json.new would go.
        file.Directory!.Create();
        file.Create().Dispose();
        using (var store = new PreferenceStore(data))
        {
            // Three saves fail, but the value still counts up to 3 in memory and one line is
            // logged for them together.
            for (int i = 0; i < 3; i++)
            {
                store.SetInt("Coins", store.GetInt("Coins") + 1);
                store.Save();
            }
            file.Delete();
            // Without the folder the second obstacle is not gone; in the first case the parent is
            // the test folder, which must stay. Nothing is set after this, so closing the store
            // has to write the outstanding 3.
            if (file.DirectoryName != folder)
                file.Directory.Delete();
        }
        using var next = new PreferenceStore(data);
        Assert.Equal(3, next.GetInt("Coins"));
        Assert.Contains("not being saved", Assert.Single(log.Lines));
    }

    [Fact]
    public void AKillWhileSavingLeavesAWholeOldOrNewStore()
    {
        var random = new Random(1);
        for (int kill = 0; kill < 30; kill++)
        {
            using var child = new ChildProcess(nameof(SaveForever), folder);
            Thread.Sleep(random.Next(1, 20));
            // The last number printed was saved for certain; 0 if none was printed.
            int confirmed = child.Kill().Select(int.Parse).LastOrDefault();

            // Disposed at the end of each round, before the next child opens the folder, since a
            // second store on it would not save.
            using var store = new PreferenceStore(folder);
            int generation = Generation(store);
            // May exceed the confirmed number, as the kill can fall between saving and printing.
            // The bound kill + 1 demands that each child got at least one save through: 1 after
            // the first round, 30 after the last.
            Assert.InRange(generation, Math.Max(confirmed, kill + 1), int.MaxValue);
            Assert.Equal(Content(generation), store.GetString("Content"));
            Assert.Empty(log.Lines);
        }
    }

    /// <summary>
    /// Runs in the child process until it is killed. It goes on from the stored generation and
    /// prints a number after Save has returned, which is what makes a printed number a confirmed
    /// one.
    /// </summary>
    internal static void SaveForever(string folder)
    {
        var store = new PreferenceStore(folder);
        for (int generation = Generation(store) + 1; ; generation++)
        {
            store.SetString("Content", Content(generation));
            store.Save();
            Console.WriteLine(generation);
        }
    }

    /// <summary>
    /// Repeats the number 20,000 times, so that a save takes a while and a mixture of two
    /// generations would not match.
    /// </summary>
    private static string Content(int generation) => string.Join(' ', Enumerable.Repeat(generation, 20_000));

    /// <summary>
    /// The first word is the generation; an empty store gives 0, so the first child starts at 1.
    /// </summary>
    private static int Generation(PreferenceStore store) => int.Parse(store.GetString("Content", "0").Split(' ')[0]);
}
