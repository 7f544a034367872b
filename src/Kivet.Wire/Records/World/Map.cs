namespace mdkproto;

/// <summary>A player's place on the world map.</summary>
/// <remarks>Number 4 is unused.</remarks>
[ProtoContract]
public sealed class WorldMap : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string userName { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string pos { get; set; } = "";
    [ProtoMember(6)] public int level { get; set; }
    [ProtoMember(7)] public int tribeid { get; set; }
    [ProtoMember(8), DefaultValue("")] public string tribename { get; set; } = "";
    [ProtoMember(9)] public int tuid { get; set; }
    [ProtoMember(10), DefaultValue("")] public string endtime { get; set; } = "";
}

/// <summary>A monster on the world map.</summary>
[ProtoContract]
public sealed class WorldMapMonster : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string pos { get; set; } = "";
    [ProtoMember(3)] public int monsterid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string monstericon { get; set; } = "";
    [ProtoMember(5)] public int recommend { get; set; }
    [ProtoMember(6)] public int level { get; set; }
    [ProtoMember(7)] public int isshow { get; set; }
}

/// <summary>A resource point on the world map.</summary>
[ProtoContract]
public sealed class WorldMapResources : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string pos { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(4)] public int resourcestype { get; set; }
    [ProtoMember(5), DefaultValue("")] public string resourcesicon { get; set; } = "";
    [ProtoMember(6)] public int recommend { get; set; }
}

/// <summary>An attack from one map position on another.</summary>
[ProtoContract]
public sealed class WorldMapState : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string attackPos { get; set; } = "";
    [ProtoMember(2), DefaultValue("")] public string defPos { get; set; } = "";
    [ProtoMember(3)] public int state { get; set; }
}

/// <summary>Asks the server to list the players on the world map.</summary>
[ProtoContract]
public sealed class GetUserWorldMapRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string update { get; set; } = "";
}

/// <summary>The server's answer when asked to list the players on the world map.</summary>
[ProtoContract]
public sealed class GetUserWorldMapResponse : WireRecord
{
    [ProtoMember(1)] public List<WorldMap> worldMaps { get; } = [];
}

/// <summary>Asks the server to list the computer players on the world map.</summary>
[ProtoContract]
public sealed class GetMachineUserWorldMapRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string update { get; set; } = "";
}

/// <summary>The server's answer when asked to list the computer players on the world map.</summary>
[ProtoContract]
public sealed class GetMachineUserWorldMapResponse : WireRecord
{
    [ProtoMember(1)] public List<WorldMap> worldMaps { get; } = [];
}

/// <summary>Asks the server to send the monsters and players of the world map.</summary>
[ProtoContract]
public sealed class GetWorldMapDataRequest : WireRecord
{
    [ProtoMember(1), DefaultValue("")] public string monsterUpdateTime { get; set; } = "";
    [ProtoMember(2), DefaultValue("")] public string userUpdateTime { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string machineUpdateTime { get; set; } = "";
}

/// <summary>The server's answer when asked to send the monsters and players of the world map.</summary>
[ProtoContract]
public sealed class GetWorldMapDataResponse : WireRecord
{
    [ProtoMember(1)] public List<WorldMapMonster> worldMapMonsters { get; } = [];
    [ProtoMember(2)] public List<WorldMap> userWorldMaps { get; } = [];
    [ProtoMember(3)] public List<WorldMap> machineWorldMaps { get; } = [];
}

/// <summary>The server's answer when asked to list the attacks under way on the world map.</summary>
[ProtoContract]
public sealed class GetWorldMapStateResponse : WireRecord
{
    [ProtoMember(1)] public List<WorldMapState> worldMapStates { get; } = [];
}
