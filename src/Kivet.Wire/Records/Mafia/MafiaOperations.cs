namespace mdkproto;

/// <summary>Asks the server to record a mafia sign-in.</summary>
[ProtoContract]
public sealed class MafiaSignRequest : WireRecord
{
    [ProtoMember(1)] public int signid { get; set; }
}

/// <summary>The server's answer when asked to record a mafia sign-in.</summary>
[ProtoContract]
public sealed class MafiaSignResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public List<MafiaSignRecord> mafiaSignRecords { get; } = [];
}

/// <summary>The server's answer when asked to list the player's mafia sign-ins.</summary>
[ProtoContract]
public sealed class GetMafiaSignResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaSignRecord> mafiaSignRecords { get; } = [];
}

/// <summary>Asks the server to send a mafia's task progress.</summary>
[ProtoContract]
public sealed class GetMafiaTaskRecordRequest : WireRecord
{
    [ProtoMember(1)] public int mafiaId { get; set; }
}

/// <summary>The server's answer when asked to send a mafia's task progress.</summary>
[ProtoContract]
public sealed class GetMafiaTaskRecordResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaTaskRecord> mafiaTaskRecords { get; } = [];
    [ProtoMember(2)] public List<MafiaTaskUserRecord> mafiaTaskUserRecords { get; } = [];
    [ProtoMember(3)] public List<MafiaTaskBoxRecord> mafiaTaskBoxRecords { get; } = [];
}

/// <summary>Asks the server to pay out a mafia task.</summary>
[ProtoContract]
public sealed class ReceiveMafiaTaskRequest : WireRecord
{
    [ProtoMember(1)] public int mafiaId { get; set; }
    [ProtoMember(2)] public int taskRecordId { get; set; }
}

/// <summary>The server's answer when asked to pay out a mafia task.</summary>
[ProtoContract]
public sealed class ReceiveMafiaTaskResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public List<MafiaTaskUserRecord> mafiaTaskUserRecords { get; } = [];
}

/// <summary>Asks the server to clear a mafia task.</summary>
[ProtoContract]
public sealed class CleanMafiaTaskRequest : WireRecord
{
    [ProtoMember(1)] public int mafiaId { get; set; }
    [ProtoMember(2)] public int taskRecordId { get; set; }
}

/// <summary>The server's answer when asked to clear a mafia task.</summary>
[ProtoContract]
public sealed class CleanMafiaTaskResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaTaskUserRecord> mafiaTaskUserRecords { get; } = [];
}

/// <summary>Asks the server to store a mafia's task progress.</summary>
[ProtoContract]
public sealed class UpdateMafiaTaskRequest : WireRecord
{
    [ProtoMember(1)] public int mafiaId { get; set; }
    [ProtoMember(2)] public int taskId { get; set; }
}

/// <summary>Asks the server to open a mafia task chest.</summary>
[ProtoContract]
public sealed class ReceiveMafiaTaskBoxRequest : WireRecord
{
    [ProtoMember(1)] public int mafiaId { get; set; }
    [ProtoMember(2)] public int taskBoxId { get; set; }
}

/// <summary>The server's answer when asked to open a mafia task chest.</summary>
[ProtoContract]
public sealed class ReceiveMafiaTaskBoxResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public List<MafiaTaskBoxRecord> mafiaTaskBoxRecords { get; } = [];
}

/// <summary>The server's answer when asked to send the mafia's skills.</summary>
[ProtoContract]
public sealed class GetMafiaSkillResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaSkillUserRecord> mafiaSkillUserRecord { get; } = [];
    [ProtoMember(2)] public List<MafiaSkillRecord> mafiaSkillRecord { get; } = [];
}

/// <summary>Asks the server to take a contribution to a mafia skill.</summary>
[ProtoContract]
public sealed class MafiaContributeRequest : WireRecord
{
    [ProtoMember(1)] public int skilltype { get; set; }
    [ProtoMember(2)] public int skilllevel { get; set; }
    [ProtoMember(3), DefaultValue("")] public string consume { get; set; } = "";
}

/// <summary>The server's answer when asked to take a contribution to a mafia skill.</summary>
[ProtoContract]
public sealed class MafiaContributeResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaSkillUserRecord> mafiaSkillUserRecord { get; } = [];
    [ProtoMember(2)] public List<MafiaSkillRecord> mafiaSkillRecord { get; } = [];
    [ProtoMember(3)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to raise a mafia skill.</summary>
[ProtoContract]
public sealed class LevelUpMafiaSkillRequest : WireRecord
{
    [ProtoMember(1)] public int skilltype { get; set; }
    [ProtoMember(2)] public int skilllevel { get; set; }
    [ProtoMember(3), DefaultValue("")] public string consume { get; set; } = "";
}

/// <summary>The server's answer when asked to raise a mafia skill.</summary>
[ProtoContract]
public sealed class LevelUpMafiaSkillResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaSkillRecord> mafiaSkillRecord { get; } = [];
    [ProtoMember(2)] public Reward? reward { get; set; }
}

/// <summary>The server's answer when asked to send the state of the mafia store.</summary>
[ProtoContract]
public sealed class GetMafiaStoreResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaStoreRecord> mafiaStoreRecords { get; } = [];
    [ProtoMember(2)] public MafiaStoreUser? mafiaStoreUser { get; set; }
}

/// <summary>Asks the server to sell the player an item of the mafia store.</summary>
[ProtoContract]
public sealed class MafiaBuyRequest : WireRecord
{
    [ProtoMember(1)] public int shopid { get; set; }
}

/// <summary>The server's answer when asked to sell the player an item of the mafia store.</summary>
[ProtoContract]
public sealed class MafiaBuyResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaStoreRecord> mafiaStoreRecords { get; } = [];
    [ProtoMember(2)] public MafiaStoreUser? mafiaStoreUser { get; set; }
    [ProtoMember(3)] public Reward? reward { get; set; }
}

/// <summary>The server's answer when asked to restock the mafia store.</summary>
[ProtoContract]
public sealed class UpdateMafiaStoreResponse : WireRecord
{
    [ProtoMember(1)] public List<MafiaStoreRecord> mafiaStoreRecords { get; } = [];
    [ProtoMember(2)] public MafiaStoreUser? mafiaStoreUser { get; set; }
    [ProtoMember(3)] public Reward? reward { get; set; }
}

/// <summary>The server's answer when asked to send the mafia boss standings.</summary>
[ProtoContract]
public sealed class GetBossMafiaResponse : WireRecord
{
    [ProtoMember(1)] public BossMafiaUserRecord? bossMafiaUserRecord { get; set; }
    [ProtoMember(2)] public List<BossMafiaRecord> bossMafiaRecords { get; } = [];
}

/// <summary>The server's answer when asked to attack the mafia boss.</summary>
[ProtoContract]
public sealed class BossMafiaChallengeResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public BossMafiaUserRecord? bossMafiaUserRecord { get; set; }
    [ProtoMember(3)] public List<BossMafiaRecord> bossMafiaRecords { get; } = [];
}
