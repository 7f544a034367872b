namespace mdkproto;

/// <summary>An offer of the shop.</summary>
[ProtoContract]
public sealed class Shop : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(4)] public int type { get; set; }
    [ProtoMember(5), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(6)] public int viplevel { get; set; }
    [ProtoMember(7)] public int paytype { get; set; }
    [ProtoMember(8)] public int price { get; set; }
    [ProtoMember(9)] public double priceagain { get; set; }
    [ProtoMember(10)] public int maxcount { get; set; }
    [ProtoMember(11)] public int timeinterval { get; set; }
    [ProtoMember(12)] public int state { get; set; }
}

/// <summary>What a shop offer pays at one tier.</summary>
[ProtoContract]
public sealed class ShopReward : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int shopid { get; set; }
    [ProtoMember(3)] public int gear { get; set; }
    [ProtoMember(4), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(5)] public int state { get; set; }
}

/// <summary>A product sold for real money.</summary>
[ProtoContract]
public sealed class VipPay : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2), DefaultValue("")] public string name { get; set; } = "";
    [ProtoMember(3), DefaultValue("")] public string icon { get; set; } = "";
    [ProtoMember(4)] public int type { get; set; }
    [ProtoMember(5)] public double price { get; set; }
    [ProtoMember(6)] public int experience { get; set; }
    [ProtoMember(7)] public int again { get; set; }
    [ProtoMember(8), DefaultValue("")] public string message { get; set; } = "";
    [ProtoMember(9)] public int time { get; set; }
    [ProtoMember(10), DefaultValue("")] public string reward { get; set; } = "";
    [ProtoMember(11), DefaultValue("")] public string sustainreward { get; set; } = "";
    [ProtoMember(12), DefaultValue("")] public string prodict { get; set; } = "";
    [ProtoMember(13)] public int state { get; set; }
}

/// <summary>The experience that a VIP level takes.</summary>
[ProtoContract]
public sealed class VipLevelExperience : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int experience { get; set; }
}

/// <summary>A player's paid and free purchases of a shop offer.</summary>
[ProtoContract]
public sealed class ShopRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int shopid { get; set; }
    [ProtoMember(4)] public int count { get; set; }
    [ProtoMember(5)] public int freecount { get; set; }
    [ProtoMember(6), DefaultValue("")] public string freetime { get; set; } = "";
}

/// <summary>A purchase in the activity shop.</summary>
[ProtoContract]
public sealed class ActivityShopRecord : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int shopid { get; set; }
}

/// <summary>The activity shop as one player sees it.</summary>
[ProtoContract]
public sealed class ActivityShopUser : WireRecord
{
    [ProtoMember(1)] public int id { get; set; }
    [ProtoMember(2)] public int userid { get; set; }
    [ProtoMember(3)] public int type { get; set; }
    [ProtoMember(4), DefaultValue("")] public string shopmessage { get; set; } = "";
    [ProtoMember(5)] public int count { get; set; }
}

/// <summary>Asks the server to sell the player a shop item.</summary>
[ProtoContract]
public sealed class BuyShopRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
    [ProtoMember(2)] public int id { get; set; }
}

/// <summary>The server's answer when asked to sell the player a shop item.</summary>
[ProtoContract]
public sealed class BuyShopResponse : WireRecord
{
    [ProtoMember(1)] public Reward? reward { get; set; }
    [ProtoMember(2)] public ActivityAccount? account { get; set; }
}

/// <summary>Asks the server to restock a shop.</summary>
[ProtoContract]
public sealed class UpdateShopRequest : WireRecord
{
    [ProtoMember(1)] public int type { get; set; }
}

/// <summary>The server's answer when asked to restock a shop.</summary>
[ProtoContract]
public sealed class UpdateShopResponse : WireRecord
{
    [ProtoMember(1)] public List<ActivityShopUser> shopUsers { get; } = [];
    [ProtoMember(2)] public List<ActivityShopRecord> recourd { get; } = [];
    [ProtoMember(3)] public UserCurrency? userCurrency { get; set; }
}

/// <summary>The server's answer when asked to send the state of the player's shops.</summary>
[ProtoContract]
public sealed class GetActivityShopResponse : WireRecord
{
    [ProtoMember(1)] public List<ActivityShopUser> shopUsers { get; } = [];
    [ProtoMember(2)] public List<ActivityShopRecord> recourd { get; } = [];
    [ProtoMember(3)] public List<ShopRecord> shoprecourd { get; } = [];
    [ProtoMember(4)] public ActivityAccount? activityAccount { get; set; }
}
