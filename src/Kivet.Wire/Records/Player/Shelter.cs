namespace mdkproto;

/// <summary>A player's shelter and its six sections.</summary>
[ProtoContract]
public sealed class UserShelter : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long uid { get; set; }
    [ProtoMember(3)] public long level { get; set; }
    [ProtoMember(4)] public int hp { get; set; }
    [ProtoMember(5), DefaultValue("")] public string part1 { get; set; } = "";
    [ProtoMember(6), DefaultValue("")] public string part2 { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string part3 { get; set; } = "";
    [ProtoMember(8), DefaultValue("")] public string part4 { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string part5 { get; set; } = "";
    [ProtoMember(10), DefaultValue("")] public string part6 { get; set; } = "";
    [ProtoMember(11), DefaultValue("")] public string isused { get; set; } = "";
}

/// <summary>A talent that a player has learned.</summary>
[ProtoContract]
public sealed class UserShelterGenius : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int sgid { get; set; }
    [ProtoMember(4)] public int level { get; set; }
    [ProtoMember(5)] public int partnerid { get; set; }
    [ProtoMember(6)] public int type { get; set; }
}

/// <summary>A production run in a player's shelter.</summary>
[ProtoContract]
public sealed class UserShelterProduce : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int userid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string time { get; set; } = "";
}

/// <summary>A timer in a player's shelter.</summary>
[ProtoContract]
public sealed class UserShelterTime : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4)] public int bsid { get; set; }
    [ProtoMember(5), DefaultValue("")] public string time { get; set; } = "";
    [ProtoMember(6)] public int state { get; set; }
}

/// <summary>Asks the server to repair an item.</summary>
[ProtoContract]
public sealed class RepairRequest : WireRecord
{
    [ProtoMember(1)] public int bpid { get; set; }
    [ProtoMember(2)] public int quality { get; set; }
    [ProtoMember(3)] public int chipCount { get; set; }
    [ProtoMember(4)] public double durable { get; set; }
}

/// <summary>Asks the server to repair several items at once.</summary>
[ProtoContract]
public sealed class BatchRepairRequest : WireRecord
{
    [ProtoMember(1)] public List<string> repairInfos { get; } = [];
}

/// <summary>Asks the server to break an item down into chips.</summary>
[ProtoContract]
public sealed class ResolveRequest : WireRecord
{
    [ProtoMember(1)] public int bpid { get; set; }
    [ProtoMember(2)] public int quality { get; set; }
    [ProtoMember(3)] public int chipCount { get; set; }
}

/// <summary>Asks the server to change what the player has equipped.</summary>
[ProtoContract]
public sealed class DeployRequest : WireRecord
{
    [ProtoMember(1)] public int fight { get; set; }
    [ProtoMember(2)] public List<string> armsinfos { get; } = [];
    [ProtoMember(3)] public List<string> partsinfos { get; } = [];
    [ProtoMember(4)] public int type { get; set; }
    [ProtoMember(5)] public VarintList bpids { get; } = [];
    [ProtoMember(6)] public int heavy { get; set; }
    [ProtoMember(7)] public int curHeavy { get; set; }
    [ProtoMember(8)] public int isDeploy { get; set; }
}

/// <summary>Asks the server to unlock the shelter.</summary>
[ProtoContract]
public sealed class UnlockShelterRequest : WireRecord
{
    [ProtoMember(1)] public List<string> resources { get; } = [];
}

/// <summary>The server's answer when asked to unlock the shelter.</summary>
[ProtoContract]
public sealed class UnlockShelterResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterTime> userShelterTime { get; } = [];
}

/// <summary>Asks the server to unlock a section of the shelter.</summary>
[ProtoContract]
public sealed class UnlockShelterPartsRequest : WireRecord
{
    [ProtoMember(1)] public List<string> resources { get; } = [];
    [ProtoMember(2)] public int type { get; set; }
}

/// <summary>The server's answer when asked to unlock a section of the shelter.</summary>
[ProtoContract]
public sealed class UnlockShelterPartsResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterTime> userShelterTime { get; } = [];
}

/// <summary>Asks the server to repair a section of the shelter.</summary>
[ProtoContract]
public sealed class RepairShelterPartsRequest : WireRecord
{
    [ProtoMember(1)] public List<string> resources { get; } = [];
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int hp { get; set; }
    [ProtoMember(4)] public int shelterhp { get; set; }
}

/// <summary>Asks the server to repair the shelter.</summary>
[ProtoContract]
public sealed class RepairShelterRequest : WireRecord
{
    [ProtoMember(1)] public List<string> resources { get; } = [];
    [ProtoMember(2)] public int hp { get; set; }
}

/// <summary>Asks the server to unlock the shelter during the tutorial.</summary>
[ProtoContract]
public sealed class GuideUnlockShelterRequest : WireRecord
{
    [ProtoMember(1)] public List<string> resources { get; } = [];
}

/// <summary>The server's answer when asked to unlock the shelter during the tutorial.</summary>
[ProtoContract]
public sealed class GuideUnlockShelterResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterTime> userShelterTime { get; } = [];
}

/// <summary>The server's answer when asked to list the player's shelter talents.</summary>
[ProtoContract]
public sealed class GetShelterGeniusResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterGenius> userShelterGenius { get; } = [];
}

/// <summary>Asks the server to raise a talent.</summary>
[ProtoContract]
public sealed class LevelUpGeniusRequest : WireRecord
{
    [ProtoMember(1)] public int partnerid { get; set; }
    [ProtoMember(2)] public int sgid { get; set; }
}

/// <summary>The server's answer when asked to raise a talent.</summary>
[ProtoContract]
public sealed class LevelUpGeniusResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterGenius> userShelterGenius { get; } = [];
}

/// <summary>Asks the server to reset talents.</summary>
[ProtoContract]
public sealed class ResetGeniusRequest : WireRecord
{
    [ProtoMember(1)] public int partnerid { get; set; }
    [ProtoMember(2)] public int type { get; set; }
}

/// <summary>The server's answer when asked to reset talents.</summary>
[ProtoContract]
public sealed class ResetGeniusResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterGenius> userShelterGenius { get; } = [];
}

/// <summary>Asks the server to speed up a shelter timer.</summary>
[ProtoContract]
public sealed class QuickenTimeRequest : WireRecord
{
    [ProtoMember(1)] public int timeid { get; set; }
    [ProtoMember(2)] public int type { get; set; }
}

/// <summary>The server's answer when asked to speed up a shelter timer.</summary>
[ProtoContract]
public sealed class QuickenTimeResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterTime> userShelterTime { get; } = [];
    [ProtoMember(2)] public Reward? reward { get; set; }
}

/// <summary>The server's answer when asked to collect all that the shelter has produced.</summary>
[ProtoContract]
public sealed class OneClickCollectionResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public List<UserShelterProduce> userShelterProduces { get; } = [];
}

/// <summary>The server's answer when asked to send the shelter's production.</summary>
[ProtoContract]
public sealed class GetShelterProduceResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterProduce> userShelterProduces { get; } = [];
}
