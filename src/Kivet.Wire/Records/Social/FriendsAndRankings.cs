namespace mdkproto;

/// <summary>Another player, as the friend lists show them.</summary>
[ProtoContract]
public sealed class UserFriend : WireRecord
{
    [ProtoMember(1)] public int userid { get; set; }
    [ProtoMember(2)] public int roleid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(5)] public int tribeid { get; set; }
    [ProtoMember(6), DefaultValue("")] public string tribename { get; set; } = "";
    [ProtoMember(7)] public int vip { get; set; }
    [ProtoMember(8)] public int level { get; set; }
    [ProtoMember(9)] public int fight { get; set; }
    [ProtoMember(10)] public int id { get; set; }
}

/// <summary>The server's answer when asked to list the player's friends.</summary>
[ProtoContract]
public sealed class GetUserFriendResponse : WireRecord
{
    [ProtoMember(1)] public List<UserFriend> userFriends { get; } = [];
}

/// <summary>The server's answer when asked to list the open friend requests.</summary>
[ProtoContract]
public sealed class GetUserFriendApplyResponse : WireRecord
{
    [ProtoMember(1)] public List<UserFriend> userFriends { get; } = [];
}

/// <summary>The server's answer when asked to suggest another batch of friends.</summary>
[ProtoContract]
public sealed class AnotherBatchResponse : WireRecord
{
    [ProtoMember(1)] public List<UserFriend> userFriends { get; } = [];
}

/// <summary>Asks the server to send a friend request.</summary>
[ProtoContract]
public sealed class SubmitUserFriendApplyRequest : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int ufid { get; set; }
}

/// <summary>Asks the server to accept or decline a friend request.</summary>
[ProtoContract]
public sealed class CheckUserFriendApplyRequest : WireRecord
{
    [ProtoMember(1)] public int ufaid { get; set; }
    [ProtoMember(2)] public int isagree { get; set; }
}

/// <summary>Names a friend request to delete. No service is named after it.</summary>
[ProtoContract]
public sealed class DeleteFriendApplyRequest : WireRecord
{
    [ProtoMember(1)] public int ufid { get; set; }
}

/// <summary>The server's answer when asked to send the player's hate score.</summary>
[ProtoContract]
public sealed class GetUserHateResponse : WireRecord
{
    [ProtoMember(1)] public int hate { get; set; }
}

/// <summary>An entry in the ranking of tribes.</summary>
[ProtoContract]
public sealed class RankTribe : WireRecord
{
    [ProtoMember(1)] public int rankID { get; set; }
    [ProtoMember(2)] public int id { get; set; }
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string uname { get; set; } = "";
    [ProtoMember(6)] public int fight { get; set; }
    [ProtoMember(7)] public int hate { get; set; }
}

/// <summary>An entry in the ranking of players.</summary>
[ProtoContract]
public sealed class RankUser : WireRecord
{
    [ProtoMember(1)] public int rankID { get; set; }
    [ProtoMember(2), DefaultValue("")] public string id { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(5)] public int tribeid { get; set; }
    [ProtoMember(6), DefaultValue("")] public string tribename { get; set; } = "";
    [ProtoMember(7, DataFormat = DataFormat.ZigZag)] public int level { get; set; }
    [ProtoMember(8, DataFormat = DataFormat.ZigZag)] public int fight { get; set; }
}

/// <summary>The server's answer when asked to send the rankings.</summary>
[ProtoContract]
public sealed class GetRankListResponse : WireRecord
{
    [ProtoMember(1)] public List<RankTribe> rankTribes { get; } = [];
    [ProtoMember(2)] public List<RankUser> rankUsers { get; } = [];
}
