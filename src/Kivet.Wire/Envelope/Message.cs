namespace mdkproto;

/// <summary>The envelope of every frame, in both directions.</summary>
[ProtoContract]
public sealed class Message : WireRecord
{
    [ProtoMember(1)] public int uid { get; set; }

    /// <summary>The operation. An envelope that names none means the first.</summary>
    public ServiceEnum serviceName { get; set; } = ServiceEnum.InitBaseDataHandler;

    [ProtoMember(3), DefaultValue("")] public string messageType { get; set; } = "";

    /// <summary>The encoded request record or, in a reply, the encoded <see cref="MessageResponse"/>.</summary>
    [ProtoMember(4)] public byte[]? messageBody { get; set; }

    // The library lets any number through an enum field, so the service travels as a checked integer.
    [ProtoMember(2)]
    private int? ServiceNumber
    {
        get => serviceName == ServiceEnum.InitBaseDataHandler ? null : (int)KnownService.Check(serviceName);
        set => serviceName = KnownService.Check((ServiceEnum)value.GetValueOrDefault());
    }
}
