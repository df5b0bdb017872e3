using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Ravelline.Backend;

namespace Ravelline.Server;

/// <summary>
/// Closes a connection as soon as it is accepted when its client's address holds its share of the server already, so that
/// one client cannot take the places of all the others. A connection gives its place back when it ends, however it ends.
/// </summary>
/// <param name="most">The connections that one address may hold at once.</param>
internal sealed class ConnectionsPerAddress(int most, ILogger log, TimeProvider time) : IDisposable
{
    private readonly Dictionary<IPAddress, int> held = [];

    // Written once, and then counted once a minute, so that a flood of connections cannot fill the log.
    private readonly ThrottledLog turnedAway = new(note => log.LogWarning("{Note}", note), time);
    private readonly string turnedAwayNote = $"Turned away a connection of a client address that held {most} already.";

    /// <summary>Kestrel's handling of a connection, with this in front of it.</summary>
    public ConnectionDelegate Before(ConnectionDelegate next) => async connection =>
    {
        if (ClientOf(connection.RemoteEndPoint) is not { } client)
        {
            await next(connection);
            return;
        }
        if (!Take(client))
        {
            // Kestrel closes the connection once this returns, before it has read a byte of it.
            TurnedAway();
            return;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            GiveBack(client);
        }
    };

    /// <summary>
    /// The address that a connection counts against, or null for a connection that has none, such as one on a local socket.
    /// An IPv4 client seen through an IPv6 socket counts as its IPv4 address, and an IPv6 client as its network of /64,
    /// since each household or device is given a whole one to pick its addresses from.
    /// </summary>
    public static IPAddress? ClientOf(EndPoint? remote)
    {
        if (remote is not IPEndPoint { Address: var address })
            return null;
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;
        var network = address.GetAddressBytes();
        Array.Clear(network, 8, 8);
        return new IPAddress(network);
    }

    /// <summary>Whether a connection from this end would be turned away now.</summary>
    public bool IsFull(EndPoint? remote)
    {
        if (ClientOf(remote) is not { } client)
            return false;
        lock (held)
            return held.GetValueOrDefault(client) >= most;
    }

    /// <summary>Notes a connection turned away.</summary>
    public void TurnedAway() => turnedAway.Write(turnedAwayNote);

    public void Dispose() => turnedAway.Dispose();

    private bool Take(IPAddress client)
    {
        lock (held)
        {
            var count = held.GetValueOrDefault(client);
            if (count >= most)
                return false;
            held[client] = count + 1;
            return true;
        }
    }

    private void GiveBack(IPAddress client)
    {
        lock (held)
        {
            // Forgotten once it holds none, so that the addresses met over the server's life do not pile up.
            var count = held[client] - 1;
            if (count == 0)
                held.Remove(client);
            else
                held[client] = count;
        }
    }
}
