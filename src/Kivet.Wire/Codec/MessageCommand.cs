using System.Collections.Frozen;
using ProtoBuf.Meta;

namespace mdkproto;

/// <summary>
/// Encodes and decodes the catalogue's types in the Protocol Buffers format, with no length prefix. It holds no state and is safe on
/// any thread. Malformed input always raises a <see cref="ProtoException"/>.
/// </summary>
public sealed class MessageCommand
{
    private const int NoKey = -1;

    // A type's key is its place in this order, so adding a record shifts the keys after it. Keys never travel on the wire.
    private static readonly Type[] s_typesByKey =
    [
        .. typeof(WireRecord).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(WireRecord)) || type == typeof(ServiceEnum))
            .OrderBy(type => type.Name, StringComparer.OrdinalIgnoreCase),
    ];

    private static readonly FrozenDictionary<Type, int> s_knownTypes =
        s_typesByKey.Index().ToFrozenDictionary(entry => entry.Item, entry => entry.Index);

    private static readonly RuntimeTypeModel s_writer = RuntimeTypeModel.Create();
    private static readonly RuntimeTypeModel s_reader = IntegerListReader.CreateModel();

    /// <summary>The key of exactly this type, or -1 when it is not in the catalogue.</summary>
    public int GetKeyImpl(Type type) => s_knownTypes.GetValueOrDefault(type, NoKey);

    /// <summary>Writes a record or a <see cref="ServiceEnum"/> value.</summary>
    public void Serialize(Stream destination, object value) => Serialize(KeyOf(value.GetType()), value, destination);

    /// <summary>Reads the rest of the stream as a new value of the given type.</summary>
    public object Deserialize(Stream source, Type type) => Deserialize(KeyOf(type), null, source)!;

    /// <summary>Writes a value of the key's type. An unknown key writes nothing.</summary>
    public void Serialize(int key, object value, Stream destination)
    {
        if (s_typesByKey.ElementAtOrDefault(key) is not { } type)
        {
            return;
        }

        RequireType(value, type);
        s_writer.Serialize(destination, value is ServiceEnum service ? new KnownService { Service = KnownService.Check(service) } : value);
    }

    /// <summary>
    /// Reads the rest of the stream as the key's type, merging into <paramref name="value"/> when that is a record.
    /// An unknown key gives null.
    /// </summary>
    public object? Deserialize(int key, object? value, Stream source)
    {
        if (s_typesByKey.ElementAtOrDefault(key) is not { } type)
        {
            return null;
        }

        if (value is not null)
        {
            RequireType(value, type);
        }

        return type == typeof(ServiceEnum)
            ? KnownService.Check(((KnownService)Read(source, typeof(KnownService), null)).Service)
            : Read(source, type, value);
    }

    /// <summary>The bytes of a record.</summary>
    public byte[] Encode(WireRecord record)
    {
        using var bytes = new MemoryStream();
        Serialize(bytes, record);
        return bytes.ToArray();
    }

    /// <summary>The record that these bytes hold.</summary>
    public T Decode<T>(byte[] bytes)
        where T : WireRecord => (T)Deserialize(new MemoryStream(bytes), typeof(T));

    private static object Read(Stream source, Type type, object? value)
    {
        // With the whole input in hand, the reader can refuse a length that overshoots it before allocating that much.
        using var input = new MemoryStream();
        source.CopyTo(input);
        ReadOnlyMemory<byte> bytes = input.GetBuffer().AsMemory(0, (int)input.Length);
        try
        {
            return s_reader.Deserialize(type, bytes, value);
        }
        catch (Exception error) when (error is IOException or OverflowException or FormatException or InvalidOperationException)
        {
            throw new ProtoException($"Malformed {type.Name}: {error.Message}", error);
        }
    }

    private static int KeyOf(Type type) =>
        s_knownTypes.TryGetValue(type, out var key) ? key : throw new ArgumentException($"{type} is not a wire type.");

    private static void RequireType(object value, Type type)
    {
        if (value.GetType() != type)
        {
            throw new ArgumentException($"Expected a {type.Name}, not a {value.GetType().Name}.", nameof(value));
        }
    }
}
