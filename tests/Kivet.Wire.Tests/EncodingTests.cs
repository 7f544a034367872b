/*
 * Fixes the exact bytes that MessageCommand writes for records and for a bare ServiceEnum, and
 * what it makes of valid input in other forms. Records pairs objects with their expected bytes,
 * and the theory that uses it checks writing first and then a decode and encode of the same bytes.
 * The remaining cases start from bytes and go through Rewrite, so records are compared by their
 * encoding and need no equality of their own. Hex turns dumps into bytes and back.
 */
using mdkproto;
using ProtoBuf;

namespace Kivet.Wire.Tests;

public sealed class EncodingTests
{
    private readonly MessageCommand _codec = new();

    /// <summary>
    /// A tag is the field number × 8 plus the wire type, and varints carry seven bits per byte,
    /// lowest first: 300 gives AC 02, as 44 + 2 × 128. A plain int of -1 is widened to 64 bits and
    /// takes ten bytes, while zigzag fields map n to 2n or -2n - 1, so port 80 is sent as 160 and
    /// fight -100 as 199. Zeros, negative zero and null are left out, but NaN, an empty byte array,
    /// an empty nested record and zeros inside a list are written. Fields go out in number order,
    /// whatever order the initializer uses.
    /// </summary>
    public static TheoryData<WireRecord, string> Records => new()
    {
        { new ChooseServerRequest { serverid = 300 }, "08 AC 02" },
        { new ChooseServerRequest { serverid = -1 }, "08 FF FF FF FF FF FF FF FF FF 01" },
        { new BaseShelter { id = 1L << 32 }, "08 80 80 80 80 10" },
        { new Server { id = int.MinValue, port = 80 }, "08 FF FF FF FF 0F 30 A0 01" },
        { new RankUser { level = 100, fight = -100 }, "38 C8 01 40 C7 01" },
        { new SubmitUserFriendApplyRequest { ufid = 5 }, "08 0A" },
        { new DeleteFriendApplyRequest { ufid = 5 }, "08 05" },
        { new Skill { baseDamage1 = 1.5f, baseDamage2 = -0f, skillid = 5 }, "45 00 00 C0 3F 90 01 0A" },
        { new ActivityTimeLimitedRecharge { RMB = 1.5 }, "19 00 00 00 00 00 00 F8 3F" },
        { new Backpack { durable = -0.0, name = null! }, "" },
        { new Backpack { durable = double.NaN }, "61 00 00 00 00 00 00 F8 FF" },
        { new FaxingActivityCodeRequest { jihuocode = "a码" }, "0A 04 61 E7 A0 81" },
        { new GetInitBaseDataRequest { busnames = { "ab", "" } }, "0A 02 61 62 0A 00" },
        { new DeployRequest { bpids = { 1, 0, 300 }, heavy = 1 }, "28 01 28 00 28 AC 02 30 01" },
        { new SubmitPvpSettleRequest { bpids = { -1, 1 } }, "20 01 20 02" },
        { new SubmitGuidePvpSettleRequest { bpids = { 5 } }, "20 0A" },
        { new WorldTask { count = 1, reward = "a", state = -1 }, "30 01 42 01 61 48 01" },
        { new SattleBaseMapPveRequest { pids = { 7 }, extendDrables = { "a" } }, "32 01 61 38 07" },
        { new Reward { userCurrency = new() }, "1A 00" },
        { new GetServerResponse { servers = { new() { id = 1 }, new() } }, "0A 02 08 02 0A 00" },
        { new InitBaseData { levelExps = { new() { id = 1, level = 2, sumexp = 300 } } }, "C2 01 07 08 01 10 02 20 AC 02" },
        { new InitBaseDataResponse { levelExps = { new() { id = 1 } } }, "62 02 08 01" },
        { new GetInitBaseDataResponse { BaseShelterGeniuss = { new() } }, "9A 03 00" },
        { new Message { messageBody = [] }, "22 00" },
        { new Message { uid = 1, serviceName = ServiceEnum.GetUserPartnerChipsHandler, messageType = "a" }, "08 01 10 A2 01 1A 01 61" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_written_as_the_server_expects_and_read_back(WireRecord record, string bytes)
    {
        Assert.Equal(bytes, Hex.Format(_codec.Encode(record)));
        Assert.Equal(bytes, Rewrite(record.GetType(), bytes));
    }

    /// <summary>
    /// Rewriting brings each input to the one form the codec writes: known fields in number order,
    /// then unknown ones as they arrived, at each level of nesting. Packed numbers come out one per
    /// tag, so 2A 02 02 03 becomes 28 02 28 03, and the empty block 2A 00 adds nothing. The rule
    /// text sits on both sides of the comparison so that a failure shows which rule broke.
    /// </summary>
    [Theory]
    [InlineData("unknown fields go last, as they came", typeof(ChooseServerRequest), "20 01 18 07 08 05", "08 05 20 01 18 07")]
    [InlineData("a gap in the numbers is unknown too", typeof(WorldMap), "20 07 30 01", "30 01 20 07")]
    [InlineData("unknown fields stay in their row", typeof(GetServerResponse), "0A 04 40 01 08 02", "0A 04 08 02 40 01")]
    [InlineData("the short bundle keeps later tables", typeof(InitBaseData), "A2 02 00 9A 02 00", "9A 02 00 A2 02 00")]
    [InlineData("the last scalar wins", typeof(ChooseServerRequest), "08 01 08 02", "08 02")]
    [InlineData("nested records merge", typeof(Reward), "1A 02 18 01 1A 02 20 02", "1A 04 18 01 20 02")]
    [InlineData("bytes concatenate", typeof(Message), "22 01 AA 22 01 BB", "22 02 AA BB")]
    [InlineData("a list may be interrupted", typeof(GetRankListResponse), "12 02 08 01 0A 00 12 00", "0A 00 12 02 08 01 12 00")]
    [InlineData("packed and single mix", typeof(DeployRequest), "28 01 2A 02 02 03 28 04 2A 00", "28 01 28 02 28 03 28 04")]
    [InlineData("packed zigzag", typeof(SubmitPvpSettleRequest), "20 01 22 02 03 04", "20 01 20 03 20 04")]
    public void Other_valid_spellings_are_understood(string rule, Type type, string received, string rewritten) =>
        Assert.Equal((rule, rewritten), (rule, Rewrite(type, received)));

    /// <summary>
    /// The numbers lie just outside the valid range of 1 to 162 on either side; 163 is A3 01 as a
    /// varint.
    /// </summary>
    [Theory]
    [InlineData(0, "10 00")]
    [InlineData(163, "10 A3 01")]
    public void An_unknown_service_is_refused_in_both_directions(int number, string envelope)
    {
        Assert.Throws<ProtoException>(() => _codec.Encode(new Message { serviceName = (ServiceEnum)number }));
        Assert.Throws<ProtoException>(() => _codec.Serialize(Stream.Null, (ServiceEnum)number));
        Assert.Throws<ProtoException>(() => Rewrite(typeof(Message), envelope));
        // A bare service travels as field 1, not as field 2 of Message, so the tag 10 is swapped
        // for 08 and the number is kept.
        Assert.Throws<ProtoException>(() => Rewrite(typeof(ServiceEnum), "08" + envelope[2..]));
    }

    [Fact]
    public void A_service_on_its_own_is_written_even_when_it_is_the_first() => Assert.Equal("08 01", Rewrite(typeof(ServiceEnum), "08 01"));

    /// <summary>
    /// A repeated field has no way to express a null item, so both a list of texts and a list of
    /// records must fail rather than drop it.
    /// </summary>
    [Fact]
    public void A_list_with_a_hole_cannot_be_written()
    {
        Assert.ThrowsAny<Exception>(() => _codec.Encode(new Reward { infos = { null! } }));
        Assert.ThrowsAny<Exception>(() => _codec.Encode(new Reward { backpacks = { null! } }));
    }

    /// <summary>
    /// Decodes and encodes again; errors from either step reach the caller, which the refusal tests
    /// rely on.
    /// </summary>
    private string Rewrite(Type type, string bytes)
    {
        var output = new MemoryStream();
        _codec.Serialize(output, _codec.Deserialize(new MemoryStream(Hex.Parse(bytes)), type));
        return Hex.Format(output.ToArray());
    }
}
