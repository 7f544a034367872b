namespace mdkproto;

/// <summary>A chapter and its stages.</summary>
[ProtoContract]
public sealed class BaseChapter : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int chapterNum { get; set; }
    [ProtoMember(3)] public int singleLv { get; set; }
    [ProtoMember(4), DefaultValue("")] public string doubleLv { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string result { get; set; } = "";
    [ProtoMember(6)] public int process { get; set; }
    [ProtoMember(7), DefaultValue("")] public string rewardIcon { get; set; } = "";
    [ProtoMember(8)] public int bossLv { get; set; }
}

/// <summary>A kind of monster on the map.</summary>
[ProtoContract]
public sealed class BaseMapMonster : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public int fight { get; set; }
    [ProtoMember(4), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string rewardMsg { get; set; } = "";
    [ProtoMember(6)] public int basePveId { get; set; }
    [ProtoMember(7)] public int level { get; set; }
}

/// <summary>A stage: its monsters and how it is won or lost.</summary>
[ProtoContract]
public sealed class BaseMapPve : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string batchMonster { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string roundMonster { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string winConditions { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string loseConditions { get; set; } = "";
    [ProtoMember(6)] public int mapType { get; set; }
}

/// <summary>What a stage pays for each number of stars.</summary>
[ProtoContract]
public sealed class BaseMapPveReward : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int mapId { get; set; }
    [ProtoMember(3)] public int star0Exp { get; set; }
    [ProtoMember(4)] public int star1Exp { get; set; }
    [ProtoMember(5), DefaultValue("")] public string star1Items { get; set; } = "";
    [ProtoMember(6)] public int star2Exp { get; set; }
    [ProtoMember(7), DefaultValue("")] public string star2Items { get; set; } = "";
    [ProtoMember(8)] public int star3Exp { get; set; }
    [ProtoMember(9), DefaultValue("")] public string star3Items { get; set; } = "";
    [ProtoMember(10), DefaultValue("")] public string alianceItems { get; set; } = "";
    [ProtoMember(11), DefaultValue("")] public string resItems { get; set; } = "";
    [ProtoMember(12)] public int dkp { get; set; }
    [ProtoMember(13), DefaultValue("")] public string durable { get; set; } = "";
    [ProtoMember(14)] public int water { get; set; }
}

/// <summary>A kind of resource point.</summary>
[ProtoContract]
public sealed class BaseMapResources : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int type { get; set; }
    [ProtoMember(3)] public int level { get; set; }
    [ProtoMember(4), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string rewardMsg { get; set; } = "";
    [ProtoMember(6)] public int time { get; set; }
}

/// <summary>One line of a chapter's dialogue.</summary>
[ProtoContract]
public sealed class BasePlot : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int chaptter { get; set; }
    [ProtoMember(3)] public int level { get; set; }
    [ProtoMember(4)] public int role { get; set; }
    [ProtoMember(5), DefaultValue("")] public string roleName { get; set; } = "";
    [ProtoMember(6), DefaultValue("")] public string dialogue { get; set; } = "";
}

/// <summary>A shelter building at one level.</summary>
[ProtoContract]
public sealed class BaseShelter : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4)] public int level { get; set; }
    [ProtoMember(5)] public double attack { get; set; }
    [ProtoMember(6)] public double def { get; set; }
    [ProtoMember(7)] public double durable { get; set; }
    [ProtoMember(8), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(10)] public int chip { get; set; }
    [ProtoMember(11)] public int resolveChip { get; set; }
    [ProtoMember(12)] public int dkp { get; set; }
    [ProtoMember(13)] public int heavy { get; set; }
    [ProtoMember(14), DefaultValue("")] public string fixmessage { get; set; } = "";
    [ProtoMember(15)] public int armsid { get; set; }
    [ProtoMember(16), DefaultValue("")] public string des { get; set; } = "";
    [ProtoMember(17)] public int buildtime { get; set; }
}

