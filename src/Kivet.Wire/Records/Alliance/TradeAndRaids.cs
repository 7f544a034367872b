namespace mdkproto;

/// <summary>Asks the server to list an alliance's shared items.</summary>
[ProtoContract]
public sealed class GetAlianceBackpackRequest : WireRecord
{
    [ProtoMember(1)] public int aid { get; set; }
}

/// <summary>The server's answer when asked to list an alliance's shared items.</summary>
[ProtoContract]
public sealed class GetAlianceBackpackResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceBackpack> alianceBackpacks { get; } = [];
}

/// <summary>Asks the server to trade for one of the alliance's items.</summary>
[ProtoContract]
public sealed class ExchangeAlianceItemRequest : WireRecord
{
    [ProtoMember(1)] public int bpid { get; set; }
    [ProtoMember(2)] public int price { get; set; }
    [ProtoMember(3)] public int count { get; set; }
}

/// <summary>The server's answer when asked to trade for one of the alliance's items.</summary>
[ProtoContract]
public sealed class ExchangeAlianceItemResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceBackpack> alianceBackpacks { get; } = [];
    [ProtoMember(2)] public Backpack? backpack { get; set; }
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
}

/// <summary>The server's answer when asked to list the alliance's trade offers.</summary>
[ProtoContract]
public sealed class GetAlianceBusinessResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceBusiness> alianceBusinesss { get; } = [];
}

/// <summary>The server's answer when asked to list the player's own trade offers.</summary>
[ProtoContract]
public sealed class GetUserAlianceBusinessResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceBusiness> alianceBusinesss { get; } = [];
}

/// <summary>Asks the server to post a trade offer in the alliance.</summary>
[ProtoContract]
public sealed class ReleaseAlianceBusinessRequest : WireRecord
{
    [ProtoMember(1)] public AlianceBusiness? alianceBusiness { get; set; }
}

/// <summary>The server's answer when asked to post a trade offer in the alliance.</summary>
[ProtoContract]
public sealed class ReleaseAlianceBusinessResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceBusiness> alianceBusinesss { get; } = [];
    [ProtoMember(2)] public Backpack? backpack { get; set; }
}

/// <summary>Asks the server to accept a trade offer.</summary>
[ProtoContract]
public sealed class SubmitAlianceBusinessRequest : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int abid { get; set; }
}

/// <summary>The server's answer when asked to accept a trade offer.</summary>
[ProtoContract]
public sealed class SubmitAlianceBusinessResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceBusiness> alianceBusinesss { get; } = [];
    [ProtoMember(2)] public Backpack? backpack { get; set; }
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
}

/// <summary>Asks the server to withdraw a trade offer.</summary>
[ProtoContract]
public sealed class CancleAlianceBusinessRequest : WireRecord
{
    [ProtoMember(1)] public int abid { get; set; }
}

/// <summary>The server's answer when asked to withdraw a trade offer.</summary>
[ProtoContract]
public sealed class CancleAlianceBusinessResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceBusiness> alianceBusinesss { get; } = [];
    [ProtoMember(2)] public Backpack? backpack { get; set; }
}

/// <summary>Asks the server to announce an alliance raid.</summary>
[ProtoContract]
public sealed class AlianceTaskPublishRequest : WireRecord
{
    [ProtoMember(1)] public int aid { get; set; }
    [ProtoMember(2)] public int mode { get; set; }
}

/// <summary>The server's answer when asked to announce an alliance raid.</summary>
[ProtoContract]
public sealed class AlianceTaskPublishResponse : WireRecord
{
    [ProtoMember(1)] public AlianceTask? alianceTask { get; set; }
    [ProtoMember(2)] public List<AlianceBackpack> alianceBackpacks { get; } = [];
}

/// <summary>The server's answer when asked to send the current alliance raid.</summary>
[ProtoContract]
public sealed class GetAlianceTaskResponse : WireRecord
{
    [ProtoMember(1)] public AlianceTask? alianceTask { get; set; }
    [ProtoMember(2)] public List<AlianceBackpack> alianceBackpacks { get; } = [];
}

/// <summary>Asks the server to enrol the player in an alliance raid.</summary>
[ProtoContract]
public sealed class JoinAlianceTaskRequest : WireRecord
{
    [ProtoMember(1)] public int atid { get; set; }
}

/// <summary>Asks the server to send the fight of an alliance raid.</summary>
[ProtoContract]
public sealed class GetAlianceTaskFightRequest : WireRecord
{
    [ProtoMember(1)] public int atid { get; set; }
}

/// <summary>The server's answer when asked to send the fight of an alliance raid.</summary>
[ProtoContract]
public sealed class GetAlianceTaskFightResponse : WireRecord
{
    [ProtoMember(1)] public Fight? fight { get; set; }
}
