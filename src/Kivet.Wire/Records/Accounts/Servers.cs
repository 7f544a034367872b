namespace mdkproto;

/// <summary>A game server and how to reach it.</summary>
[ProtoContract]
public sealed class Server : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int isnew { get; set; }
    [ProtoMember(4, DataFormat = DataFormat.ZigZag)] public int state { get; set; }
    [ProtoMember(5), DefaultValue("")] public string ip { get; set; } = "";
    [ProtoMember(6, DataFormat = DataFormat.ZigZag)] public int port { get; set; }
    [ProtoMember(7), DefaultValue("")] public string mergetime { get; set; } = "";
}

/// <summary>The server's answer when asked to list the game servers.</summary>
[ProtoContract]
public sealed class GetServerResponse : WireRecord
{
    [ProtoMember(1)] public List<Server> servers { get; } = [];
}

/// <summary>Asks the server to place the account on a server.</summary>
[ProtoContract]
public sealed class ChooseServerRequest : WireRecord
{
    [ProtoMember(1)] public int serverid { get; set; }
}

/// <summary>The server's answer when asked to place the account on a server.</summary>
[ProtoContract]
public sealed class ChooseServerResponse : WireRecord
{
    [ProtoMember(1)] public int usid { get; set; }
}

/// <summary>Asks the server to change a game server's state.</summary>
[ProtoContract]
public sealed class UpdateServerStateRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string name { get; set; } = "";
}

/// <summary>An account's place on one server.</summary>
[ProtoContract]
public sealed class UserServer : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long uaid { get; set; }
    [ProtoMember(3)] public long serverid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
}

/// <summary>Asks the server to update an account's places on servers.</summary>
[ProtoContract]
public sealed class UpdateUserServerRequest : WireRecord
{
    [ProtoMember(1)] public List<UserServer> userServers { get; } = [];
}

/// <summary>The server's answer when asked to update an account's places on servers.</summary>
[ProtoContract]
public sealed class UpdateUserServerResponse : WireRecord
{
    [ProtoMember(1)] public List<UserServer> UserServers { get; } = [];
}

/// <summary>The version of one service.</summary>
[ProtoContract]
public sealed class Version : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string version { get; set; } = "";
    [ProtoMember(2), DefaultValue("")] public string service { get; set; } = "";
}

/// <summary>The version of a named configuration table.</summary>
[ProtoContract]
public sealed class BaseBusVersion : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string busname { get; set; } = "";
    [ProtoMember(3)] public int version { get; set; }
    [ProtoMember(4), DefaultValue("")] public string address { get; set; } = "";
}

/// <summary>The server's answer when asked to send the versions of the configuration tables.</summary>
[ProtoContract]
public sealed class GetInitBaseDataVersionResponse : WireRecord
{
    [ProtoMember(1)] public List<BaseBusVersion> baseBusVersions { get; } = [];
}

/// <summary>The version of a named set of one player's data.</summary>
[ProtoContract]
public sealed class UserBusVersion : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long uid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string busname { get; set; } = "";
    [ProtoMember(4)] public long version { get; set; }
}

/// <summary>The versions of a player's data sets. No service is named after it.</summary>
[ProtoContract]
public sealed class GetUserBusVersionResponse : WireRecord
{
    [ProtoMember(1)] public List<UserBusVersion> userBusVersions { get; } = [];
}
