using mdkproto;
using ProtoBuf;

namespace Kivet.Wire.Tests;

public sealed class MalformedInputTests
{
    private const int AllocationLimit = 4 << 20;

    private readonly MessageCommand _codec = new();

    [Theory]
    [InlineData(typeof(Server), "08 80")] // ends inside a varint
    [InlineData(typeof(Server), "00 01")] // field number 0
    [InlineData(typeof(Server), "10 01")] // a number where a text belongs
    [InlineData(typeof(Server), "0C")] // the end of a group that never began
    [InlineData(typeof(Reward), "19 00 00 00 00 00 00 00 00")] // a double where a record belongs
    [InlineData(typeof(Reward), "1A 04 18 01")] // a record longer than the input
    [InlineData(typeof(Reward), "22 02 2A 03 61 62 63")] // a text longer than its record
    [InlineData(typeof(DeployRequest), "2A 03 01")] // a packed block longer than the input
    [InlineData(typeof(DeployRequest), "2A 01 80 01")] // a number that runs out of its block
    [InlineData(typeof(Server), "12 FF FF FF FF 03")] // a gigabyte of text,
    [InlineData(typeof(Message), "22 FF FF FF FF 03")] // of bytes,
    [InlineData(typeof(Server), "7A FF FF FF FF 03")] // of an unknown field,
    [InlineData(typeof(DeployRequest), "2A FF FF FF FF 03")] // of packed numbers
    public void Broken_input_is_refused_cheaply(Type type, string bytes) => Assert.False(Decodes(type, Hex.Parse(bytes)));

    [Fact]
    public void Endlessly_nested_groups_do_not_overflow_the_stack()
    {
        const byte StartOfGroup15 = 0x7B;
        Assert.False(Decodes(typeof(Server), [.. Enumerable.Repeat(StartOfGroup15, 200_000)]));
    }

    [Fact]
    public void A_cut_or_damaged_reply_gives_an_error_or_a_record()
    {
        var reward = new Reward { infos = { "奖励" }, backpacks = { new() { id = -1, durable = 0.5 } }, user = new() { name = "abc" } };
        var whole = _codec.Encode(new GetTimeDrawAwardResponse { reward = reward, ids = { 300 } });
        var cuts = Enumerable.Range(1, whole.Length - 1);

        // Only the cut between the two fields leaves a valid record.
        Assert.Single(cuts, length => Decodes(typeof(GetTimeDrawAwardResponse), whole[..length]));

        var random = new Random(1);
        for (var round = 0; round < 3000; round++)
        {
            var damaged = whole.ToArray();
            random.NextBytes(damaged.AsSpan(random.Next(whole.Length - 4), random.Next(1, 5)));
            Decodes(typeof(GetTimeDrawAwardResponse), damaged);
        }
    }

    /// <summary>Fails the test on a large allocation or on any error but the one that callers are told to expect.</summary>
    private bool Decodes(Type type, byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var error = Record.Exception(() => _codec.Deserialize(new MemoryStream(bytes), type));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationLimit);
        Assert.True(error is null or ProtoException, $"{Hex.Format(bytes)}: {error}");
        return error is null;
    }
}
