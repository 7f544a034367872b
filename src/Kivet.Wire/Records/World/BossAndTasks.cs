namespace mdkproto;

/// <summary>The world boss reward for a range of ranks.</summary>
[ProtoContract]
public sealed class BossWorldReward : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(3)] public int rankmin { get; set; }
    [ProtoMember(4)] public int rankmax { get; set; }
    [ProtoMember(5), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(6)] public int state { get; set; }
}

/// <summary>An entry in the world boss standings.</summary>
[ProtoContract]
public sealed class BossWorldRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string username { get; set; } = "";
    [ProtoMember(4)] public int mafiaid { get; set; }
    [ProtoMember(5), DefaultValue("")] public string mafianame { get; set; } = "";
    [ProtoMember(6)] public int hurt { get; set; }
    [ProtoMember(7)] public int rank { get; set; }
    [ProtoMember(8), DefaultValue("")] public string time { get; set; } = "";
}

/// <summary>A player's own result against the world boss.</summary>
[ProtoContract]
public sealed class BossWorldUserRecord : WireRecord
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

/// <summary>The server's answer when asked to send the world boss standings.</summary>
[ProtoContract]
public sealed class GetBossWorldResponse : WireRecord
{
    [ProtoMember(1)] public BossWorldUserRecord? bossWorldUserRecord { get; set; }
    [ProtoMember(2)] public List<BossWorldRecord> bossWorldRecords { get; } = [];
}

/// <summary>The server's answer when asked to attack the world boss.</summary>
[ProtoContract]
public sealed class BossWorldChallengeResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public BossWorldUserRecord? bossWorldUserRecord { get; set; }
    [ProtoMember(3)] public List<BossWorldRecord> bossWorldRecords { get; } = [];
}

/// <summary>A task that all players work on together.</summary>
/// <remarks>Number 7 is unused.</remarks>
[ProtoContract]
public sealed class WorldTask : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(6)] public int count { get; set; }
    [ProtoMember(8), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(9, DataFormat = DataFormat.ZigZag)] public int state { get; set; }
}

/// <summary>The progress of a world task.</summary>
[ProtoContract]
public sealed class WorldTaskRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int taskid { get; set; }
    [ProtoMember(3)] public int count { get; set; }
}

/// <summary>A player's claim on a world task.</summary>
[ProtoContract]
public sealed class WorldTaskUserRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int taskid { get; set; }
    [ProtoMember(3)] public int userid { get; set; }
}

/// <summary>The server's answer when asked to send the progress of the world tasks.</summary>
[ProtoContract]
public sealed class GetWorldTaskRecordResponse : WireRecord
{
    [ProtoMember(1)] public List<WorldTaskRecord> worldTaskRecords { get; } = [];
    [ProtoMember(2)] public List<WorldTaskUserRecord> worldTaskUserRecords { get; } = [];
}

/// <summary>Asks the server to pay out a world task.</summary>
[ProtoContract]
public sealed class ReceiveWorldTaskRequest : WireRecord
{
    [ProtoMember(1)] public int taskid { get; set; }
}

/// <summary>The server's answer when asked to pay out a world task.</summary>
[ProtoContract]
public sealed class ReceiveWorldTaskResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to set the world tasks' multiplier.</summary>
[ProtoContract]
public sealed class UpdateWorldTaskDoubleRequest : WireRecord
{
    [ProtoMember(1)] public int multiple { get; set; }
}

/// <summary>Asks the server to store progress on a world task.</summary>
[ProtoContract]
public sealed class UpdateWorldTaskRecordRequest : WireRecord
{
    [ProtoMember(1)] public int taskid { get; set; }
    [ProtoMember(2)] public int count { get; set; }
}