/// <summary>A shelter talent at one level.</summary>
[ProtoContract]
public sealed class BaseShelterGenius : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int geniusid { get; set; }
    [ProtoMember(3)] public int geniustype { get; set; }
    [ProtoMember(4), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(5)] public int geniuslevel { get; set; }
    [ProtoMember(6)] public int geniuscount { get; set; }
    [ProtoMember(7), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(8), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string preid { get; set; } = "";
    [ProtoMember(10)] public int Injred { get; set; }
    [ProtoMember(11)] public int defense { get; set; }
    [ProtoMember(12)] public int hp { get; set; }
    [ProtoMember(13)] public int attack { get; set; }
    [ProtoMember(14)] public int crit { get; set; }
    [ProtoMember(15)] public int dodge { get; set; }
    [ProtoMember(16)] public int treat { get; set; }
    [ProtoMember(17)] public int skillid { get; set; }
    [ProtoMember(18), DefaultValue("")] public string nextmessage { get; set; } = "";
}

/// <summary>What a shelter building produces at one level.</summary>
[ProtoContract]
public sealed class BaseShelterProduce : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4)] public int level { get; set; }
    [ProtoMember(5), DefaultValue("")] public string change { get; set; } = "";
    [ProtoMember(6), DefaultValue("")] public string reward1 { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string reward2 { get; set; } = "";
    [ProtoMember(8), DefaultValue("")] public string reward3 { get; set; } = "";
    [ProtoMember(9), DefaultValue("")] public string reward4 { get; set; } = "";
    [ProtoMember(10), DefaultValue("")] public string reward5 { get; set; } = "";
    [ProtoMember(11), DefaultValue("")] public string toplimit { get; set; } = "";
    [ProtoMember(12), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(13)] public int effect { get; set; }
    [ProtoMember(14)] public int state { get; set; }
}

/// <summary>One step of the tutorial.</summary>
[ProtoContract]
public sealed class RookieGuide : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int sceneName { get; set; }
    [ProtoMember(3), DefaultValue("")] public string uiWnd { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string conversation { get; set; } = "";
    [ProtoMember(5), DefaultValue("")] public string roleid { get; set; } = "";
    [ProtoMember(6)] public int lv { get; set; }
    [ProtoMember(7)] public int process { get; set; }
    [ProtoMember(8), DefaultValue("")] public string btnNAME { get; set; } = "";
    [ProtoMember(9)] public int display { get; set; }
    [ProtoMember(10)] public int objType { get; set; }
    [ProtoMember(11), DefaultValue("")] public string roleName { get; set; } = "";
    [ProtoMember(12), DefaultValue("")] public string btnEvent { get; set; } = "";
    [ProtoMember(13)] public int btnEventType { get; set; }
    [ProtoMember(14), DefaultValue("")] public string btnParam { get; set; } = "";
    [ProtoMember(15)] public int convasPos { get; set; }
    [ProtoMember(16), DefaultValue("")] public string NavigatePos { get; set; } = "";
}

/// <summary>A combat skill.</summary>
[ProtoContract]
public sealed class Skill : WireRecord
{
    [ProtoMember(1, DataFormat = DataFormat.ZigZag)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string type { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string skillName { get; set; } = "";
    [ProtoMember(5, DataFormat = DataFormat.ZigZag)] public int skillRange { get; set; }
    [ProtoMember(6, DataFormat = DataFormat.ZigZag)] public int skillCd { get; set; }
    [ProtoMember(7, DataFormat = DataFormat.ZigZag)] public int skillBufftime { get; set; }
    [ProtoMember(8)] public float baseDamage1 { get; set; }
    [ProtoMember(9)] public float baseDamage2 { get; set; }
    [ProtoMember(10)] public float baseDamage3 { get; set; }
    [ProtoMember(11)] public float baseDamage4 { get; set; }
    [ProtoMember(12)] public float skillEffect1 { get; set; }
    [ProtoMember(13)] public float skillEffect2 { get; set; }
    [ProtoMember(14, DataFormat = DataFormat.ZigZag)] public int att_count { get; set; }
    [ProtoMember(15, DataFormat = DataFormat.ZigZag)] public int effectType1 { get; set; }
    [ProtoMember(16, DataFormat = DataFormat.ZigZag)] public int effectType2 { get; set; }
    [ProtoMember(17), DefaultValue("")] public string describe { get; set; } = "";
    [ProtoMember(18, DataFormat = DataFormat.ZigZag)] public int skillid { get; set; }
}
