/*
 * Describes a fight as data to play back: Fight holds the fighters as they start, the list of
 * actions, and the earnings. Each AttackOrder names its acting and receiving sides, and each
 * AttackTarget holds its own hits, so a reader walks orders, then targets, then hurts. List order
 * is kept on the wire and must survive any copying. The player, tutorial and boss fight answers
 * carry a Fight, while FightReadyUser and Settle also travel in answers of their own.
 */
namespace mdkproto;

/// <summary>A whole fight, ready to be replayed.</summary>
[ProtoContract]
public sealed class Fight : WireRecord
{
    [ProtoMember(1)] public int ownUserid { get; set; }
    [ProtoMember(2)] public int otherUserid { get; set; }
    /// <summary>
    /// There is no setter, so callers fill the list in place; each Fight starts with its own empty
    /// one, and reading a payload adds to it.
    /// </summary>
    [ProtoMember(3)] public List<FightReadyUser> initUsers { get; } = [];
    [ProtoMember(4), DefaultValue("")] public string state { get; set; } = "";
    [ProtoMember(5)] public List<AttackOrder> orders { get; } = [];
    /// <summary>
    /// Null is left out of the payload and reads back as null, so test before use. A Settle with
    /// only zeros is still sent, with length 0, and reads back as an object.
    /// </summary>
    [ProtoMember(6)] public Settle? settle { get; set; }
}

/// <summary>A fighter as the fight begins.</summary>
[ProtoContract]
public sealed class FightReadyUser : WireRecord
{
    /// <summary>
    /// ZigZag sends 5 as 10 and -5 as 9, while the plain uid of Attacker and AttackTarget sends 5
    /// as 5. If the two ends disagree on a member's format, the reader gets a wrong number and no
    /// error.
    /// </summary>
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int id { get; set; }
    [ProtoMember(2, DataFormat = DataFormat.ZigZag)] public int roleid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4, DataFormat = DataFormat.ZigZag)] public int level { get; set; }
    [ProtoMember(5, DataFormat = DataFormat.ZigZag)] public int hp { get; set; }
    /// <summary>
    /// BaseMonster holds the same-named figures as double, so narrowing 0.1 to this float and
    /// widening it again does not give an equal value. Defense is number 6 and speed 7 here, the
    /// reverse of BaseMonster: copy by name, not by number.
    /// </summary>
    [ProtoMember(6)] public float defense { get; set; }
    [ProtoMember(7)] public float speed { get; set; }
    [ProtoMember(8)] public float dodge { get; set; }
    [ProtoMember(9)] public float attack { get; set; }
    [ProtoMember(10)] public float hit { get; set; }
    [ProtoMember(11)] public float crit { get; set; }
    [ProtoMember(12)] public List<FightReadySkill> fightReadySkills { get; } = [];
    [ProtoMember(13)] public int pos { get; set; }
    [ProtoMember(14)] public float injred { get; set; }
    [ProtoMember(15)] public float treat { get; set; }
    [ProtoMember(16)] public float addattack { get; set; }
    [ProtoMember(17, DataFormat = DataFormat.ZigZag)] public int addattacktype { get; set; }
    [ProtoMember(18, DataFormat = DataFormat.ZigZag)] public ZigZagList skillid { get; } = [];
    [ProtoMember(19, DataFormat = DataFormat.ZigZag)] public int movelevel { get; set; }
}

/// <summary>A weapon or skill that a fighter brings along.</summary>
[ProtoContract]
public sealed class FightReadySkill : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string weaponname { get; set; } = "";
    [ProtoMember(2)] public float attack { get; set; }
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int attackRange { get; set; }
    [ProtoMember(4)] public float hit { get; set; }
    [ProtoMember(5)] public float crit { get; set; }
    [ProtoMember(6)] public float durable { get; set; }
    [ProtoMember(7, DataFormat = DataFormat.ZigZag)] public int type { get; set; }
    [ProtoMember(8, DataFormat = DataFormat.ZigZag)] public int skillId { get; set; }
    [ProtoMember(9, DataFormat = DataFormat.ZigZag)] public int pos { get; set; }
    [ProtoMember(10), DefaultValue("")] public string icon { get; set; } = "";
}

/// <summary>One action of a fight: who strikes whom.</summary>
[ProtoContract]
public sealed class AttackOrder : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string type { get; set; } = "";
    [ProtoMember(2)] public int skillid { get; set; }
    [ProtoMember(3)] public int armstype { get; set; }
    [ProtoMember(4)] public int round { get; set; }
    [ProtoMember(5), DefaultValue("")] public string state { get; set; } = "";
    [ProtoMember(6)] public List<Attacker> attacks { get; } = [];
    [ProtoMember(7)] public List<AttackTarget> targets { get; } = [];
}

/// <summary>The acting side of an action.</summary>
[ProtoContract]
public sealed class Attacker : WireRecord
{
    [ProtoMember(1)] public int uid { get; set; }
    [ProtoMember(2)] public VarintList effectBuffs { get; } = [];
    [ProtoMember(3)] public int pos { get; set; }
}

/// <summary>The receiving side of an action.</summary>
[ProtoContract]
public sealed class AttackTarget : WireRecord
{
    [ProtoMember(1)] public int uid { get; set; }
    [ProtoMember(2)] public VarintList effectBuffs { get; } = [];
    /// <summary>
    /// One action can hit a target several times. A Hurt with zero damage and empty texts still
    /// counts: it is written as key 26 and length 0, so the number of hits is kept.
    /// </summary>
    [ProtoMember(3)] public List<Hurt> hurts { get; } = [];
    [ProtoMember(4), DefaultValue("")] public string state { get; set; } = "";
}

/// <summary>One hit on a target.</summary>
[ProtoContract]
public sealed class Hurt : WireRecord
{
    [ProtoMember(1)] public int hurt { get; set; }
    [ProtoMember(2), DefaultValue("")] public string buffType { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string hurtType { get; set; } = "";
}

/// <summary>What a fight earned.</summary>
[ProtoContract]
public sealed class Settle : WireRecord
{
    [ProtoMember(1)] public int dkp { get; set; }
    [ProtoMember(2)] public int level { get; set; }
    [ProtoMember(3)] public int exp { get; set; }
    [ProtoMember(4)] public int starCount { get; set; }
    [ProtoMember(5)] public int greenChip { get; set; }
    [ProtoMember(6)] public int blueChip { get; set; }
    [ProtoMember(7)] public int purpleChip { get; set; }
    [ProtoMember(8)] public int orangeChip { get; set; }
    [ProtoMember(9)] public int heavy { get; set; }
    /// <summary>
    /// ZigZag keeps small negatives short: -1 takes one byte after the key here, but ten in a plain
    /// int such as heavy.
    /// </summary>
    [ProtoMember(10, DataFormat = DataFormat.ZigZag)] public int curheavy { get; set; }
}
