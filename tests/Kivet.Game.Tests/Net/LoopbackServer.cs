/*
 * Plays the game server's side of a conversation on a loopback port that the system picks. The
 * constructor writes host and port into the settings, so it must run before the client connects,
 * and then starts one background thread. That thread takes one connection at a time, records each
 * length-prefixed frame, and runs the next answer on the same socket. The answers form one queue
 * across connections: after a hang-up, the next connection goes on where the last one stopped.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Kivet.Game.Net;

namespace Kivet.Game.Tests.Net;

/// <summary>A local game server that sets itself as the host and meets each request with its next scripted answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Only the serving thread dequeues, so no lock is needed. A request beyond the last answer
    /// makes Dequeue throw InvalidOperationException, which Converse lets through and which ends
    /// Serve.
    /// </summary>
    private readonly Queue<Action<Socket>> _answers;
    private int _connections;

    public LoopbackServer(params Action<Socket>[] answers)
    {
        _answers = new(answers);
        _listener.Start();
        Settings.SetString(NetSettings.HostKey, "localhost");
        Settings.SetInt(NetSettings.PortKey, ((IPEndPoint)_listener.LocalEndpoint).Port);
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>The frames received, in hexadecimal.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public int Connections => _connections;

    public static Action<Socket> Sends(string hex) => socket => socket.Send(Convert.FromHexString(hex));

    public static Action<Socket> Trickles(string hex, int pauseMilliseconds) => socket =>
    {
        // One byte to a send: 15 bytes with pauses of 150 ms take 2.25 s. Empty hex sends nothing
        // at all.
        foreach (var part in Convert.FromHexString(hex).Chunk(1))
        {
            socket.Send(part);
            Thread.Sleep(pauseMilliseconds);
        }
    };

    public static Action<Socket> Replies(mdkproto.MessageResponse response) => socket =>
    {
        var codec = new mdkproto.MessageCommand();
        var envelope = codec.Encode(new mdkproto.Message { messageBody = codec.Encode(response) });
        socket.Send([.. MondrakeNetWorking.IntToBytes(envelope.Length), .. envelope]);
    };

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var socket = _listener.AcceptSocket();
                Interlocked.Increment(ref _connections);
                Converse(socket);
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void Converse(Socket socket)
    {
        try
        {
            // Without this the system may join the single bytes of Trickles into larger packets.
            socket.NoDelay = true;
            using var stream = new NetworkStream(socket);
            while (true)
            {
                var count = new byte[sizeof(int)];
                // A closed connection ends in EndOfStreamException, an IOException, so the catch
                // below takes it as a hang-up.
                stream.ReadExactly(count);
                var envelope = new byte[BinaryPrimitives.ReadInt32BigEndian(count)];
                stream.ReadExactly(envelope);
                Requests.Enqueue(Convert.ToHexString([.. count, .. envelope]));
                _answers.Dequeue()(socket);
            }
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // The client hung up.
        }
    }
}
