namespace mdkproto;

/// <summary>Asks the server to list a player's items.</summary>
[ProtoContract]
public sealed class GetBackpackRequest : WireRecord
{
    [ProtoMember(1)] public int uid { get; set; }
}

/// <summary>The server's answer when asked to list a player's items.</summary>
[ProtoContract]
public sealed class GetBackpackResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
}

/// <summary>Asks the server to list all of a player's items.</summary>
[ProtoContract]
public sealed class GetAllBackpackRequest : WireRecord
{
    [ProtoMember(1)] public int uid { get; set; }
}

/// <summary>The server's answer when asked to list all of a player's items.</summary>
[ProtoContract]
public sealed class GetAllBackpackResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
}

/// <summary>Asks the server to refresh some of the player's items.</summary>
[ProtoContract]
public sealed class UpdateBackPackDataRequest : WireRecord
{
    [ProtoMember(1)] public VarintList bpids { get; } = [];
}

/// <summary>The server's answer when asked to refresh some of the player's items.</summary>
[ProtoContract]
public sealed class UpdateBackPackDataResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
}

/// <summary>Asks the server to recruit a partner from chips.</summary>
[ProtoContract]
public sealed class CreatePartnerRequest : WireRecord
{
    [ProtoMember(1)] public int roleid { get; set; }
    [ProtoMember(2)] public int chipcount { get; set; }
}

/// <summary>The server's answer when asked to recruit a partner from chips.</summary>
[ProtoContract]
public sealed class CreatePartnerResponse : WireRecord
{
    [ProtoMember(1)] public int isCreate { get; set; }
    [ProtoMember(2)] public UserPartner? userPartner { get; set; }
    [ProtoMember(3)] public List<Backpack> backpacks { get; } = [];
}

/// <summary>Asks the server to store which partners are deployed.</summary>
[ProtoContract]
public sealed class UpdatePartnerDeployRequest : WireRecord
{
    [ProtoMember(1)] public List<UserPartner> userPartners { get; } = [];
}

/// <summary>Asks the server to list players' partner chips.</summary>
[ProtoContract]
public sealed class GetUserPartnerChipsRequest : WireRecord
{
    [ProtoMember(1)] public List<User> users { get; } = [];
}

/// <summary>The server's answer when asked to list players' partner chips.</summary>
[ProtoContract]
public sealed class GetUserPartnerChipsResponse : WireRecord
{
    [ProtoMember(1)] public List<UserPartnerChips> userPartnerChipses { get; } = [];
}

/// <summary>Chapter progress, despite its name. No service is named after it.</summary>
[ProtoContract]
public sealed class GetPartnerResponse : WireRecord
{
    [ProtoMember(1)] public List<UserChapter> userChapter { get; } = [];
}

/// <summary>The server's answer when asked to send the player's tutorial progress.</summary>
[ProtoContract]
public sealed class GetRookieGuideResponse : WireRecord
{
    [ProtoMember(1)] public UserRookieGuide? userRookieGuide { get; set; }
}

/// <summary>Asks the server to store tutorial progress.</summary>
[ProtoContract]
public sealed class UpdateRookieGuideRequest : WireRecord
{
    [ProtoMember(1)] public UserRookieGuide? userRookieGuide { get; set; }
}

/// <summary>Asks the server to exchange one resource for another.</summary>
[ProtoContract]
public sealed class ConvertRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int number { get; set; }
}

/// <summary>The server's answer when asked to exchange one resource for another.</summary>
[ProtoContract]
public sealed class ConvertResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to upgrade a weapon.</summary>
[ProtoContract]
public sealed class LevelUpArmsRequest : WireRecord
{
    [ProtoMember(1)] public int backpackid { get; set; }
    [ProtoMember(2)] public int basearmsid { get; set; }
}

/// <summary>The server's answer when asked to upgrade a weapon.</summary>
[ProtoContract]
public sealed class LevelUpArmsResponse : WireRecord
{
    [ProtoMember(1)] public List<UserShelterTime> userShelterTime { get; } = [];
    [ProtoMember(2)] public Reward? reward { get; set; }
}

/// <summary>Asks the server to start making parts.</summary>
[ProtoContract]
public sealed class MakePartsRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
}

/// <summary>The server's answer when asked to start making parts.</summary>
[ProtoContract]
public sealed class MakePartsResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public List<UserShelterTime> userShelterTime { get; } = [];
}

/// <summary>Asks the server to hand over finished parts.</summary>
[ProtoContract]
public sealed class ReceivePartsRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
}

/// <summary>The server's answer when asked to hand over finished parts.</summary>
[ProtoContract]
public sealed class ReceivePartsResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public List<UserShelterTime> userShelterTime { get; } = [];
}
