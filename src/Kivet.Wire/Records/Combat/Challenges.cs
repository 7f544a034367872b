namespace mdkproto;

/// <summary>One stage of a challenge.</summary>
[ProtoContract]
public sealed class Challenge : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int number { get; set; }
    [ProtoMember(4)] public int mapid { get; set; }
    [ProtoMember(5), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(6)] public int level { get; set; }
    [ProtoMember(7), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(8)] public int fight { get; set; }
}

/// <summary>A milestone reward of a challenge.</summary>
[ProtoContract]
public sealed class ChallengeReward : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int number { get; set; }
    [ProtoMember(3), DefaultValue("")] public string award { get; set; } = "";
    [ProtoMember(4)] public int type { get; set; }
}

/// <summary>Where a challenge lies on the world map.</summary>
[ProtoContract]
public sealed class ChallengeWorld : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int pos { get; set; }
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
}

/// <summary>How far a player has come in a challenge.</summary>
[ProtoContract]
public sealed class ChallengeUser : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4)] public int number { get; set; }
}

/// <summary>A challenge reward that a player has claimed.</summary>
[ProtoContract]
public sealed class ChallengeUserReward : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int rewardid { get; set; }
    [ProtoMember(4)] public int type { get; set; }
}

/// <summary>The server's answer when asked to send the player's challenge progress.</summary>
[ProtoContract]
public sealed class GetChallengeRecordResponse : WireRecord
{
    [ProtoMember(1)] public List<ChallengeUserReward> records { get; } = [];
    [ProtoMember(2)] public List<ChallengeUser> challengeUser { get; } = [];
}

/// <summary>Asks the server to pay out a challenge reward.</summary>
[ProtoContract]
public sealed class ReceiveChallengeRequest : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
}

/// <summary>The server's answer when asked to pay out a challenge reward.</summary>
[ProtoContract]
public sealed class ReceiveChallengeResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public ChallengeUserReward? record { get; set; }
}

/// <summary>Asks the server to store challenge progress.</summary>
[ProtoContract]
public sealed class UpdateChallengeUserRequest : WireRecord
{
    [ProtoMember(1)] public ChallengeUser? challengeUser { get; set; }
}

/// <summary>The server's answer when asked to store challenge progress.</summary>
/// <remarks>Number 1 is unused.</remarks>
[ProtoContract]
public sealed class UpdateChallengeUserResponse : WireRecord
{
    [ProtoMember(2)] public ChallengeUser? challengeUser { get; set; }
}
