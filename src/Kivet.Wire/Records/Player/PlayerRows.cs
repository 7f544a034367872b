/*
 * Defines the protobuf-net rows that describe what a player owns and how far they have got, with
 * no logic beyond storing values. Reward ties several of them together: answers such as
 * ConvertResponse and ReceiveTaskResponse nest one to carry the changed rows back. Other messages
 * carry rows directly, as CreatePartnerResponse does with UserPartner. On the wire a field is
 * known by its number and wire type, not its name, so renumbering a member or changing it between
 * text, integer and double breaks the exchange with a peer that keeps the old layout.
 */
namespace mdkproto;

/// <summary>What an operation paid out, with the player's rows that it changed.</summary>
[ProtoContract]
public sealed class Reward : WireRecord
{
    /// <summary>
    /// The lists have no setter, so callers and the deserializer add to the instance created here.
    /// An empty list writes nothing, so a receiver can't tell it from an absent one.
    /// </summary>
    [ProtoMember(1)] public List<string> infos { get; } = [];
    [ProtoMember(2)] public List<Backpack> backpacks { get; } = [];
    /// <summary>
    /// Null means that no currency row came with the reward, which differs from a row whose
    /// balances are zero. Check for null before reading it; the same goes for user.
    /// </summary>
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
    [ProtoMember(4)] public User? user { get; set; }
    [ProtoMember(5)] public List<UserPartnerChips> userPartnerChips { get; } = [];
}

/// <summary>An item that a player owns.</summary>
[ProtoContract]
public sealed class Backpack : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long uid { get; set; }
    [ProtoMember(3)] public long shopid { get; set; }
    [ProtoMember(4)] public long itemtype { get; set; }
    [ProtoMember(5)] public long quality { get; set; }
    /// <summary>
    /// The attribute only tells protobuf-net to leave out a value equal to the empty string; it
    /// doesn't assign one. The initializer does that, so a field missing from the message reads as
    /// empty text, not null. The two must agree.
    /// </summary>
    [ProtoMember(6), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(8)] public long level { get; set; }
    [ProtoMember(9)] public long fitid { get; set; }
    [ProtoMember(10)] public long equipmenttype { get; set; }
    [ProtoMember(11)] public long weaponpos { get; set; }
    /// <summary>
    /// A double is sent as eight fixed bytes, unlike the varint integers around it, so changing
    /// this to long would change the wire type.
    /// </summary>
    [ProtoMember(12)] public double durable { get; set; }
    [ProtoMember(13)] public long armsid { get; set; }
    [ProtoMember(14)] public long pos { get; set; }
    [ProtoMember(15)] public long count { get; set; }
    [ProtoMember(16)] public long hp { get; set; }
    [ProtoMember(17), DefaultValue("")] public string remark { get; set; } = "";
    [ProtoMember(18)] public long isused { get; set; }
    [ProtoMember(19)] public long heavy { get; set; }
    [ProtoMember(20), DefaultValue("")] public string state { get; set; } = "";
}

/// <summary>An item of a computer player: the first 18 fields of <see cref="Backpack"/>.</summary>
[ProtoContract]
public sealed class MachineBackpack : WireRecord
{
    /// <summary>
    /// No inheritance links this class to Backpack, so a change to a shared field must be made in
    /// both by hand, keeping number and type equal.
    /// </summary>
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long uid { get; set; }
    [ProtoMember(3)] public long shopid { get; set; }
    [ProtoMember(4)] public long itemtype { get; set; }
    [ProtoMember(5)] public long quality { get; set; }
    [ProtoMember(6), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(8)] public long level { get; set; }
    [ProtoMember(9)] public long fitid { get; set; }
    [ProtoMember(10)] public long equipmenttype { get; set; }
    [ProtoMember(11)] public long weaponpos { get; set; }
    [ProtoMember(12)] public double durable { get; set; }
    [ProtoMember(13)] public long armsid { get; set; }
    [ProtoMember(14)] public long pos { get; set; }
    [ProtoMember(15)] public long count { get; set; }
    [ProtoMember(16)] public long hp { get; set; }
    [ProtoMember(17), DefaultValue("")] public string remark { get; set; } = "";
    [ProtoMember(18)] public long isused { get; set; }
}

