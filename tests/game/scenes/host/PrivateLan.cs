/*
 * Builds a small network out of Linux namespaces and runs child processes on it. The first Start
 * also creates the switch, a bridge in a namespace of its own, and every Start then cables one
 * more machine to it. Dispose ends the children before it removes the namespaces and their shared
 * scratch directory. LanFactAttribute skips a test where none of this can work.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Frolvane.Tests;

/// <summary>Machines on a switch, each a network namespace. None has an adapter outside, so no broadcast leaves.</summary>
internal sealed class PrivateLan : IDisposable
{
    /// <summary>
    /// Nine characters of "frolvane-" and twelve hex digits make 21, which keeps names short yet
    /// distinct between runs.
    /// </summary>
    private readonly string prefix = $"frolvane-{Guid.NewGuid():N}"[..21];
    private readonly string scratch = Directory.CreateTempSubdirectory("frolvane-lan-").FullName;
    /// <summary>
    /// Index 0 is the switch; machines follow from index 1.
    /// </summary>
    private readonly List<string> namespaces = [];
    private readonly List<ChildProcess> children = [];

    public static bool IsPossible
    {
        get
        {
            try
            {
                // Tries out a throwaway network namespace, since being root on Linux does not
                // prove that they are permitted. A missing program raises Win32Exception, which
                // counts as not possible.
                return OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && Run("unshare", "--net ip link").Succeeded;
            }
            catch (Win32Exception)
            {
                return false;
            }
        }
    }

    /// <summary>Plugs in a new machine, 10.77.0.1 first, and starts a child on it.</summary>
    public ChildProcess Start(string role)
    {
        if (namespaces.Count == 0)
            Ip($"-n {AddNamespace()} link add switch up type bridge");
        // Read after the switch was added and before the machine is, so the first machine gets
        // number 1 and address 10.77.0.1.
        int number = namespaces.Count;
        string machine = AddNamespace();
        // Creates a cable with two ends: port1, say, stays in the switch's namespace as part of
        // the bridge, and eth0 lands in the machine.
        Ip($"-n {namespaces[0]} link add port{number} up master switch type veth peer name eth0 netns {machine}");
        Ip($"-n {machine} address add 10.77.0.{number}/24 dev eth0");
        Ip($"-n {machine} link set eth0 up");
        Ip($"-n {machine} link set lo up");
        children.Add(new ChildProcess(role, "", "ip", "netns", "exec", machine, "env", $"TMPDIR={scratch}"));
        return children[^1];
    }

    public void Dispose()
    {
        try
        {
            children.ForEach(child => child.Dispose());
        }
        finally
        {
            // Uses Run and ignores the result, so a namespace that cannot be deleted does not keep
            // the others from being removed.
            namespaces.ForEach(name => Run("ip", $"netns delete {name}"));
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static (bool Succeeded, string Complaint) Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Read to the end before waiting, because a process blocked on a full error pipe would not
        // exit.
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, complaint);
    }

    private static void Ip(string arguments)
    {
        var (succeeded, complaint) = Run("ip", arguments);
        Assert.True(succeeded, $"ip {arguments}: {complaint}");
    }

    private string AddNamespace()
    {
        // Recorded before it is created, so Dispose also tries to remove it when the command
        // fails.
        namespaces.Add($"{prefix}-{namespaces.Count}");
        Ip($"netns add {namespaces[^1]}");
        return namespaces[^1];
    }
}

/// <summary>A test that needs a <see cref="PrivateLan"/>.</summary>
internal sealed class LanFactAttribute : FactAttribute
{
    public LanFactAttribute() => Skip = PrivateLan.IsPossible ? null : "Network namespaces need Linux, iproute2 and root.";
}
