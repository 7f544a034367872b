namespace mdkproto;

/// <summary>The body of every reply envelope.</summary>
[ProtoContract]
public sealed class MessageResponse : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string state { get; set; } = "";
    [ProtoMember(2), DefaultValue("")] public string msg { get; set; } = "";

    /// <summary>The encoded reply record; only the caller knows which type to expect.</summary>
    [ProtoMember(3)] public byte[]? messageBody { get; set; }
}
