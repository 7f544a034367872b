namespace mdkproto;

/// <summary>A service number on its own, which is encoded as a record with one field.</summary>
[ProtoContract]
internal sealed class KnownService
{
    [ProtoMember(1)] public ServiceEnum Service { get; set; }

    /// <summary>Passes a service through, refusing numbers that name no operation.</summary>
    public static ServiceEnum Check(ServiceEnum service) =>
        Enum.IsDefined(service) ? service : throw new ProtoException($"There is no service number {(int)service}.");
}
