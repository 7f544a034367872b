namespace mdkproto;

/// <summary>A player's result on a chapter stage.</summary>
[ProtoContract]
public sealed class BaseMapPveRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3)] public int chapterNum { get; set; }
    [ProtoMember(4)] public int singleLv { get; set; }
    [ProtoMember(5), DefaultValue("")] public string doubleLv { get; set; } = "";
    [ProtoMember(6), DefaultValue("")] public string result { get; set; } = "";
    [ProtoMember(7)] public int process { get; set; }
    [ProtoMember(8), DefaultValue("")] public string rewardIcon { get; set; } = "";
}

/// <summary>A player's progress through the chapters.</summary>
[ProtoContract]
public sealed class UserChapter : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int process { get; set; }
    [ProtoMember(4), DefaultValue("")] public string result { get; set; } = "";
}

/// <summary>How many raids a player has used.</summary>
[ProtoContract]
public sealed class UserChapterRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int raidcount { get; set; }
    [ProtoMember(4)] public int maxraidcount { get; set; }
}

/// <summary>Asks the server to send a party to a chapter stage.</summary>
[ProtoContract]
public sealed class DepartBaseMapPveRequest : WireRecord
{
    [ProtoMember(1)] public int bmpid { get; set; }
    [ProtoMember(2)] public VarintList pids { get; } = [];
}

/// <summary>The server's answer when asked to send a party to a chapter stage.</summary>
[ProtoContract]
public sealed class DepartBaseMapPveResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(2)] public User? user { get; set; }
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
    [ProtoMember(4)] public List<string> rewardInfos { get; } = [];
    [ProtoMember(5)] public List<UserPartner> userPartner { get; } = [];
    [ProtoMember(6)] public UserChapterRecord? record { get; set; }
}

/// <summary>The server's answer when asked to send the player's raid counts.</summary>
[ProtoContract]
public sealed class GetDepartRecordResponse : WireRecord
{
    [ProtoMember(1)] public UserChapterRecord? record { get; set; }
}

/// <summary>Asks the server to settle a chapter stage.</summary>
[ProtoContract]
public sealed class SattleBaseMapPveRequest : WireRecord
{
    [ProtoMember(1)] public int bmpid { get; set; }
    [ProtoMember(2)] public int result { get; set; }
    [ProtoMember(3)] public BaseMapPveRecord? baseMapPveRecord { get; set; }
    [ProtoMember(4)] public BaseMapPveRecord? nextbmpRecord { get; set; }
    [ProtoMember(5)] public VarintList uids { get; } = [];
    [ProtoMember(6)] public List<string> extendDrables { get; } = [];
    [ProtoMember(7)] public VarintList pids { get; } = [];
}

/// <summary>The server's answer when asked to settle a chapter stage.</summary>
[ProtoContract]
public sealed class SattleBaseMapPveResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(2)] public User? user { get; set; }
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
    [ProtoMember(4)] public List<string> rewardInfos { get; } = [];
    [ProtoMember(5)] public List<UserPartner> userPartner { get; } = [];
}

/// <summary>Asks the server to settle a fight against monsters.</summary>
[ProtoContract]
public sealed class SubmitPveSettleRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int startpos { get; set; }
    [ProtoMember(3, DataFormat = DataFormat.ZigZag)] public int endpos { get; set; }
    [ProtoMember(4)] public int bmpid { get; set; }
    [ProtoMember(5)] public int result { get; set; }
    [ProtoMember(6)] public VarintList uids { get; } = [];
    [ProtoMember(7)] public List<string> extendDrables { get; } = [];
    [ProtoMember(8)] public VarintList pids { get; } = [];
}

/// <summary>The server's answer when asked to settle a fight against monsters.</summary>
[ProtoContract]
public sealed class SubmitPveSettleResponse : WireRecord
{
    [ProtoMember(1)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(2)] public User? user { get; set; }
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
    [ProtoMember(4)] public List<string> rewardInfos { get; } = [];
}

/// <summary>Asks the server to store chapter progress.</summary>
[ProtoContract]
public sealed class UpdateChapterRequest : WireRecord
{
    [ProtoMember(1)] public UserChapter? userChapter { get; set; }
}
