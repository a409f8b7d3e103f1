using System.Diagnostics;

namespace Frolvane.Tests;

/// <summary>This assembly run as a program, for tests that need a process they can kill.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    /// <summary>Returns once the child has printed its first line.</summary>
    /// <param name="wrapper">A command that ends by running the rest of its line, in the same process.</param>
    public ChildProcess(string role, string argument, params string[] wrapper)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [.. wrapper, dotnet, typeof(ChildProcess).Assembly.Location, role, argument];
        process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.NotNull(process.StandardOutput.ReadLine());
    }

    /// <summary>Reads on to the next line that holds the text, and answers it.</summary>
    public async Task<string> Expect(string text)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        var passed = new List<string>();
        while (await NextLine() is { } line)
        {
            if (line.Contains(text))
                return line;
            passed.Add(line);
        }

        throw new TimeoutException($"The child never printed \"{text}\", only: {string.Join(" | ", passed.TakeLast(20))}");

        async Task<string?> NextLine()
        {
            var reading = process.StandardOutput.ReadLineAsync();
            return await Task.WhenAny(reading, Task.Delay(Timeout.Infinite, patience.Token)) == reading ? await reading : null;
        }
    }

    /// <summary>Returns the lines that the child printed after its first.</summary>
    public string[] Kill()
    {
        Assert.False(process.HasExited);
        process.Kill();
        process.WaitForExit();
        return process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Main(string[] arguments)
    {
        // The input closes with the parent, so an aborted test run leaves no child behind.
        Task.Run(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(1);
        });
        Action<string> role = arguments[0] switch
        {
            nameof(PreferenceStoreTests.SaveForever) => PreferenceStoreTests.SaveForever,
            nameof(MessageLinkTests.StayConnected) => MessageLinkTests.StayConnected,
            nameof(LanTests.BeHost) => LanTests.BeHost,
            nameof(LanTests.BeController) => LanTests.BeController,
            _ => throw new ArgumentException("Unknown role " + arguments[0]),
        };
        role(arguments[1]);
    }
}
