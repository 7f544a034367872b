namespace mdkproto;

/// <summary>Asks the server to register an account or log it in.</summary>
[ProtoContract]
public sealed class LoginRegisterRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string account { get; set; } = "";
    [ProtoMember(2), DefaultValue("")] public string password { get; set; } = "";
    [ProtoMember(3)] public int regOrLogin { get; set; }
}

/// <summary>The server's answer when asked to register an account or log it in.</summary>
[ProtoContract]
public sealed class LoginRegisterResponse : WireRecord
{
    [ProtoMember(1)] public int uaid { get; set; }
    [ProtoMember(2), DefaultValue("")] public string accountNum { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string passWord { get; set; } = "";
    [ProtoMember(4)] public List<Server> server { get; } = [];
    [ProtoMember(5)] public List<Version> Version { get; } = [];
    [ProtoMember(6)] public List<UserServer> userServers { get; } = [];
}

/// <summary>The server's answer when asked to log the player in.</summary>
[ProtoContract]
public sealed class LoginResponse : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(2)] public User? user { get; set; }
    [ProtoMember(3)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(4)] public List<UserBusVersion> userBusVersions { get; } = [];
    [ProtoMember(5)] public List<UserShelter> userShelters { get; } = [];
    [ProtoMember(6)] public UserCurrency? userCurrency { get; set; }
    [ProtoMember(7)] public WorldMap? worldMap { get; set; }
    [ProtoMember(8), DefaultValue("")] public string serviceDate { get; set; } = "";
    [ProtoMember(9)] public List<UserPartner> userPartners { get; } = [];
    [ProtoMember(10)] public int ismerge { get; set; }
}

/// <summary>Asks the server to create the player's character.</summary>
[ProtoContract]
public sealed class CreateRoleRequest : WireRecord
{
    [ProtoMember(1)] public int headid { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
}

/// <summary>Asks the server to suggest a character name.</summary>
[ProtoContract]
public sealed class RandomNameRequest : WireRecord
{
    [ProtoMember(1)] public int headid { get; set; }
}

/// <summary>The server's answer when asked to suggest a character name.</summary>
[ProtoContract]
public sealed class RandomNameResponse : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string name { get; set; } = "";
}

/// <summary>Asks the server to close a player's account.</summary>
[ProtoContract]
public sealed class CloseUserRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
}

/// <summary>An announcement from the server.</summary>
[ProtoContract]
public sealed class Notice : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string title { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string remark { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string type { get; set; } = "";
}

/// <summary>The server's answer when asked to list its notices.</summary>
[ProtoContract]
public sealed class NoticeResponse : WireRecord
{
    [ProtoMember(1)] public List<Notice> notices { get; } = [];
}

/// <summary>An error text in simplified and traditional Chinese.</summary>
[ProtoContract]
public sealed class ErrorMessage : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string function { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string errorZhCn { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string errorZhTw { get; set; } = "";
}

/// <summary>A tip text.</summary>
[ProtoContract]
public sealed class MessageTips : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string message { get; set; } = "";
}
