namespace mdkproto;

/// <summary>Asks the server to redeem an invite code.</summary>
[ProtoContract]
public sealed class FaxingActivityCodeRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string jihuocode { get; set; } = "";
}

/// <summary>The server's answer when asked to redeem an invite code.</summary>
[ProtoContract]
public sealed class FaxingActivityCodeResponse : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string invitcode { get; set; } = "";
    [ProtoMember(2), DefaultValue("")] public string codeCate { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string reward { get; set; } = "";
}
