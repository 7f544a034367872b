namespace mdkproto;

/// <summary>A player's profile on the server, unrelated to the profile in the local save.</summary>
[ProtoContract]
public sealed class User : WireRecord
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
    [ProtoMember(19)] public long curHeavy { get; set; }
    [ProtoMember(20), DefaultValue("")] public string state { get; set; } = "";
}

/// <summary>A computer player's profile: the first 17 fields of <see cref="User"/>.</summary>
[ProtoContract]
public sealed class MachineUser : WireRecord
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
}

/// <summary>The server's answer when asked to send the player's profile and items.</summary>
[ProtoContract]
public sealed class GetUserInfoResponse : WireRecord
{
    [ProtoMember(1)] public User? user { get; set; }
    [ProtoMember(2)] public List<Backpack> backpacks { get; } = [];
}

/// <summary>The server's answer when asked to send a computer player's profile and items.</summary>
[ProtoContract]
public sealed class GetMachineUserInfoResponse : WireRecord
{
    [ProtoMember(1)] public MachineUser? machineUser { get; set; }
    [ProtoMember(2)] public List<MachineBackpack> machineBackpacks { get; } = [];
}

/// <summary>Asks the server to search for players.</summary>
[ProtoContract]
public sealed class FindUserRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string message { get; set; } = "";
}

/// <summary>The server's answer when asked to search for players.</summary>
[ProtoContract]
public sealed class FindUserResponse : WireRecord
{
    [ProtoMember(1)] public List<User> user { get; } = [];
}
