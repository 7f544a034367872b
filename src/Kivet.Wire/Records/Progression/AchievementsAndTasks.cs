namespace mdkproto;

/// <summary>An achievement and its reward.</summary>
[ProtoContract]
public sealed class Achievement : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int acid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(6), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(7)] public int count { get; set; }
    [ProtoMember(8)] public int number { get; set; }
    [ProtoMember(9), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(10, DataFormat = DataFormat.ZigZag)] public int state { get; set; }
}

/// <summary>A task and its reward.</summary>
[ProtoContract]
public sealed class Task : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(6)] public int count { get; set; }
    [ProtoMember(7)] public int number { get; set; }
    [ProtoMember(8), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(9, DataFormat = DataFormat.ZigZag)] public int state { get; set; }
}

/// <summary>A chest earned with achievement points.</summary>
[ProtoContract]
public sealed class AchievementBox : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int number { get; set; }
    [ProtoMember(3), DefaultValue("")] public string reward { get; set; } = "";
}

/// <summary>A chest earned with task points.</summary>
[ProtoContract]
public sealed class TaskBox : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int number { get; set; }
    [ProtoMember(3), DefaultValue("")] public string reward { get; set; } = "";
}

/// <summary>A player's progress on an achievement.</summary>
[ProtoContract]
public sealed class AchievementUser : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3)] public int actype { get; set; }
    [ProtoMember(4)] public int acid { get; set; }
    [ProtoMember(5)] public int count { get; set; }
}

/// <summary>A player's progress on a task.</summary>
[ProtoContract]
public sealed class TaskUser : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4)] public int count { get; set; }
    [ProtoMember(5)] public int isreceive { get; set; }
    [ProtoMember(6, DataFormat = DataFormat.ZigZag)] public int tid { get; set; }
}

/// <summary>An achievement chest that a player has opened.</summary>
[ProtoContract]
public sealed class AchievementBoxRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3)] public int acboxid { get; set; }
}

/// <summary>A task chest that a player has opened.</summary>
[ProtoContract]
public sealed class TaskBoxRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3)] public int atboxid { get; set; }
}

/// <summary>The server's answer when asked to send the player's achievement progress.</summary>
[ProtoContract]
public sealed class GetAchievementUserResponse : WireRecord
{
    [ProtoMember(1)] public List<AchievementUser> achievementUsers { get; } = [];
    [ProtoMember(2)] public List<AchievementBoxRecord> achievementBoxRecords { get; } = [];
}

/// <summary>Asks the server to pay out an achievement.</summary>
[ProtoContract]
public sealed class ReceiveAchievementRequest : WireRecord
{
    [ProtoMember(1)] public int acid { get; set; }
}

/// <summary>The server's answer when asked to pay out an achievement.</summary>
[ProtoContract]
public sealed class ReceiveAchievementResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to open an achievement chest.</summary>
[ProtoContract]
public sealed class ReceiveAchievementBoxRequest : WireRecord
{
    [ProtoMember(1)] public int acboxid { get; set; }
}

/// <summary>The server's answer when asked to open an achievement chest.</summary>
[ProtoContract]
public sealed class ReceiveAchievementBoxResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to store achievement progress.</summary>
[ProtoContract]
public sealed class UpdateAchievementUserRequest : WireRecord
{
    [ProtoMember(1)] public List<AchievementUser> achievementUsers { get; } = [];
}

/// <summary>The server's answer when asked to send the player's task progress.</summary>
[ProtoContract]
public sealed class GetTaskUserResponse : WireRecord
{
    [ProtoMember(1)] public List<TaskUser> taskUsers { get; } = [];
    [ProtoMember(2)] public List<TaskBoxRecord> taskBoxRecords { get; } = [];
}

/// <summary>Asks the server to pay out a task.</summary>
[ProtoContract]
public sealed class ReceiveTaskRequest : WireRecord
{
    [ProtoMember(1)] public int tid { get; set; }
}

/// <summary>The server's answer when asked to pay out a task.</summary>
[ProtoContract]
public sealed class ReceiveTaskResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to open a task chest.</summary>
[ProtoContract]
public sealed class ReceiveTaskBoxRequest : WireRecord
{
    [ProtoMember(1)] public int tboxid { get; set; }
}

/// <summary>The server's answer when asked to open a task chest.</summary>
[ProtoContract]
public sealed class ReceiveTaskBoxResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to store task progress.</summary>
[ProtoContract]
public sealed class UpdateTaskUserRequest : WireRecord
{
    [ProtoMember(1)] public List<TaskUser> taskUsers { get; } = [];
}
