using System.Net;
using System.Net.Sockets;

namespace Tavrel.Server.Hosting;

/// <summary>Where a request comes from, as one host: what a caller's allowances by address are counted against.</summary>
public static class SourceAddress
{
    /// <summary>An IPv6 host is given a whole network of this many bits to pick its addresses from.</summary>
    private const int SourceNetworkBits = 64;

    /// <summary>An IPv4 address as itself, however it came; an IPv6 address as the network that its host may roam.</summary>
    public static IPAddress? Of(IPAddress? address)
    {
        if (address is null || address.IsIPv4MappedToIPv6)
            return address?.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, SourceNetworkBits / 8, bytes.Length - SourceNetworkBits / 8);
        return new IPAddress(bytes);
    }
}
