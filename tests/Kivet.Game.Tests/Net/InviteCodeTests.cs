/*
 * Tests both invite code requests against servers on the local machine: Redeem, which exchanges
 * messages with a LoopbackServer, and Register, which posts a signed form to a web service.
 * StartWebService picks a port, stores the settings that Register reads and returns a running
 * listener, which the caller disposes. The tests then play the service by hand, so a registration
 * is started, answered and only afterwards awaited.
 */
using System.Net;
using System.Net.Sockets;
using Kivet.Game.Net;

namespace Kivet.Game.Tests.Net;

public sealed class InviteCodeTests : NetTest
{
    /// <summary>
    /// Success hangs on the category, not the reward: one character is too few, and a reward
    /// without a category does not count. The last two replies, one that yields neither value and
    /// one with no body, give a failed result instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("120241421A0178", "AB", "x", true)]
    [InlineData("120141", "A", null, false)]
    [InlineData("1A0178", null, "x", false)]
    [InlineData("120541", null, null, false)]
    [InlineData(null, null, null, false)]
    public void A_code_is_good_when_its_category_has_two_characters(string? reply, string? category, string? reward, bool succeeded)
    {
        var response = new mdkproto.MessageResponse { messageBody = reply is null ? null : Convert.FromHexString(reply) };
        using var server = new LoopbackServer(LoopbackServer.Replies(response));

        var result = InviteCodes.Redeem("码");

        Assert.Equal((category, reward, succeeded), (result.CodeCate, result.Reward, result.Succeeded));
        Assert.Equal(["0000000B0801107822050A03E7A081"], server.Requests);
    }

    [Fact]
    public async Task Without_settings_both_requests_fail_quietly()
    {
        Assert.False(InviteCodes.Redeem("code").Succeeded);
        // Register reports a failure in its returned text, here naming the missing setting, rather
        // than by throwing.
        Assert.Contains(NetSettings.InviteAddressKey, await InviteCodes.Register("code", "AB", "u7"));
    }

    [Theory]
    [InlineData(200, "ok")]
    [InlineData(500, "500")]
    public async Task The_signed_form_reaches_the_service_with_nobody_waiting_for_it(int status, string outcome)
    {
        using var service = StartWebService();

        // An empty user id returns null without sending anything, so the first request the service
        // sees is the one below.
        Assert.Null(await InviteCodes.Register("no user, no request", "AB", ""));
        // Not awaited here, because the reply it waits for is sent by this same test a few lines
        // further on.
        var registration = InviteCodes.Register("码 &1", "AB", "u7");
        var call = await service.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(10));
        var form = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
        // The body is "ok" in both cases, so the 500 expected in the outcome has to come from the
        // status.
        call.Response.StatusCode = status;
        call.Response.Close("ok"u8.ToArray(), willBlock: true);

        Assert.Equal(("POST", "/open/regInviteUser"), (call.Request.HttpMethod, call.Request.RawUrl));
        Assert.Equal(
            "openId=abcdef&productCode=123&userId=u7&invitCode=%E7%A0%81+%261&codeCate=AB&sign=33B642E47AB9CE6372D66C416B76116C", form);
        Assert.Contains(outcome, await registration);
        Assert.DoesNotContain(Logged, line => line.Contains("secret"));
    }

    [Fact]
    public async Task A_huge_reply_is_read_only_in_part_and_logged_shorter_still()
    {
        const int Sent = 32 << 20;
        using var service = StartWebService();

        var registration = InviteCodes.Register("code", "AB", "u7");
        var call = await service.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(10));
        // The reply is written on another task, because a write can block once the client stops
        // reading, and the test must meanwhile wait for the registration.
        var delivered = Task.Run(() => Answer(call.Response, Sent));
        var outcome = await registration.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.StartsWith("<<<<", outcome);
        Assert.InRange(outcome!.Length, 500, 2000);
        // Fewer bytes written than the 32 MiB announced shows that the client hung up early.
        Assert.InRange(await delivered.WaitAsync(TimeSpan.FromSeconds(30)), 0, Sent - 1);
    }

    /// <summary>Sends a reply of the given size, and tells how much of it the client took before it hung up.</summary>
    private static long Answer(HttpListenerResponse response, long size)
    {
        // The size must be a multiple of this 64 KiB chunk, as 32 MiB is with 512 of them, or the
        // last write would exceed the announced length. A write that fails is not counted, since
        // the total grows after it returns.
        var chunk = new byte[64 << 10];
        Array.Fill(chunk, (byte)'<');
        response.ContentLength64 = size;
        long written = 0;
        try
        {
            for (; written < size; written += chunk.Length)
            {
                response.OutputStream.Write(chunk);
            }

            response.Close();
        }
        catch (Exception error) when (error is HttpListenerException or IOException)
        {
            // The client has had enough.
        }

        return written;
    }

    internal static HttpListener StartWebService()
    {
        // An HTTP listener cannot pick a free port by itself.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 gets a real number when the probe starts, so the address is read after that, and
        // the probe is stopped to free the port for the listener. The closing slash is required of
        // a listener prefix.
        probe.Start();
        var address = $"http://{probe.LocalEndpoint}/";
        probe.Stop();

        Settings.SetString(NetSettings.InviteAddressKey, address);
        Settings.SetString(NetSettings.OpenIdKey, "abcdef");
        Settings.SetString(NetSettings.ProductCodeKey, "123");
        Settings.SetString(NetSettings.SigningKeyKey, "secret");
        var service = new HttpListener { Prefixes = { address } };
        service.Start();
        return service;
    }
}
