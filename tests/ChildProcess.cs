using System.Diagnostics;

namespace Frolvane.Tests;

/// <summary>This assembly run as a program, for tests that need a process they can kill.</summary>
sealed class ChildProcess : IDisposable
{
    readonly Process process;

    /// <summary>Returns once the child has printed its first line.</summary>
    public ChildProcess(string role, string argument)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        process = Process.Start(new ProcessStartInfo(dotnet, [typeof(ChildProcess).Assembly.Location, role, argument])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.NotNull(process.StandardOutput.ReadLine());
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
        process.Dispose();
    }

    static void Main(string[] arguments)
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
            _ => throw new ArgumentException("Unknown role " + arguments[0]),
        };
        role(arguments[1]);
    }
}
