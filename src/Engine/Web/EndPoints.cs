using System.Net;

namespace Engine;

/// <summary>Socket ends compared as one end: an IPv4 address seen through a dual-mode socket is the same address.</summary>
public static class EndPoints
{
    /// <summary>True when both are IP ends of the same port and address.</summary>
    public static bool Same(EndPoint? a, EndPoint? b) =>
        a is IPEndPoint x && b is IPEndPoint y && x.Port == y.Port && Mapped(x.Address).Equals(Mapped(y.Address));

    private static IPAddress Mapped(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
}
