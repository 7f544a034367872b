/*
 * Holds the alliance data that request and reply records carry, singly or in lists, inside an
 * envelope's encoded body. The classes only store values: none of them checks, computes or links
 * anything, and no row contains another, so rows relate to each other through plain integer ids.
 * On the wire a property is known by its ProtoMember number alone, so renaming or reordering
 * properties is harmless, while changing a number or type breaks the exchange with the server.
 * Zero numbers and empty texts are left out when writing and read back as the initial values, so a
 * reader cannot tell them from missing fields.
 */
namespace mdkproto;

/// <summary>An alliance.</summary>
[ProtoContract]
public sealed class Aliance : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string uname { get; set; } = "";
    [ProtoMember(5)] public int total { get; set; }
    [ProtoMember(6)] public int fight { get; set; }
    /// <summary>
    /// UpdateAlianceRequest sends this whole row, so a slogan cleared to "" is simply absent from
    /// the bytes rather than sent as an empty text.
    /// </summary>
    [ProtoMember(7), DefaultValue("")] public string slogan { get; set; } = "";
    [ProtoMember(8), DefaultValue("")] public string approval { get; set; } = "";
}

/// <summary>An alliance as a search lists it.</summary>
[ProtoContract]
public sealed class AlianceSearch : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(4), DefaultValue("")] public string uname { get; set; } = "";
    [ProtoMember(5)] public int total { get; set; }
    [ProtoMember(6)] public int fight { get; set; }
    /// <summary>
    /// The first six fields match Aliance, but number 7 is an integer here and a text there: its
    /// key is 56 here and 58 in Aliance. The two rows therefore cannot be decoded as one another.
    /// </summary>
    [ProtoMember(7)] public int hate { get; set; }
}

/// <summary>An alliance that has attacked the player's own.</summary>
[ProtoContract]
public sealed class AlianceHate : WireRecord
{
    [ProtoMember(1)] public int attackAid { get; set; }
    [ProtoMember(2), DefaultValue("")] public string attackName { get; set; } = "";
}

/// <summary>A member of an alliance.</summary>
[ProtoContract]
public sealed class AlianceUser : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3)] public int fight { get; set; }
    [ProtoMember(4), DefaultValue("")] public string head { get; set; } = "";
    [ProtoMember(5)] public int level { get; set; }
    [ProtoMember(6)] public int pos { get; set; }
    /// <summary>
    /// There is no setter, so fill the existing list; the reader also adds to it. An empty list
    /// writes nothing, but an empty text inside the list is still written as an entry. Entries must
    /// not be null.
    /// </summary>
    [ProtoMember(7)] public List<string> skillTypes { get; } = [];
    [ProtoMember(8)] public int aid { get; set; }
    [ProtoMember(9)] public int uid { get; set; }
}

/// <summary>An application to join an alliance.</summary>
[ProtoContract]
public sealed class AlianceApply : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int uid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string uname { get; set; } = "";
    [ProtoMember(4)] public int ulevel { get; set; }
    [ProtoMember(5)] public int slevel { get; set; }
    [ProtoMember(6)] public int orangeCount { get; set; }
    [ProtoMember(7)] public int purpleCount { get; set; }
    [ProtoMember(8)] public int fight { get; set; }
    [ProtoMember(9), DefaultValue("")] public string state { get; set; } = "";
    [ProtoMember(10)] public int aid { get; set; }
    [ProtoMember(11), DefaultValue("")] public string aname { get; set; } = "";
}

/// <summary>The six members in an alliance's formation.</summary>
[ProtoContract]
public sealed class AliancePosition : WireRecord
{
    [ProtoMember(1)] public int aid { get; set; }
    /// <summary>
    /// The field number fixes the slot, so an empty slot does not shift the others. With userid1 =
    /// 7, userid2 = 0 and userid3 = 9, the bytes for these slots are 16, 7, 32, 9, and userid2
    /// reads back as 0.
    /// </summary>
    [ProtoMember(2)] public int userid1 { get; set; }
    [ProtoMember(3)] public int userid2 { get; set; }
    [ProtoMember(4)] public int userid3 { get; set; }
    [ProtoMember(5)] public int userid4 { get; set; }
    [ProtoMember(6)] public int userid5 { get; set; }
    [ProtoMember(7)] public int userid6 { get; set; }
    [ProtoMember(8)] public int id { get; set; }
}

/// <summary>An item in an alliance's shared store.</summary>
/// <remarks>Number 9 is unused.</remarks>
[ProtoContract]
public sealed class AlianceBackpack : WireRecord
{
    [ProtoMember(1)] public long id { get; set; }
    [ProtoMember(2)] public long aid { get; set; }
    [ProtoMember(3)] public long shopid { get; set; }
    [ProtoMember(4)] public long itemtype { get; set; }
    [ProtoMember(5)] public long quality { get; set; }
    [ProtoMember(6), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(7), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(8)] public long level { get; set; }
    /// <summary>
    /// A value that arrives under the skipped number 9 goes to the unknown fields kept by
    /// WireRecord and is written back after the known ones.
    /// </summary>
    [ProtoMember(10)] public long equipmenttype { get; set; }
    [ProtoMember(11)] public long count { get; set; }
    [ProtoMember(12), DefaultValue("")] public string remark { get; set; } = "";
    [ProtoMember(13)] public long isused { get; set; }
}

/// <summary>A trade offer between alliance members.</summary>
[ProtoContract]
public sealed class AlianceBusiness : WireRecord
{
    /// <summary>
    /// Written as a plain varint, so 5 goes out as 5. SubmitAlianceBusinessRequest writes its abid
    /// as ZigZag, where 5 goes out as 10, so copy the value between properties, never the encoded
    /// bytes.
    /// </summary>
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int aid { get; set; }
    [ProtoMember(3)] public int uid { get; set; }
    [ProtoMember(4), DefaultValue("")] public string uname { get; set; } = "";
    [ProtoMember(5)] public int itemid { get; set; }
    [ProtoMember(6)] public int itemtype { get; set; }
    [ProtoMember(7)] public int bpid { get; set; }
    [ProtoMember(8), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(9)] public int count { get; set; }
    [ProtoMember(10)] public int dkp { get; set; }
    /// <summary>
    /// An integer here, whereas AlianceApply carries its state as text.
    /// </summary>
    [ProtoMember(11)] public int state { get; set; }
    [ProtoMember(12)] public int busUid { get; set; }
    [ProtoMember(13), DefaultValue("")] public string bus_uname { get; set; } = "";
    [ProtoMember(14), DefaultValue("")] public string remark { get; set; } = "";
}

/// <summary>A raid of one alliance on another.</summary>
[ProtoContract]
public sealed class AlianceTask : WireRecord
{
    [ProtoMember(1)] public int aid { get; set; }
    [ProtoMember(2)] public int targetAid { get; set; }
    [ProtoMember(3), DefaultValue("")] public string targetName { get; set; } = "";
    [ProtoMember(4)] public int targetFight { get; set; }
    [ProtoMember(5)] public int targetTotal { get; set; }
    [ProtoMember(6), DefaultValue("")] public string targetHead { get; set; } = "";
    [ProtoMember(7)] public int mode { get; set; }
    /// <summary>
    /// Carried as text and not parsed here; a missing value reads as "", so check for that before
    /// converting it.
    /// </summary>
    [ProtoMember(8), DefaultValue("")] public string endtime { get; set; } = "";
    [ProtoMember(9)] public int id { get; set; }
    [ProtoMember(10)] public int targetUid { get; set; }
}
