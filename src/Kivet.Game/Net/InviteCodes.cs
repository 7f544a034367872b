using System.Security.Cryptography;
using System.Text;
using mdkproto;
using ProtoBuf;

namespace Kivet.Game.Net;

/// <summary>The two requests behind an invite code: the game server redeems it, then the publisher's web service is told.</summary>
public static class InviteCodes
{
    // Players have no account on the game server, so everyone asks as this user.
    private const int SenderUid = 1;
    private const string RegistrationPath = "/open/regInviteUser";

    // The service answers with a line or two.
    private const int ReplyLimit = 64 << 10;
    private const int LoggedLength = 1000;

    private static readonly HttpClient s_http = new();

    /// <summary>Asks the game server about a code, blocking until the exchange is over.</summary>
    public static InviteCodeResult Redeem(string invitCode)
    {
        var result = InviteCodeResult.NoReply;
        var request = new FaxingActivityCodeRequest { jihuocode = invitCode };
        ReqGetFaxingjihuoma(ServiceEnum.FaxingActivityCodeHandler, SenderUid, request, response => result = ReadReply(response));
        return result;
    }

    public static void ReqGetFaxingjihuoma(
        ServiceEnum serviceName, int uid, FaxingActivityCodeRequest param, MondrakeNetWorking.MessageBodyDelegate del)
    {
        var client = MondrakeNetWorking.Instance;
        client.Connect2Server(client.GetMessageRequest(serviceName, uid, param), del);
    }

    /// <summary>
    /// Posts the signed registration of a redeemed code. The request belongs to no window and runs on after its caller has gone.
    /// </summary>
    /// <returns>A line for the log, the service's answer or the error; null when there is no user to register.</returns>
    public static async Task<string?> Register(string invitCode, string? codeCate, string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            return null;
        }

        if (!Uri.TryCreate(NetSettings.InviteAddress, UriKind.Absolute, out var service) || service.Scheme is not ("https" or "http"))
        {
            return $"The setting {NetSettings.InviteAddressKey} holds no web address.";
        }

        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(service, RegistrationPath))
            {
                Content = SignedForm(invitCode, codeCate ?? "", userId),
            };
            using var response = await s_http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync().ConfigureAwait(false);
            return await ReadForLog(body).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// The service's answer as a line for the log. Nothing depends on it, so only its start is read: a service that goes wrong may
    /// send anything, and at any length.
    /// </summary>
    private static async Task<string> ReadForLog(Stream body)
    {
        var start = new byte[ReplyLimit];
        var length = await body.ReadAtLeastAsync(start, start.Length, throwOnEndOfStream: false).ConfigureAwait(false);
        var whole = length < start.Length || await body.ReadAsync(new byte[1]).ConfigureAwait(false) == 0;
        var text = Encoding.UTF8.GetString(start, 0, length);
        return whole && text.Length <= LoggedLength
            ? text
            : $"{text[..Math.Min(text.Length, LoggedLength)]}… ({(whole ? $"{length} bytes" : $"over {ReplyLimit} bytes")} in all)";
    }

    /// <summary>The digest that the web service checks: MD5 of the UTF-8 text, in upper-case hexadecimal.</summary>
    public static string UserMd5(string str) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    private static FormUrlEncodedContent SignedForm(string invitCode, string codeCate, string userId)
    {
        // The signature covers an empty openId, whatever the form carries.
        var productCode = NetSettings.ProductCode;
        var signed = $"codeCate={codeCate}&invitCode={invitCode}&openId=&productCode={productCode}&userId={userId}&";
        return new FormUrlEncodedContent(
        [
            new("openId", NetSettings.OpenId),
            new("productCode", productCode),
            new("userId", userId),
            new("invitCode", invitCode),
            new("codeCate", codeCate),
            new("sign", UserMd5(signed + NetSettings.SigningKey)),
        ]);
    }

    private static InviteCodeResult ReadReply(MessageResponse response)
    {
        if (response.messageBody is null)
        {
            return InviteCodeResult.NoReply;
        }

        try
        {
            var reply = new MessageCommand().Decode<FaxingActivityCodeResponse>(response.messageBody);
            Log.Info($"codecate:{reply.codeCate} reward:{reply.reward}");
            return new InviteCodeResult(NullIfEmpty(reply.codeCate), NullIfEmpty(reply.reward));
        }
        catch (ProtoException error)
        {
            Log.Warning(error.Message);
            return InviteCodeResult.NoReply;
        }
    }

    private static string? NullIfEmpty(string text) => text.Length == 0 ? null : text;
}
