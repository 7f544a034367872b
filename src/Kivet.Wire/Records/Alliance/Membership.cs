namespace mdkproto;

/// <summary>Asks the server to list alliances.</summary>
[ProtoContract]
public sealed class GetAliancesRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string state { get; set; } = "";
}

/// <summary>The server's answer when asked to list alliances.</summary>
[ProtoContract]
public sealed class GetAliancesResponse : WireRecord
{
    [ProtoMember(1)] public List<Aliance> aliances { get; } = [];
}

/// <summary>The server's answer when asked to send the player's alliance.</summary>
[ProtoContract]
public sealed class GetAlianceResponse : WireRecord
{
    [ProtoMember(1)] public Aliance? aliance { get; set; }
}

/// <summary>Asks the server to search for alliances by name.</summary>
[ProtoContract]
public sealed class GetAlianceSearchRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string name { get; set; } = "";
}

/// <summary>The server's answer when asked to search for alliances by name.</summary>
[ProtoContract]
public sealed class GetAlianceSearchResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceSearch> alianceSearchs { get; } = [];
}

/// <summary>Asks the server to found an alliance.</summary>
[ProtoContract]
public sealed class CreateAlianceRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(2), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string slogan { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string approval { get; set; } = "";
}

/// <summary>The server's answer when asked to found an alliance.</summary>
[ProtoContract]
public sealed class CreateAlianceResponse : WireRecord
{
    [ProtoMember(1)] public Aliance? aliance { get; set; }
}

/// <summary>Asks the server to change the alliance's details.</summary>
[ProtoContract]
public sealed class UpdateAlianceRequest : WireRecord
{
    [ProtoMember(1)] public Aliance? aliance { get; set; }
}

/// <summary>Asks the server to file an application to an alliance.</summary>
[ProtoContract]
public sealed class SubmitAlianceApplyRequest : WireRecord
{
    [ProtoMember(1)] public AlianceApply? alianceApply { get; set; }
}

/// <summary>The server's answer when asked to file an application to an alliance.</summary>
[ProtoContract]
public sealed class SubmitAlianceApplyResponse : WireRecord
{
    [ProtoMember(1)] public User? user { get; set; }
}

/// <summary>The server's answer when asked to list the applications to the alliance.</summary>
[ProtoContract]
public sealed class GetAlianceApplyResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceApply> alianceApplys { get; } = [];
}

/// <summary>Asks the server to decide on an application to the alliance.</summary>
[ProtoContract]
public sealed class CheckAlianceApplyRequest : WireRecord
{
    [ProtoMember(1)] public int applyid { get; set; }
    [ProtoMember(2), DefaultValue("")] public string state { get; set; } = "";
}

/// <summary>The server's answer when asked to decide on an application to the alliance.</summary>
[ProtoContract]
public sealed class CheckAlianceApplyResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceApply> alianceApplys { get; } = [];
    [ProtoMember(2)] public Aliance? aliance { get; set; }
}

/// <summary>The server's answer when asked to decide on all applications to the alliance.</summary>
[ProtoContract]
public sealed class AutoCheckAlianceApplyResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceApply> alianceApplys { get; } = [];
    [ProtoMember(2)] public Aliance? aliance { get; set; }
}

/// <summary>The server's answer when asked to list the alliance's members.</summary>
[ProtoContract]
public sealed class GetAlianceUserResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceUser> alianceUsers { get; } = [];
}

/// <summary>The server's answer when asked to list the alliance's members and enemies.</summary>
[ProtoContract]
public sealed class GetAlianceUserEnemyResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceUser> alianceUsers { get; } = [];
    [ProtoMember(2)] public List<AlianceHate> alianceHates { get; } = [];
}

/// <summary>Asks the server to expel an alliance member.</summary>
[ProtoContract]
public sealed class FiredAlianceUserRequest : WireRecord
{
    [ProtoMember(1)] public int aid { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
}

/// <summary>The server's answer when asked to expel an alliance member.</summary>
[ProtoContract]
public sealed class FiredAlianceUserResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceUser> alianceUsers { get; } = [];
    [ProtoMember(2)] public Aliance? aliance { get; set; }
}

/// <summary>The server's answer when asked to send the alliance's formation.</summary>
[ProtoContract]
public sealed class GetAliancePositionResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceUser> alianceUsers { get; } = [];
}

/// <summary>Asks the server to set the alliance's formation.</summary>
[ProtoContract]
public sealed class EmbattleAliancePositionRequest : WireRecord
{
    [ProtoMember(1)] public AliancePosition? aliancePosition { get; set; }
}

/// <summary>The server's answer when asked to pick a formation for the alliance.</summary>
[ProtoContract]
public sealed class AutoEmbattleAliancePositionResponse : WireRecord
{
    [ProtoMember(1)] public List<AlianceUser> alianceUsers { get; } = [];
}
