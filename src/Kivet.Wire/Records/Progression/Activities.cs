namespace mdkproto;

/// <summary>A player's cards and spending.</summary>
[ProtoContract]
public sealed class ActivityAccount : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string weekcard { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string monthcard { get; set; } = "";
    [ProtoMember(5)] public double rmb { get; set; }
    [ProtoMember(6)] public double timermb { get; set; }
    [ProtoMember(7)] public int firstcharge { get; set; }
    [ProtoMember(8)] public int growthtype { get; set; }
}

/// <summary>A player's part in an activity.</summary>
[ProtoContract]
public sealed class ActivityRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int activityid { get; set; }
    [ProtoMember(3)] public int activitytype { get; set; }
    [ProtoMember(4)] public int eventid { get; set; }
    [ProtoMember(5)] public int uid { get; set; }
    [ProtoMember(6), DefaultValue("")] public string createtime { get; set; } = "";
}

/// <summary>A kind of gift code that a player has redeemed.</summary>
[ProtoContract]
public sealed class ActivityCodeUser : WireRecord
{
    [ProtoMember(1)] public int Id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int acodetype { get; set; }
}

/// <summary>Asks the server to pay out a weekly or monthly card.</summary>
[ProtoContract]
public sealed class ReceiveCardRequest : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
}

/// <summary>The server's answer when asked to pay out a weekly or monthly card.</summary>
[ProtoContract]
public sealed class ReceiveCardResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>The server's answer when asked to list the activities.</summary>
[ProtoContract]
public sealed class GetActivityResponse : WireRecord
{
    [ProtoMember(1)] public List<Activity> activity { get; } = [];
}

/// <summary>The server's answer when asked to send the player's activity history.</summary>
[ProtoContract]
public sealed class GetActivityRecordResponse : WireRecord
{
    [ProtoMember(1)] public List<ActivityRecord> record { get; } = [];
    [ProtoMember(2)] public ActivityAccount? account { get; set; }
}

/// <summary>Asks the server to redeem a gift code.</summary>
[ProtoContract]
public sealed class GetActivityCodeRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string message { get; set; } = "";
}

/// <summary>The server's answer when asked to redeem a gift code.</summary>
/// <remarks>Numbers 1 and 2 are unused.</remarks>
[ProtoContract]
public sealed class GetActivityCodeResponse : WireRecord
{
    [ProtoMember(3)] public Reward? reward { get; set; }
}

/// <summary>The server's answer when asked to send the growth fund's counter.</summary>
[ProtoContract]
public sealed class GetActivityGrowupNumberResponse : WireRecord
{
    [ProtoMember(1)] public int number { get; set; }
}

/// <summary>Asks the server to pay out an activity reward.</summary>
[ProtoContract]
public sealed class GetActivityAwardRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int id { get; set; }
}

/// <summary>The server's answer when asked to pay out an activity reward.</summary>
[ProtoContract]
public sealed class GetActivityAwardResponse : WireRecord
{
    [ProtoMember(1)] public ActivityRecord? record { get; set; }
    [ProtoMember(2)] public ActivityAccount? account { get; set; }
    [ProtoMember(3)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to buy into a growth fund.</summary>
[ProtoContract]
public sealed class GetActivityGrowupInvestRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
}

/// <summary>The server's answer when asked to buy into a growth fund.</summary>
[ProtoContract]
public sealed class GetActivityGrowupInvestResponse : WireRecord
{
    [ProtoMember(1)] public ActivityAccount? account { get; set; }
    [ProtoMember(2)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to make a time-limited draw.</summary>
[ProtoContract]
public sealed class GetTimeDrawAwardRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int count { get; set; }
}

/// <summary>The server's answer when asked to make a time-limited draw.</summary>
[ProtoContract]
public sealed class GetTimeDrawAwardResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public VarintList ids { get; } = [];
}
