using System.Net.Sockets;
using Kivet.Game.Net;
using mdkproto;
using static Kivet.Game.Tests.Net.LoopbackServer;

namespace Kivet.Game.Tests.Net;

public sealed class SocketClientTests : NetTest
{
    // A frame whose reply record names "abc".
    private const string NameReply = "0000000B100722071A050A03616263";

    private static readonly Action<Socket> s_fresh = Replies(new MessageResponse { msg = "fresh" });

    private readonly MondrakeNetWorking _client = MondrakeNetWorking.Instance;

    [Fact]
    public void Replies_arrive_whole_however_they_are_cut_and_share_one_connection()
    {
        var longText = new string('x', 10_000);
        using var server = new LoopbackServer(Trickles(NameReply, 2), Replies(new MessageResponse { msg = longText }));

        Assert.Equal("0A03616263", Convert.ToHexString(Ask(_client)!.messageBody!));
        Assert.Equal(longText, _client.SendAndReceive(_client.GetMessageRequest<Message>(ServiceEnum.LoginHandler, 0, new()))?.msg);

        Assert.Equal(["000000080801100722020803", "000000021002"], server.Requests);
        Assert.Equal(1, server.Connections);
        Assert.Contains("messageres:RandomNameHandler", Logged);
    }

    [Theory]
    [InlineData("0000", true)] // hangs up inside the count
    [InlineData("0000000B1007", true)] // hangs up inside the envelope
    [InlineData("FFFFFFFF", false)] // a negative count
    [InlineData("01000001", false)] // one byte over the limit
    [InlineData("00000000", false)] // no body
    [InlineData("0000000510A3012200", false)] // an unknown service
    [InlineData("0000000322010A", false)] // a broken body
    public void A_bad_reply_fails_at_once_and_the_next_exchange_connects_anew(string reply, bool hangsUp)
    {
        Action<Socket> hangUp = socket => socket.Shutdown(SocketShutdown.Send);
        using var server = new LoopbackServer(hangsUp ? Sends(reply) + hangUp : Sends(reply), s_fresh);

        // Told apart by its own fault, not found out by the deadline, which it would otherwise run into.
        Assert.Null(Ask(_client));
        Assert.DoesNotContain(Logged, line => line.Contains("did not answer in time"));
        Assert.False(_client.IsConnectionSuccessful);

        Assert.Equal("fresh", Ask(_client)?.msg);
        Assert.Equal(2, server.Connections);
    }

    [Theory]
    [InlineData("")]
    [InlineData(NameReply)] // every byte comes in time, the whole does not
    public void A_silent_or_slow_server_runs_into_the_deadline_and_its_late_reply_is_lost(string reply)
    {
        var client = new MondrakeNetWorking { ExchangeTimeout = TimeSpan.FromSeconds(1) };
        using var server = new LoopbackServer(Trickles(reply, 150), s_fresh);

        Assert.Null(Ask(client));
        Assert.Equal("fresh", Ask(client)?.msg);
        client.CloseSocket();
    }

    [Fact]
    public void Neither_a_throwing_callback_nor_a_surplus_frame_leaks_into_the_next_exchange()
    {
        using var server = new LoopbackServer(Sends(NameReply + NameReply), s_fresh);

        Assert.Throws<InvalidOperationException>(() => _client.Connect2Server(new Message(), _ => throw new InvalidOperationException()));

        Assert.Equal("fresh", Ask(_client)?.msg);
    }

    [Fact]
    public void Junk_after_a_reply_is_thrown_away_even_when_more_of_it_comes_than_the_socket_holds()
    {
        // Far more than the buffers of both ends together, so that most of it is still on its way when the next request is due.
        // It is sent with the reply, so that some of it has always arrived by then, however busy the machine.
        var junk = new byte[48 << 20];
        Array.Fill(junk, (byte)0x7f);
        using var server = new LoopbackServer(socket => socket.Send([.. Convert.FromHexString(NameReply), .. junk]), s_fresh);

        Assert.NotNull(Ask(_client));
        Assert.Equal("fresh", Ask(_client)?.msg);
        Assert.Equal(1, server.Connections);
    }

    [Fact]
    public void With_nobody_listening_the_client_gives_up_after_three_attempts()
    {
        new LoopbackServer().Dispose();

        Assert.Null(Ask(_client));
        Assert.Equal(3, Logged.Count(line => line.StartsWith("connect.callback.ex") || line == "连接超时"));
    }

    [Theory]
    [InlineData("localhost", "127.0.0.1")] // where the resolver also knows ::1, and may name it first
    [InlineData("127.0.0.1", "127.0.0.1")]
    [InlineData("", null)]
    [InlineData("::1", null)]
    public void Only_an_IPv4_address_of_a_host_is_taken(string host, string? address)
    {
        if (address is null)
        {
            Assert.ThrowsAny<SocketException>(() => MondrakeNetWorking.DoGetHostAddresses(host));
        }
        else
        {
            Assert.Equal(address, MondrakeNetWorking.DoGetHostAddresses(host));
        }
    }

    private static MessageResponse? Ask(MondrakeNetWorking client)
    {
        MessageResponse? reply = null;
        var request = client.GetMessageRequest(ServiceEnum.RandomNameHandler, 1, new RandomNameRequest { headid = 3 });
        client.Connect2Server(request, response => reply = response);
        return reply;
    }
}
