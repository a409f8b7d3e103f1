/*
 * Loads and saves preference values so that a crash or a second instance does not cost the last
 * good copy. Read claims the folder by holding a lock file open, then tries the current file and,
 * failing that, the previous one. TryWrite needs the claim and a clear mustNotWrite, which nothing
 * resets once set; it fills a temporary file and swaps it in. Disk errors met on the way are
 * logged and become false or null instead of exceptions. The claim lasts until Dispose.
 */
namespace Frolvane.Platform;

/// <summary>The preferences on disk: one writer per folder, whole files only, the previous copy kept.</summary>
internal sealed class PreferenceFile(string folder) : IDisposable
{
    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.json.previous");
    private readonly string temporary = Path.Combine(folder, "preferences.json.new");

    private FileStream? claim;

    // Set when writing could destroy good data: another instance's, or a file that could not be read.
    private bool mustNotWrite;
    private bool failureLogged;

    /// <param name="recovered">The values come from the previous copy, so the current one needs writing.</param>
    public Dictionary<string, PreferenceValue> Read(out bool recovered)
    {
        TryClaimFolder();
        var values = ReadCopy(current);
        recovered = false;
        // A damaged current file comes back as null here, just like a missing one. With neither
        // copy readable the result is empty and recovered stays false.
        if (values is null && (values = ReadCopy(previous)) is not null)
        {
            Log.Warning($"Using the previous copy of the preferences, {previous}.");
            recovered = true;
        }
        return values ?? [];
    }

    public bool TryWrite(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        if (mustNotWrite || !TryClaimFolder())
            return false;
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(PreferenceJson.Format(values));
                stream.Flush(flushToDisk: true);
            }
            // Replace needs an existing target. On a first save or after a set-aside there is
            // none, and Move then leaves the previous copy untouched.
            if (File.Exists(current))
                File.Replace(temporary, current, previous);
            else
                File.Move(temporary, current);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            LogFailure(error.Message);
            return false;
        }
    }

    public void Dispose() => claim?.Dispose();

    // The system drops the lock with the process, so a crash leaves nothing stale behind.
    private bool TryClaimFolder()
    {
        if (claim is not null)
            return true;
        try
        {
            Directory.CreateDirectory(folder);
            claim = File.Open(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            // This bars saving for good, since the other instance may save values newer than those
            // read here. The errors below leave the flag clear, so the next TryWrite tries to
            // claim again.
            mustNotWrite = true;
            LogFailure("Another instance of the game is using this folder.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            LogFailure(error.Message);
        }
        return claim is not null;
    }

    private Dictionary<string, PreferenceValue>? ReadCopy(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using (var stream = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            {
                if (PreferenceJson.Parse(stream) is { } values)
                    return values;
            }
            // The stream is closed by now, so this instance's own handle does not block the move.
            SetAside(path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // Unreadable is not the same as damaged: the file may be good, so no later save may
            // replace it.
            mustNotWrite = true;
            LogFailure(error.Message);
        }
        return null;
    }

    private void SetAside(string path)
    {
        if (claim is null)
        {
            // Were the folder claimed later, a save would turn the damaged file into the previous copy.
            mustNotWrite = true;
            Log.Warning($"{path} is damaged.");
            return;
        }
        // A failed move throws into ReadCopy, which then bars writing.
        File.Move(path, path + ".damaged", overwrite: true);
        Log.Warning($"{path} is damaged and was set aside as {Path.GetFileName(path)}.damaged.");
    }

    private void LogFailure(string reason)
    {
        if (!failureLogged)
            Log.Warning($"Progress is not being saved in {folder}. {reason}");
        failureLogged = true;
    }

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool IsHeldElsewhere(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, BsdWouldBlock = 35;
        return error.HResult is WindowsSharingViolation or LinuxWouldBlock or BsdWouldBlock;
    }
}
