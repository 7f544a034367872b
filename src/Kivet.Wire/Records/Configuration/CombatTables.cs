/*
 * Defines the rows of the combat tables: weapons, equipment, parts and their recipes, monsters,
 * character figures and levels. The rows reach the client inside the lists of the bundle messages
 * in Bundles.cs; BasePartMake has a slot only in GetInitBaseDataResponse, the others in all three.
 * The records only hold values, so lookups by id, role or level are left to the code that receives
 * the lists. Zero numbers and empty texts are left out of the payload and come back as zero and
 * "", which means a missing value cannot be told from a zero one.
 */
namespace mdkproto;

/// <summary>A kind of weapon.</summary>
[ProtoContract]
public sealed class BaseArms : WireRecord
{
    /// <summary>
    /// The id is a long here and in BaseEquipment, BasePart and BaseNumerical, but an int in
    /// BaseMonster, BasePartMake and LevelExp. Code that handles them alike should use long, as a
    /// cast to int loses values above 2,147,483,647.
    /// </summary>
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public double attack { get; set; }
    [ProtoMember(4)] public double speed { get; set; }
    [ProtoMember(5)] public double durable { get; set; }
    /// <summary>
    /// Number 6 is hit here but dodge in BaseEquipment and BasePart. Both are doubles, so bytes
    /// read as the wrong one of these types raise no error at this member: a dodge of 0.2 would
    /// turn up as a hit of 0.2.
    /// </summary>
    [ProtoMember(6)] public double hit { get; set; }
    [ProtoMember(7)] public double siegeDamage { get; set; }
    /// <summary>
    /// A double in the weapon, equipment and part rows, but an int in BaseMonster and
    /// FightReadySkill. Moving a range of 1.5 into either of those drops the fraction.
    /// </summary>
    [ProtoMember(8)] public double attackRange { get; set; }
    [ProtoMember(9)] public double blast { get; set; }
    [ProtoMember(10)] public double weight { get; set; }
    [ProtoMember(11)] public double crit { get; set; }
    [ProtoMember(12), DefaultValue("")] public string type { get; set; } = "";
    [ProtoMember(13)] public int skillid { get; set; }
    [ProtoMember(14)] public int defSkillid { get; set; }
    [ProtoMember(15)] public int skillgl { get; set; }
    [ProtoMember(16)] public int quality { get; set; }
    [ProtoMember(17), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(18)] public int chip { get; set; }
    [ProtoMember(19)] public int resolveChip { get; set; }
    [ProtoMember(20)] public int dkp { get; set; }
    [ProtoMember(21)] public int armsid { get; set; }
    [ProtoMember(22)] public int armsLevel { get; set; }
    [ProtoMember(23), DefaultValue("")] public string fixmessage { get; set; } = "";
    [ProtoMember(24)] public int time { get; set; }
}

/// <summary>A kind of equipment.</summary>
[ProtoContract]
public sealed class BaseEquipment : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public double attack { get; set; }
    [ProtoMember(4)] public double speed { get; set; }
    [ProtoMember(5)] public double durable { get; set; }
    [ProtoMember(6)] public double dodge { get; set; }
    [ProtoMember(7)] public double defense { get; set; }
    [ProtoMember(8)] public double hit { get; set; }
    [ProtoMember(9)] public double siegeDamage { get; set; }
    [ProtoMember(10)] public double attackRange { get; set; }
    [ProtoMember(11)] public double blast { get; set; }
    [ProtoMember(12)] public double weight { get; set; }
    [ProtoMember(13)] public double crit { get; set; }
    [ProtoMember(14), DefaultValue("")] public string part { get; set; } = "";
    [ProtoMember(15), DefaultValue("")] public string suit { get; set; } = "";
    /// <summary>
    /// BaseEquipment and BasePart share numbers and types from 1 to 14 and part ways after that: 16
    /// is this double here and the int quality in BasePart. Do not copy numbers from one to the
    /// other when adding a member.
    /// </summary>
    [ProtoMember(16)] public double heavy { get; set; }
    [ProtoMember(17)] public int quality { get; set; }
    [ProtoMember(18), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(19)] public int chip { get; set; }
    [ProtoMember(20)] public int resolveChip { get; set; }
    [ProtoMember(21)] public int dkp { get; set; }
    [ProtoMember(22), DefaultValue("")] public string description { get; set; } = "";
}

/// <summary>A kind of part that fits onto equipment.</summary>
[ProtoContract]
public sealed class BasePart : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public double attack { get; set; }
    [ProtoMember(4)] public double speed { get; set; }
    [ProtoMember(5)] public double durable { get; set; }
    [ProtoMember(6)] public double dodge { get; set; }
    [ProtoMember(7)] public double defense { get; set; }
    [ProtoMember(8)] public double hit { get; set; }
    [ProtoMember(9)] public double siegeDamage { get; set; }
    [ProtoMember(10)] public double attackRange { get; set; }
    [ProtoMember(11)] public double blast { get; set; }
    [ProtoMember(12)] public double weight { get; set; }
    [ProtoMember(13)] public double crit { get; set; }
    [ProtoMember(14), DefaultValue("")] public string part { get; set; } = "";
    [ProtoMember(15), DefaultValue("")] public string equipmentType { get; set; } = "";
    [ProtoMember(16)] public int quality { get; set; }
    [ProtoMember(17), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(18)] public int chip { get; set; }
    [ProtoMember(19)] public int resolveChip { get; set; }
    [ProtoMember(20)] public int dkp { get; set; }
}