/// <summary>A player's balances.</summary>
[ProtoContract]
public sealed class UserCurrency : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long uid { get; set; }
    [ProtoMember(3)] public long water { get; set; }
    [ProtoMember(4)] public long tin { get; set; }
    [ProtoMember(5)] public long bumf { get; set; }
    [ProtoMember(6)] public long lockpick { get; set; }
    [ProtoMember(7)] public long drillExtract { get; set; }
    [ProtoMember(8)] public long propExtract { get; set; }
    [ProtoMember(9)] public long drillExtractCount { get; set; }
    [ProtoMember(10)] public long propExtractCount { get; set; }
    [ProtoMember(11)] public long dkp { get; set; }
    [ProtoMember(12)] public long daydkp { get; set; }
    /// <summary>
    /// These four chip balances are plain fields of one row per record, whereas UserPartnerChips
    /// counts chips by roleid in separate rows.
    /// </summary>
    [ProtoMember(13)] public long greenChip { get; set; }
    [ProtoMember(14)] public long blueChip { get; set; }
    [ProtoMember(15)] public long purpleChip { get; set; }
    [ProtoMember(16)] public long orangeChip { get; set; }
    [ProtoMember(17)] public long achievementNum { get; set; }
    [ProtoMember(18)] public long taskIntegral { get; set; }
}

/// <summary>A recruited partner. It matches <see cref="User"/> up to field 18 only: 19 and 20 are swapped.</summary>
[ProtoContract]
public sealed class UserPartner : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long uid { get; set; }
    [ProtoMember(3)] public long roleid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(6)] public long experience { get; set; }
    [ProtoMember(7)] public long tribeid { get; set; }
    [ProtoMember(8), DefaultValue("")] public string tribename { get; set; } = "";
    [ProtoMember(9)] public long vip { get; set; }
    [ProtoMember(10)] public long vipExperience { get; set; }
    [ProtoMember(11)] public long transcriptid { get; set; }
    [ProtoMember(12)] public long pveid { get; set; }
    [ProtoMember(13)] public long pvpid { get; set; }
    [ProtoMember(14)] public long level { get; set; }
    [ProtoMember(15)] public long fight { get; set; }
    [ProtoMember(16)] public long shelterlv { get; set; }
    [ProtoMember(17)] public long warehouse { get; set; }
    [ProtoMember(18)] public long heavy { get; set; }
    /// <summary>
    /// Text here gives the tag 19 * 8 + 2 = 154, while an integer numbered 19 would give 19 * 8 + 0
    /// = 152. Because of the swap, one record's bytes can't stand in for the other's.
    /// </summary>
    [ProtoMember(19), DefaultValue("")] public string state { get; set; } = "";
    [ProtoMember(20)] public long curHeavy { get; set; }
    /// <summary>
    /// UpdatePartnerDeployRequest sends whole UserPartner rows, so this flag travels with all the
    /// other fields; DeployRequest has its own int isDeploy.
    /// </summary>
    [ProtoMember(21)] public long isDeploy { get; set; }
}

/// <summary>The chips that a player has collected towards a partner.</summary>
[ProtoContract]
public sealed class UserPartnerChips : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    /// <summary>
    /// An int here but a long in UserPartner: both travel as varints, yet C# needs an explicit
    /// narrowing cast to copy that value into this one.
    /// </summary>
    [ProtoMember(3)] public int roleid { get; set; }
    [ProtoMember(4)] public int chipcount { get; set; }
    [ProtoMember(5)] public int starts { get; set; }
}

/// <summary>A player's progress through the tutorial.</summary>
[ProtoContract]
public sealed class UserRookieGuide : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int process { get; set; }
    /// <summary>
    /// Nothing here links this to process, so code that stores progress through
    /// UpdateRookieGuideRequest must set both itself.
    /// </summary>
    [ProtoMember(4)] public int complete { get; set; }
}
