namespace mdkproto;

/// <summary>One mafia sign-in of a player.</summary>
[ProtoContract]
public sealed class MafiaSignRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string createtime { get; set; } = "";
}

/// <summary>A mafia's progress in a skill.</summary>
[ProtoContract]
public sealed class MafiaSkillRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int mafiaid { get; set; }
    [ProtoMember(3)] public int skilltype { get; set; }
    [ProtoMember(4)] public int skilllevel { get; set; }
    [ProtoMember(5)] public int exp { get; set; }
}

/// <summary>A member's contribution to a mafia skill.</summary>
[ProtoContract]
public sealed class MafiaSkillUserRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int mafiaid { get; set; }
    [ProtoMember(3)] public int userid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string consume { get; set; } = "";
    [ProtoMember(5)] public int skilltype { get; set; }
    [ProtoMember(6)] public int skilllevel { get; set; }
    [ProtoMember(7), DefaultValue("")] public string createtime { get; set; } = "";
}

/// <summary>A purchase in the mafia store.</summary>
[ProtoContract]
public sealed class MafiaStoreRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int shopid { get; set; }
}

/// <summary>The mafia store as one player sees it.</summary>
[ProtoContract]
public sealed class MafiaStoreUser : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string shopmessage { get; set; } = "";
    [ProtoMember(4)] public int count { get; set; }
}

/// <summary>Links a player to an offer of the mafia store.</summary>
[ProtoContract]
public sealed class MafiaStoreUserRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int shopid { get; set; }
}

/// <summary>A mafia's progress towards a task chest.</summary>
[ProtoContract]
public sealed class MafiaTaskBoxRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int mafiaid { get; set; }
    [ProtoMember(3)] public int mtbid { get; set; }
    [ProtoMember(4)] public int count { get; set; }
    [ProtoMember(5), DefaultValue("")] public string createtime { get; set; } = "";
}

/// <summary>A task record of one mafia.</summary>
[ProtoContract]
public sealed class MafiaTaskRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int mafiaid { get; set; }
    [ProtoMember(3)] public int mtid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string uname { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string createtime { get; set; } = "";
}

/// <summary>A member's claim on a mafia task.</summary>
[ProtoContract]
public sealed class MafiaTaskUserRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int mafiaid { get; set; }
    [ProtoMember(3)] public int mtrid { get; set; }
    [ProtoMember(4)] public int uid { get; set; }
    [ProtoMember(5), DefaultValue("")] public string createtime { get; set; } = "";
    [ProtoMember(6)] public int clean { get; set; }
}

/// <summary>A mafia's entry in the boss standings.</summary>
[ProtoContract]
public sealed class BossMafiaRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int mafiaid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string mafianame { get; set; } = "";
    [ProtoMember(4)] public int hurt { get; set; }
    [ProtoMember(5)] public int rank { get; set; }
    [ProtoMember(6), DefaultValue("")] public string time { get; set; } = "";
}

/// <summary>A player's own result against the mafia boss.</summary>
[ProtoContract]
public sealed class BossMafiaUserRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string username { get; set; } = "";
    [ProtoMember(4)] public int mafiaid { get; set; }
    [ProtoMember(5), DefaultValue("")] public string mafianame { get; set; } = "";
    [ProtoMember(6)] public int hurt { get; set; }
    [ProtoMember(7)] public int rank { get; set; }
    [ProtoMember(8)] public int count { get; set; }
    [ProtoMember(9), DefaultValue("")] public string time { get; set; } = "";
}
