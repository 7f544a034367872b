namespace mdkproto;

/// <summary>Who holds a resource point, and since when.</summary>
[ProtoContract]
public sealed class WorldMapResourceHold : WireRecord
{
    [ProtoMember(1)] public int uid { get; set; }
    [ProtoMember(2)] public int urole { get; set; }
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string holdStartTime { get; set; } = "";
    [ProtoMember(5)] public int resourcePos { get; set; }
    [ProtoMember(6)] public int fight { get; set; }
    [ProtoMember(7)] public int tid { get; set; }
    [ProtoMember(8), DefaultValue("")] public string tname { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string head { get; set; } = "";
}

/// <summary>The server's answer when asked to list the occupied resource points.</summary>
[ProtoContract]
public sealed class GetAllWorldMapResourceHoldResponse : WireRecord
{
    [ProtoMember(1)] public List<WorldMapResourceHold> worldMapResourceHolds { get; } = [];
}

/// <summary>Asks the server to say who holds a resource point.</summary>
[ProtoContract]
public sealed class GetWorldMapResourceHoldRequest : WireRecord
{
    [ProtoMember(1)] public int pos { get; set; }
}

/// <summary>The server's answer when asked to say who holds a resource point.</summary>
[ProtoContract]
public sealed class GetWorldMapResourceHoldResponse : WireRecord
{
    [ProtoMember(1)] public WorldMapResourceHold? worldMapResourceHold { get; set; }
}

/// <summary>Asks the server to release a resource point.</summary>
[ProtoContract]
public sealed class GiveUpWorldMapResourceHoldRequest : WireRecord
{
    [ProtoMember(1)] public int pos { get; set; }
}

/// <summary>The server's answer when asked to release a resource point.</summary>
[ProtoContract]
public sealed class GiveUpWorldMapResourceHoldResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(2)] public User? user { get; set; }
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
    [ProtoMember(4)] public List<string> rewardInfos { get; } = [];
}

/// <summary>A march between two map positions.</summary>
[ProtoContract]
public sealed class MapMarch : WireRecord
{
    [ProtoMember(1)] public int startPos { get; set; }
    [ProtoMember(2)] public int endPos { get; set; }
    [ProtoMember(3)] public int uid { get; set; }
    [ProtoMember(4)] public int targetId { get; set; }
    [ProtoMember(5), DefaultValue("")] public string startTime { get; set; } = "";
    [ProtoMember(6), DefaultValue("")] public string endTime { get; set; } = "";
    [ProtoMember(7)] public int urole { get; set; }
    [ProtoMember(8, DataFormat = DataFormat.ZigZag)] public int marchmin { get; set; }
    [ProtoMember(9, DataFormat = DataFormat.ZigZag)] public int type { get; set; }
}

/// <summary>Asks the server to start a march.</summary>
[ProtoContract]
public sealed class AddMarchRequest : WireRecord
{
    [ProtoMember(1)] public MapMarch? mapMarch { get; set; }
}

/// <summary>The server's answer when asked to list the marches under way.</summary>
[ProtoContract]
public sealed class GetMarchResponse : WireRecord
{
    [ProtoMember(1)] public List<MapMarch> mapMarchs { get; } = [];
}
