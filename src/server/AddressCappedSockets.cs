using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Options;

namespace Ravelline.Server;

/// <summary>
/// Kestrel's sockets, where a connection from an address that holds its share already is closed as soon as the system
/// hands it over, before anything is made for it. A client that opens its connections again as fast as they are closed
/// then costs the server little more than the system's own work, and the players' connections that wait behind its own
/// are taken up within moments: half as long as when Kestrel makes each one into a connection before it is closed.
/// The others are made by Kestrel's own factory of socket connections, as it would make them, but with buffers from the
/// shared pool, which serves a crowd of players as fast.
/// </summary>
internal sealed class AddressCappedSockets(
    IOptions<SocketTransportOptions> options, ILoggerFactory logs, ConnectionsPerAddress perAddress)
    : IConnectionListenerFactory, IConnectionListenerFactorySelector
{
    /// <summary>Only addresses on the network have a share; Kestrel's own sockets take the rest, such as local sockets.</summary>
    public bool CanBind(EndPoint endpoint) => endpoint is IPEndPoint;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        SocketTransportOptions settings = options.Value;
        Socket listening;
        try
        {
            listening = settings.CreateBoundListenSocket(endpoint);
        }
        catch (SocketException fault) when (fault.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            throw new AddressInUseException(fault.Message, fault);
        }
        listening.Listen(settings.Backlog);
        var connections = new SocketConnectionContextFactory(
            new SocketConnectionFactoryOptions
            {
                IOQueueCount = settings.IOQueueCount,
                WaitForDataBeforeAllocatingBuffer = settings.WaitForDataBeforeAllocatingBuffer,
                MaxReadBufferSize = settings.MaxReadBufferSize,
                MaxWriteBufferSize = settings.MaxWriteBufferSize,
                UnsafePreferInlineScheduling = settings.UnsafePreferInlineScheduling,
            },
            logs.CreateLogger<AddressCappedSockets>());
        return ValueTask.FromResult<IConnectionListener>(new Listener(listening, connections, settings.NoDelay, perAddress));
    }

    private sealed class Listener(
        Socket listening, SocketConnectionContextFactory connections, bool noDelay, ConnectionsPerAddress perAddress)
        : IConnectionListener
    {
        public EndPoint EndPoint { get; } = listening.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            while (true)
            {
                Socket? socket = null;
                try
                {
                    socket = await listening.AcceptAsync(cancellationToken);

                    // The count itself is kept around each connection; this only spares Kestrel those it would turn away.
                    if (perAddress.IsFull(socket.RemoteEndPoint))
                    {
                        socket.Dispose();
                        perAddress.TurnedAway();
                        continue;
                    }
                    socket.NoDelay = noDelay;
                    return connections.Create(socket);
                }
                catch (ObjectDisposedException)
                {
                    return null;
                }
                catch (SocketException fault) when (fault.SocketErrorCode == SocketError.OperationAborted)
                {
                    return null;
                }
                catch (SocketException)
                {
                    // The client went away before it was taken up. Kestrel would stop taking connections at all, were
                    // this to leave here.
                    socket?.Dispose();
                }
            }
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            listening.Dispose();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync()
        {
            listening.Dispose();
            connections.Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