/// <summary>A recipe for making parts.</summary>
[ProtoContract]
public sealed class BasePartMake : WireRecord
{
    /// <summary>
    /// The int members of this record use ZigZag, unlike those of the other rows here: an id of 5
    /// is sent as 10. Dropping the format on one end would make that end read 10.
    /// </summary>
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int id { get; set; }
    [ProtoMember(2, DataFormat = DataFormat.ZigZag)] public int type { get; set; }
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int shelterlevel { get; set; }
    [ProtoMember(4), DefaultValue("")] public string fixmessage { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string qualitychance { get; set; } = "";
    /// <summary>
    /// Five separate texts instead of a list, so each reward keeps its slot: with only reward1 and
    /// reward3 set, reward2 still reads back as "" and reward3 does not move up. A sixth would need
    /// a new number, as 11 is taken by buildtime.
    /// </summary>
    [ProtoMember(6), DefaultValue("")] public string reward1 { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string reward2 { get; set; } = "";
    [ProtoMember(8), DefaultValue("")] public string reward3 { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string reward4 { get; set; } = "";
    [ProtoMember(10), DefaultValue("")] public string reward5 { get; set; } = "";
    [ProtoMember(11, DataFormat = DataFormat.ZigZag)] public int buildtime { get; set; }
}

/// <summary>A monster's combat figures.</summary>
[ProtoContract]
public sealed class BaseMonster : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int roleid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4)] public int level { get; set; }
    [ProtoMember(5)] public int hp { get; set; }
    /// <summary>
    /// Speed comes before defense here, while FightReadyUser numbers them the other way round and
    /// stores floats. Hit and crit are swapped between the two as well.
    /// </summary>
    [ProtoMember(6)] public double speed { get; set; }
    [ProtoMember(7)] public double defense { get; set; }
    [ProtoMember(8)] public double dodge { get; set; }
    [ProtoMember(9)] public double attack { get; set; }
    [ProtoMember(10)] public int attackRange { get; set; }
    [ProtoMember(11)] public double crit { get; set; }
    [ProtoMember(12)] public double hit { get; set; }
    [ProtoMember(13), DefaultValue("")] public string normalAttAnimname { get; set; } = "";
    [ProtoMember(14), DefaultValue("")] public string skillAttAnimname { get; set; } = "";
    [ProtoMember(15)] public int skillId { get; set; }
    [ProtoMember(16)] public int armsType { get; set; }
    [ProtoMember(17)] public double durable { get; set; }
    [ProtoMember(18)] public int pos { get; set; }
    [ProtoMember(19)] public int specialMonster { get; set; }
    [ProtoMember(20)] public int monsterType { get; set; }
    [ProtoMember(21)] public int buffType { get; set; }
    [ProtoMember(22)] public double buffValue { get; set; }
    [ProtoMember(23), DefaultValue("")] public string forwardType { get; set; } = "";
    [ProtoMember(24)] public int telnet_type { get; set; }
}

/// <summary>A character's base figures at one level.</summary>
[ProtoContract]
public sealed class BaseNumerical : WireRecord
{
    /// <summary>
    /// The row names its own roleid and level in the last two members, so match on those instead of
    /// working them out from the id or from the position in the list.
    /// </summary>
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public double heavy { get; set; }
    [ProtoMember(3)] public double attack { get; set; }
    [ProtoMember(4)] public double attackshelter { get; set; }
    [ProtoMember(5)] public double def { get; set; }
    [ProtoMember(6)] public double lucky { get; set; }
    [ProtoMember(7)] public double speed { get; set; }
    [ProtoMember(8)] public double hit { get; set; }
    [ProtoMember(9)] public double dodge { get; set; }
    [ProtoMember(10)] public double crit { get; set; }
    /// <summary>
    /// Hit points are whole numbers, unlike the double figures around them; BaseMonster and
    /// FightReadyUser also keep hp as an int.
    /// </summary>
    [ProtoMember(11)] public int hp { get; set; }
    [ProtoMember(12)] public int roleid { get; set; }
    [ProtoMember(13)] public int level { get; set; }
}

/// <summary>The experience that a level takes.</summary>
[ProtoContract]
public sealed class LevelExp : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int level { get; set; }
    [ProtoMember(3)] public int exp { get; set; }
    /// <summary>
    /// Stored and sent as its own value, not worked out from exp: setting exp leaves it unchanged,
    /// so whoever edits a row has to set both.
    /// </summary>
    [ProtoMember(4)] public int sumexp { get; set; }
}
