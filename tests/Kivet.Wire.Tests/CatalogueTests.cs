/*
 * Checks, by reflection and by calls to MessageCommand, the set of wire records, the numeric keys
 * of their types and how the codec treats types and keys it does not know. The s_records array
 * feeds the tests that count records and decode empty ones, while the others name their types
 * directly. Apart from that array the tests share nothing, because xUnit builds a new instance,
 * and so a new codec, for each case.
 */
using System.Reflection;
using mdkproto;
using ProtoBuf;

namespace Kivet.Wire.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Only direct subclasses are gathered, so a record derived from another record would escape
    /// both the count and the empty-record test.
    /// </summary>
    private static readonly Type[] s_records =
        [.. typeof(WireRecord).Assembly.GetTypes().Where(type => type.BaseType == typeof(WireRecord))];

    private readonly MessageCommand _codec = new();

    [Fact]
    public void The_catalogue_is_complete()
    {
        var fields = s_records
            .SelectMany(type => type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(property => (Type: property.PropertyType, Member: property.GetCustomAttribute<ProtoMemberAttribute>()))
            .Where(field => field.Member is not null)
            .ToList();

        Assert.Equal(367, s_records.Length);
        Assert.Equal(1585, fields.Count);
        Assert.Equal(56, fields.Count(field => field.Member!.DataFormat == DataFormat.ZigZag));
        Assert.DoesNotContain(fields, field => field.Type == typeof(ZigZagList) && field.Member!.DataFormat != DataFormat.ZigZag);
        // The comparison goes item by item, so a gap or a duplicate among the service numbers
        // fails as surely as a wrong total.
        Assert.Equal(Enumerable.Range(1, 162), Enum.GetValues<ServiceEnum>().Select(service => (int)service));
    }

    [Fact]
    public void Every_record_starts_empty_and_takes_no_bytes()
    {
        Assert.All(s_records, type =>
        {
            var record = (WireRecord)_codec.Deserialize(Stream.Null, type);
            var texts = type.GetProperties().Where(property => property.PropertyType == typeof(string));

            Assert.Empty(_codec.Encode(record));
            Assert.All(texts, text => Assert.Equal("", text.GetValue(record)));
            Assert.Null(record.GetExtensionObject(createIfMissing: false));
        });
    }

    /// <summary>
    /// Keys are positions in one name-ordered list of the 367 records plus ServiceEnum, hence 0 to
    /// 367; WireRecord itself is not in it and gives -1.
    /// </summary>
    [Theory]
    [InlineData(typeof(Achievement), 0)]
    [InlineData(typeof(Attacker), 36)]
    [InlineData(typeof(DelMailRequest), 95)]
    [InlineData(typeof(GetAliancesResponse), 132)]
    [InlineData(typeof(ServiceEnum), 297)]
    [InlineData(typeof(WorldTaskUserRecord), 367)]
    [InlineData(typeof(WireRecord), -1)]
    public void Keys_follow_the_names_regardless_of_case(Type type, int key) => Assert.Equal(key, _codec.GetKeyImpl(type));

    [Fact]
    public void Reading_by_key_merges_into_the_record_given()
    {
        var held = new DeployRequest { fight = 7, bpids = { 1 } };

        // The byte 28 is field 5 as a varint (5 × 8 + 0), so the input holds only bpids = 2, and
        // fight keeps its 7.
        var read = _codec.Deserialize(_codec.GetKeyImpl(typeof(DeployRequest)), held, new MemoryStream(Hex.Parse("28 02")));

        Assert.Same(held, read);
        Assert.Equal(7, held.fight);
        Assert.Equal([1, 2], held.bpids);
    }

    [Fact]
    public void Foreign_types_are_refused_and_unknown_keys_ignored()
    {
        var output = new MemoryStream();

        Assert.Throws<ArgumentException>(() => _codec.Serialize(output, "text"));
        Assert.Throws<ArgumentException>(() => _codec.Deserialize(Stream.Null, typeof(string)));
        // Key 0 is Achievement, so a Server does not fit it; 368 is one past the last key, so the
        // next call writes nothing.
        Assert.Throws<ArgumentException>(() => _codec.Serialize(0, new Server { id = 1 }, output));
        _codec.Serialize(368, new Server { id = 1 }, output);

        Assert.Equal(0, output.Length);
        Assert.Null(_codec.Deserialize(-1, null, Stream.Null));
    }
}
