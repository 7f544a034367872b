namespace mdkproto;

/// <summary>The reward for one day of the mafia sign-in calendar.</summary>
[ProtoContract]
public sealed class MafiaSign : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int month { get; set; }
    [ProtoMember(3)] public int days { get; set; }
    [ProtoMember(4)] public int isdouble { get; set; }
    [ProtoMember(5)] public int vip { get; set; }
    [ProtoMember(6)] public int israre { get; set; }
    [ProtoMember(7), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(8)] public int state { get; set; }
}

/// <summary>A mafia skill at one level.</summary>
[ProtoContract]
public sealed class MafiaSkill : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int level { get; set; }
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(6)] public int maxexp { get; set; }
    [ProtoMember(7)] public int dkp { get; set; }
    [ProtoMember(8)] public int exp { get; set; }
    [ProtoMember(9), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(10), DefaultValue("")] public string consume { get; set; } = "";
    [ProtoMember(11), DefaultValue("")] public string count { get; set; } = "";
    [ProtoMember(12), DefaultValue("")] public string pretype { get; set; } = "";
    [ProtoMember(13)] public int prelevel { get; set; }
    [ProtoMember(14)] public float effect { get; set; }
    [ProtoMember(15)] public int effecttype { get; set; }
    [ProtoMember(16), DefaultValue("")] public string effectmessage { get; set; } = "";
    [ProtoMember(17)] public int state { get; set; }
}

/// <summary>An offer of the mafia store.</summary>
[ProtoContract]
public sealed class MafiaStore : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string item { get; set; } = "";
    [ProtoMember(3)] public int paytype { get; set; }
    [ProtoMember(4)] public int price { get; set; }
    [ProtoMember(5)] public int vip { get; set; }
    [ProtoMember(6)] public int discount { get; set; }
    [ProtoMember(7)] public int state { get; set; }
}

/// <summary>A task for a mafia's members.</summary>
[ProtoContract]
public sealed class MafiaTask : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int level { get; set; }
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(5)] public int count { get; set; }
    [ProtoMember(6)] public int key { get; set; }
    [ProtoMember(7)] public int time { get; set; }
    [ProtoMember(8), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(9)] public int state { get; set; }
}

/// <summary>A chest earned by finishing mafia tasks.</summary>
[ProtoContract]
public sealed class MafiaTaskBox : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public int count { get; set; }
    [ProtoMember(4), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(5, DataFormat = DataFormat.ZigZag)] public int state { get; set; }
}

/// <summary>The mafia boss reward for a range of ranks.</summary>
[ProtoContract]
public sealed class BossMafiaReward : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(3)] public int rankmin { get; set; }
    [ProtoMember(4)] public int rankmax { get; set; }
    [ProtoMember(5), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(6)] public int state { get; set; }
}
