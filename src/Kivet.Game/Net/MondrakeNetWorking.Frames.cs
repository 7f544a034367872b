using System.Buffers.Binary;
using System.Net.Sockets;
using mdkproto;

namespace Kivet.Game.Net;

// A frame is a big-endian byte count followed by that many bytes of envelope.
public sealed partial class MondrakeNetWorking
{
    public const int prefixSize = 4;
    public const int MaxFrameSize = 16 * 1024 * 1024;

    private const int BufferSize = 4096;

    public static int BytesToInt(byte[] data, int offset) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(offset));

    public static byte[] IntToBytes(int num)
    {
        var bytes = new byte[prefixSize];
        BinaryPrimitives.WriteInt32BigEndian(bytes, num);
        return bytes;
    }

    private static byte[] Read(Socket socket, int count, CancellationToken deadline)
    {
        using var received = new MemoryStream();
        var buffer = new byte[BufferSize];
        while (received.Length < count)
        {
            var wanted = buffer.AsMemory(0, Math.Min(BufferSize, count - (int)received.Length));
            var read = socket.ReceiveAsync(wanted, deadline).AsTask().GetAwaiter().GetResult();
            if (read == 0)
            {
                throw new IOException("The server closed the connection.");
            }

            received.Write(buffer, 0, read);
        }

        return received.ToArray();
    }

    private void Send(Socket socket, Message request, CancellationToken deadline)
    {
        DiscardStale(socket, deadline);

        var envelope = messageCommand.Encode(request);
        byte[] frame = [.. IntToBytes(envelope.Length), .. envelope];
        using var stream = new NetworkStream(socket, ownsSocket: false);
        stream.WriteAsync(frame, deadline).AsTask().GetAwaiter().GetResult();
    }

    /// <summary>
    /// Whatever the server sent beyond its last reply must not pass for the answer to this request. More of it than the socket holds
    /// is still on its way once the first has been read, so reading goes on until the line has been quiet for a moment.
    /// </summary>
    private static void DiscardStale(Socket socket, CancellationToken deadline)
    {
        // Long enough to outlast a busy machine's pause in the middle of a stream; it is only waited for when junk has come.
        const int QuietMicroseconds = 250_000;
        var buffer = new byte[BufferSize];
        var found = false;
        while (socket.Available > 0 || (found && socket.Poll(QuietMicroseconds, SelectMode.SelectRead)))
        {
            found = true;
            if (socket.ReceiveAsync(buffer, deadline).AsTask().GetAwaiter().GetResult() == 0)
            {
                throw new IOException("The server closed the connection.");
            }
        }
    }

    private MessageResponse Receive(Socket socket, CancellationToken deadline)
    {
        var size = BytesToInt(Read(socket, prefixSize, deadline), 0);
        if (size is < 0 or > MaxFrameSize)
        {
            throw new IOException($"The server announced a frame of {size} bytes.");
        }

        var envelope = messageCommand.Decode<Message>(Read(socket, size, deadline));
        Log.Info("messageres:" + envelope.serviceName);
        return messageCommand.Decode<MessageResponse>(envelope.messageBody ?? throw new IOException("The server's reply has no body."));
    }
}
