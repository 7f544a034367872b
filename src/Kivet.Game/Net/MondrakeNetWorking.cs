using System.Net;
using System.Net.Sockets;
using mdkproto;
using ProtoBuf;

namespace Kivet.Game.Net;

/// <summary>
/// The game server's client: one request and one reply at a time, over a connection that stays open between exchanges.
/// An exchange blocks its caller.
/// </summary>
public sealed partial class MondrakeNetWorking
{
    private const int ConnectAttempts = 3;
    private const int ConnectTimeoutMilliseconds = 500;

    private static readonly PerRun<MondrakeNetWorking> s_shared = new(() => new());

    private readonly MessageCommand messageCommand = new();
    private Socket? _socket;

    public delegate void MessageBodyDelegate(MessageResponse response);

    public static MondrakeNetWorking Instance => s_shared.Value;

    /// <summary>How long one exchange may take, from the request's first byte to the reply's last.</summary>
    public TimeSpan ExchangeTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public bool IsConnectionSuccessful => _socket is not null;

    /// <summary>The first IPv4 address of a host; the client speaks no IPv6.</summary>
    public static string DoGetHostAddresses(string hostname) => DoGetHostAddresses(hostname, CancellationToken.None);

    private static string DoGetHostAddresses(string hostname, CancellationToken deadline)
    {
        // To the resolver an empty name means this machine.
        IPAddress[] addresses = string.IsNullOrWhiteSpace(hostname)
            ? []
            : Dns.GetHostAddressesAsync(hostname, AddressFamily.InterNetwork, deadline).GetAwaiter().GetResult();
        return addresses.FirstOrDefault()?.ToString() ?? throw new SocketException((int)SocketError.HostNotFound);
    }

    /// <summary>Wraps a request record in its envelope. A <see cref="Message"/> as the record means no body.</summary>
    public Message GetMessageRequest<T>(ServiceEnum serviceName, int uid, T? mparam)
        where T : WireRecord => new()
        {
            uid = uid,
            serviceName = serviceName,
            messageBody = mparam is null or Message ? null : messageCommand.Encode(mparam),
        };

    /// <summary>Runs one exchange. The callback gets the reply before this returns, or is not called when the exchange fails.</summary>
    public void Connect2Server(Message builder, MessageBodyDelegate del)
    {
        if (SendAndReceive(builder) is { } response)
        {
            del(response);
        }
    }

    /// <summary>Runs one exchange, connecting first if need be. Null means that it failed, and the next one will connect anew.</summary>
    public MessageResponse? SendAndReceive(Message request)
    {
        for (var attempt = 0; attempt < ConnectAttempts && !IsConnectionSuccessful; attempt++)
        {
            Connet(ConnectTimeoutMilliseconds);
        }

        if (_socket is null)
        {
            return null;
        }

        try
        {
            using var deadline = new CancellationTokenSource(ExchangeTimeout);
            Send(_socket, request, deadline.Token);
            return Receive(_socket, deadline.Token);
        }
        catch (Exception error) when (error is SocketException or IOException or ProtoException or OperationCanceledException)
        {
            Log.Warning(error is OperationCanceledException ? "The server did not answer in time." : error.Message);
            Reconnect();
            return null;
        }
    }

    /// <summary>
    /// Makes one attempt at a new connection, waiting at most <paramref name="timeout"/> milliseconds for it, the lookup of the host
    /// included: a resolver that does not answer must not hold the game up any longer than a server that does not.
    /// </summary>
    public bool Connet(int timeout)
    {
        Reconnect();
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            var server = new IPEndPoint(IPAddress.Parse(DoGetHostAddresses(NetSettings.Host, deadline.Token)), NetSettings.Port);
            _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            _socket.ConnectAsync(server, deadline.Token).AsTask().GetAwaiter().GetResult();
            Log.Info("on connected CallBackMethod");
        }
        catch (OperationCanceledException)
        {
            Reconnect();
            Log.Warning("连接超时");
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            _socket?.Dispose();
            _socket = null;
            Log.Warning("connect.callback.ex" + error.Message);
        }

        return IsConnectionSuccessful;
    }

    /// <summary>Drops the connection, if there is one, so that the next exchange makes a new one.</summary>
    public void Reconnect()
    {
        if (_socket is not null)
        {
            CloseSocket();
        }
    }

    public void CloseSocket()
    {
        try
        {
            if (_socket is { Connected: true })
            {
                _socket.Shutdown(SocketShutdown.Both);
            }
        }
        catch (SocketException)
        {
            // The other side has gone already.
        }

        _socket?.Dispose();
        _socket = null;
        Log.Info("socket close");
    }
}
