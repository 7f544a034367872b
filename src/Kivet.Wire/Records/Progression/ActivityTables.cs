/*
 * Defines the protobuf-net messages that describe activities with their rewards, prices and
 * offers. The records hold data only: none refers to another, and nothing here checks ranges,
 * parses text or matches ids. protobuf-net finds a member by its ProtoMember number and not by its
 * name, so a rename leaves the bytes unchanged, while a changed or reused number makes existing
 * data read wrongly. The bytes don't name the record type either, so the reader must already know
 * which class to ask for.
 */
namespace mdkproto;

/// <summary>An activity and when it runs.</summary>
[ProtoContract]
public sealed class Activity : WireRecord
{
    /// <summary>
    /// Number and wire type share one key: number 1 as a varint gives 1 * 8 + 0 = 8, so an id of 5
    /// is sent as the bytes 08 05. By default protobuf-net leaves out a zero, so a reader can't
    /// tell it from a number that was not set.
    /// </summary>
    [ProtoMember(1)] public int id { get; set; }
    /// <summary>
    /// The declared default and the initialiser must agree: a string equal to the default is left
    /// off the wire, and the reader then keeps what the initialiser set.
    /// </summary>
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public int type { get; set; }
    /// <summary>
    /// Both bounds travel as text with no format enforced, so the code that writes them and the
    /// code that parses them must agree on one.
    /// </summary>
    [ProtoMember(4), DefaultValue("")] public string starttime { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string endtime { get; set; } = "";
    [ProtoMember(6)] public int actype { get; set; }
    [ProtoMember(7)] public int state { get; set; }
}

/// <summary>A reward for total spending.</summary>
[ProtoContract]
public sealed class ActivityCumulativeRecharge : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string message { get; set; } = "";
    /// <summary>
    /// A double takes eight fixed bytes and can't hold many decimal fractions exactly: 0.1 + 0.2 is
    /// not equal to 0.3, which matters when a sum is compared with this amount.
    /// </summary>
    [ProtoMember(3)] public double RMB { get; set; }
    [ProtoMember(4), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string rewardMsg { get; set; } = "";
}

/// <summary>A reward for spending within a period.</summary>
[ProtoContract]
public sealed class ActivityTimeLimitedRecharge : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string message { get; set; } = "";
    /// <summary>
    /// Numbers and types match ActivityCumulativeRecharge throughout, so bytes of one parse as the
    /// other without an error. The period itself is not part of this record.
    /// </summary>
    [ProtoMember(3)] public double RMB { get; set; }
    [ProtoMember(4), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string rewardMsg { get; set; } = "";
}

/// <summary>A reward of the seven-day login activity.</summary>
[ProtoContract]
public sealed class ActivitySevenDaysLanding : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string message { get; set; } = "";
    /// <summary>
    /// Number 3 is a varint here but a double in the two recharge records, so these bytes are not
    /// interchangeable with theirs.
    /// </summary>
    [ProtoMember(3)] public int days { get; set; }
    [ProtoMember(4), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string rewardMsg { get; set; } = "";
}

/// <summary>The price of one draw and of five.</summary>
[ProtoContract]
public sealed class ActivityDrawConsume : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int currencyType { get; set; }
    /// <summary>
    /// The two prices are independent: a oneConsume of 10 does not make fiveConsume 50.
    /// </summary>
    [ProtoMember(3)] public int oneConsume { get; set; }
    [ProtoMember(4)] public int fiveConsume { get; set; }
}

/// <summary>A prize of the draw.</summary>
[ProtoContract]
public sealed class ActivityDrawReward : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string rewardMsg { get; set; } = "";
}

/// <summary>A time window in which energy is handed out.</summary>
[ProtoContract]
public sealed class ActivityEnergyRecharge : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string startTime { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string endTime { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(5)] public int state { get; set; }
}

/// <summary>The reward for a first payment.</summary>
[ProtoContract]
public sealed class ActivityFristPay : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public double RMB { get; set; }
    [ProtoMember(3), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(4)] public int state { get; set; }
}

/// <summary>A gift behind a gift code.</summary>
[ProtoContract]
public sealed class ActivityGiftNumber : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    /// <summary>
    /// Type is number 2 and name number 3, the reverse of Activity.
    /// </summary>
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(5)] public int state { get; set; }
}

/// <summary>A reward for reaching a level.</summary>
[ProtoContract]
public sealed class ActivityGrowup : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int level { get; set; }
    [ProtoMember(4), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(5)] public int state { get; set; }
}

/// <summary>The reward for one day of the sign-in calendar.</summary>
[ProtoContract]
public sealed class ActivitySign : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int month { get; set; }
    [ProtoMember(3)] public int days { get; set; }
    /// <summary>
    /// Carried as an int, so the type itself admits values other than 0 and 1; the same goes for
    /// israre.
    /// </summary>
    [ProtoMember(4)] public int isdouble { get; set; }
    [ProtoMember(5)] public int vip { get; set; }
    [ProtoMember(6)] public int israre { get; set; }
    [ProtoMember(7), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(8)] public int state { get; set; }
}

/// <summary>A tier of the dream-works activity.</summary>
[ProtoContract]
public sealed class ActivityDreamWorks : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int vip { get; set; }
    [ProtoMember(3)] public int price { get; set; }
    [ProtoMember(4), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(5)] public int maxstardrill { get; set; }
    [ProtoMember(6)] public int state { get; set; }
}

/// <summary>A growth fund on sale.</summary>
[ProtoContract]
public sealed class ActivityGrowthFund : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(5)] public int price { get; set; }
    [ProtoMember(6), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(7)] public int state { get; set; }
}

/// <summary>An offer of the activity shop.</summary>
[ProtoContract]
public sealed class ActivityShop : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string item { get; set; } = "";
    [ProtoMember(3)] public int paytype { get; set; }
    [ProtoMember(4)] public int price { get; set; }
    [ProtoMember(5)] public int vip { get; set; }
    /// <summary>
    /// Sent beside price and not applied to it here, so changing one leaves the other as it was.
    /// </summary>
    [ProtoMember(6)] public int discount { get; set; }
    [ProtoMember(7)] public int state { get; set; }
}
