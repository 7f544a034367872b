namespace mdkproto;

/// <summary>A repeated sint32 field. The type tells the reader so; the writer needs <see cref="DataFormat.ZigZag"/> on the field.</summary>
public sealed class ZigZagList : List<int>;
