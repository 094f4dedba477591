using System.Net;
using System.Net.Sockets;

namespace Tavrel.Testing;

/// <summary>Loopback ports for a listener that cannot be given port 0 and must be told a port before it listens.</summary>
public static class LoopbackPorts
{
    /// <summary>The range that the port registry leaves to the system, where it names none of its own.</summary>
    private const int SystemRangeStart = 49_152;

    private const int Lowest = 20_000;

    private static readonly HashSet<int> Picked = [];

    /// <summary>
    /// A free port below the range from which the system hands out ports, for port 0 and for outgoing connections, so
    /// that no server or client of this machine is given it between the pick and the listen, however long a program
    /// takes to start. Each is picked once in a process.
    /// </summary>
    public static int Unassigned()
    {
        var highest = FirstOfSystemRange() - 1;
        if (highest - Lowest < 1_000)
            return GivenBySystem();
        lock (Picked)
        {
            for (var tries = 0; tries < 1_000; tries++)
            {
                var port = Random.Shared.Next(Lowest, highest + 1);
                if (Picked.Add(port) && IsFree(port))
                    return port;
            }
        }
        throw new InvalidOperationException($"No loopback port from {Lowest} to {highest} is free.");
    }

    private static int FirstOfSystemRange()
    {
        const string Linux = "/proc/sys/net/ipv4/ip_local_port_range";
        return
            File.Exists(Linux)
            && int.TryParse(
                File.ReadAllText(Linux).Split((char[])['\t', ' ', '\n'], StringSplitOptions.RemoveEmptyEntries)[0],
                out var first
            )
            ? first
            : SystemRangeStart;
    }

    private static bool IsFree(int port)
    {
        try
        {
            using var probe = new TcpListener(IPAddress.Loopback, port);
            probe.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static int GivenBySystem()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
