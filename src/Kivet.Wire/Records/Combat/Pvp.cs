namespace mdkproto;

/// <summary>Asks the server to run a fight against another player.</summary>
[ProtoContract]
public sealed class GetPvpFightRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int startpos { get; set; }
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int endpos { get; set; }
}

/// <summary>The server's answer when asked to run a fight against another player.</summary>
[ProtoContract]
public sealed class GetPvpFightResponse : WireRecord
{
    [ProtoMember(1)] public Fight? fight { get; set; }
}

/// <summary>Asks the server to send the outcome of a fight between players.</summary>
[ProtoContract]
public sealed class GetPvpSettleRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int startpos { get; set; }
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int endpos { get; set; }
}

/// <summary>The server's answer when asked to send the outcome of a fight between players.</summary>
[ProtoContract]
public sealed class GetPvpSettleResponse : WireRecord
{
    [ProtoMember(1)] public Settle? settle { get; set; }
}

/// <summary>Asks the server to settle a fight between players.</summary>
[ProtoContract]
public sealed class SubmitPvpSettleRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int startpos { get; set; }
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int endpos { get; set; }
    [ProtoMember(4, DataFormat = DataFormat.ZigZag)] public ZigZagList bpids { get; } = [];
}

/// <summary>The server's answer when asked to settle a fight between players.</summary>
[ProtoContract]
public sealed class SubmitPvpSettleResponse : WireRecord
{
    [ProtoMember(1)] public User? user { get; set; }
    [ProtoMember(2)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
}

/// <summary>Asks the server to list the players who take part in a fight.</summary>
[ProtoContract]
public sealed class GetPvpFightPartnerRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int startpos { get; set; }
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int endpos { get; set; }
}

/// <summary>The server's answer when asked to list the players who take part in a fight.</summary>
[ProtoContract]
public sealed class GetPvpFightPartnerResponse : WireRecord
{
    [ProtoMember(1)] public List<User> users { get; } = [];
}

/// <summary>The server's answer when asked to run the tutorial's fight.</summary>
[ProtoContract]
public sealed class GetGuidePvpFightResponse : WireRecord
{
    [ProtoMember(1)] public Fight? fight { get; set; }
}

/// <summary>Asks the server to settle the tutorial's fight.</summary>
/// <remarks>Numbers 1, 2 and 3 are unused.</remarks>
[ProtoContract]
public sealed class SubmitGuidePvpSettleRequest : WireRecord
{
    [ProtoMember(4, DataFormat = DataFormat.ZigZag)] public ZigZagList bpids { get; } = [];
}

/// <summary>The server's answer when asked to settle the tutorial's fight.</summary>
[ProtoContract]
public sealed class SubmitGuidePvpSettleResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(2)] public User? user { get; set; }
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
}

/// <summary>Asks the server to run a boss fight.</summary>
[ProtoContract]
public sealed class GetBossPvpFightRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
}

/// <summary>The server's answer when asked to run a boss fight.</summary>
[ProtoContract]
public sealed class GetBossPvpFightResponse : WireRecord
{
    [ProtoMember(1)] public Fight? fight { get; set; }
    [ProtoMember(2)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to list allies who can join a fight.</summary>
[ProtoContract]
public sealed class GetFightPartnerRequest : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int count { get; set; }
}

/// <summary>The server's answer when asked to list allies who can join a fight.</summary>
[ProtoContract]
public sealed class GetFightPartnerResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceUser> alianceUsers { get; } = [];
}

/// <summary>Asks the server to send the combat figures of some fighters.</summary>
[ProtoContract]
public sealed class GetFightReadyDataRequest : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public ZigZagList uids { get; } = [];
    [ProtoMember(2, DataFormat = DataFormat.ZigZag)] public ZigZagList pids { get; } = [];
}

/// <summary>The server's answer when asked to send the combat figures of some fighters.</summary>
[ProtoContract]
public sealed class GetFightReadyDataResponse : WireRecord
{
    [ProtoMember(1)] public List<FightReadyUser> fightReadyUsers { get; } = [];
}

/// <summary>Asks the server to revive the player for a fee.</summary>
[ProtoContract]
public sealed class RevivalRequest : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int currencyType { get; set; }
    [ProtoMember(2, DataFormat = DataFormat.ZigZag)] public int count { get; set; }
}
