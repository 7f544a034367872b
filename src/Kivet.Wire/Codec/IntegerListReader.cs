using ProtoBuf.Meta;
using ProtoBuf.Serializers;

namespace mdkproto;

/// <summary>
/// Reads a list of integers from single elements and packed blocks in any order.
/// The library's own list reader fails on a packed block that directly follows a single element.
/// </summary>
internal sealed class IntegerListReader : ISerializer<VarintList>, ISerializer<ZigZagList>
{
    public SerializerFeatures Features => SerializerFeatures.CategoryScalar | SerializerFeatures.WireTypeVarint;

    /// <summary>A model that reads integer lists this way. It takes each list for a scalar, so it cannot write them.</summary>
    public static RuntimeTypeModel CreateModel()
    {
        var model = RuntimeTypeModel.Create();
        foreach (var list in new[] { typeof(VarintList), typeof(ZigZagList) })
        {
            var contract = model.Add(list, applyDefaultBehaviour: false);
            contract.IgnoreListHandling = true;
            contract.SerializerType = typeof(IntegerListReader);
        }

        return model;
    }

    public VarintList Read(ref ProtoReader.State state, VarintList value) => Append(ref state, value, WireType.Varint);

    public ZigZagList Read(ref ProtoReader.State state, ZigZagList value) => Append(ref state, value, WireType.SignedVarint);

    public void Write(ref ProtoWriter.State state, VarintList value) => throw new NotSupportedException();

    public void Write(ref ProtoWriter.State state, ZigZagList value) => throw new NotSupportedException();

    private static TList Append<TList>(ref ProtoReader.State state, TList list, WireType elementType)
        where TList : List<int>
    {
        if (state.WireType != WireType.String)
        {
            state.Hint(elementType);
            list.Add(state.ReadInt32());
            return list;
        }

        using var block = new BinaryReader(new MemoryStream(state.AppendBytes(null)));
        while (block.BaseStream.Position < block.BaseStream.Length)
        {
            var varint = (int)block.Read7BitEncodedInt64();
            list.Add(elementType == WireType.SignedVarint ? (varint >>> 1) ^ -(varint & 1) : varint);
        }

        return list;
    }
}
