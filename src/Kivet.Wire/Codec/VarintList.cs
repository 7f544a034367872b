namespace mdkproto;

/// <summary>A repeated int32 field.</summary>
public sealed class VarintList : List<int>;
