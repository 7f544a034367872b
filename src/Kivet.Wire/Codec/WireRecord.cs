namespace mdkproto;

/// <summary>
/// The base of every record. It keeps the fields that a record does not define and writes them back after the known ones,
/// so that data from a newer server survives a trip through this client.
/// </summary>
/// <remarks>
/// When adding a record: a string needs both <c>DefaultValue("")</c>, which keeps an empty text off the wire, and an initial "";
/// a list of integers is a <see cref="VarintList"/> or a <see cref="ZigZagList"/>. Field numbers and types are the server's to change.
/// </remarks>
public abstract class WireRecord : IExtensible
{
    private IExtension? _unknownFields;

    // Only this assembly declares records.
    private protected WireRecord()
    {
    }

    /// <summary>The store of unknown fields; null while there is none, unless asked to create it.</summary>
    public IExtension? GetExtensionObject(bool createIfMissing) => Extensible.GetExtensionObject(ref _unknownFields, createIfMissing);
}
