namespace mdkproto;

/// <summary>A selection of one player's data.</summary>
[ProtoContract]
public sealed class UserData : WireRecord
{
    [ProtoMember(1)] public User? user { get; set; }
    [ProtoMember(2)] public UserCurrency? userCurrency { get; set; }
    [ProtoMember(3)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(4)] public List<UserShelter> userShelters { get; } = [];
    [ProtoMember(5)] public List<AchievementUser> achievementUsers { get; } = [];
    [ProtoMember(6)] public List<TaskUser> taskUsers { get; } = [];
    [ProtoMember(7)] public List<TaskBoxRecord> taskBoxRecords { get; } = [];
    [ProtoMember(8)] public List<BaseMapPveRecord> baseMapPveRecords { get; } = [];
}

/// <summary>Asks the server to send the named sets of the player's data.</summary>
[ProtoContract]
public sealed class GetUserDataRequest : WireRecord
{
    [ProtoMember(1)] public List<string> busnames { get; } = [];
}

/// <summary>The server's answer when asked to send the named sets of the player's data.</summary>
[ProtoContract]
public sealed class GetUserDataResponse : WireRecord
{
    [ProtoMember(1)] public UserData? userData { get; set; }
}

/// <summary>The server's answer when asked to send all of the player's data.</summary>
[ProtoContract]
public sealed class GetAllUserDataResponse : WireRecord
{
    [ProtoMember(1)] public List<User> users { get; } = [];
    [ProtoMember(2)] public List<UserChapter> userChapters { get; } = [];
    [ProtoMember(3)] public List<UserCurrency> userCurrencys { get; } = [];
    [ProtoMember(4)] public List<UserPartner> userPartners { get; } = [];
    [ProtoMember(5)] public List<UserPartnerChips> userPartnerChipses { get; } = [];
    [ProtoMember(6)] public List<UserRookieGuide> userRookieGuides { get; } = [];
    [ProtoMember(7)] public List<UserShelter> userShelters { get; } = [];
    [ProtoMember(8)] public List<UserShelterGenius> userShelterGeniuses { get; } = [];
    [ProtoMember(9)] public List<UserShelterProduce> userShelterProduces { get; } = [];
    [ProtoMember(10)] public List<UserShelterTime> userShelterTimes { get; } = [];
    [ProtoMember(11)] public List<Mail> mails { get; } = [];
    [ProtoMember(12)] public List<MafiaSkillRecord> mafiaSkillRecords { get; } = [];
    [ProtoMember(13)] public List<MafiaSkillUserRecord> mafiaSkillUserRecords { get; } = [];
    [ProtoMember(14)] public List<MafiaStoreRecord> mafiaStoreRecords { get; } = [];
    [ProtoMember(15)] public List<MafiaStoreUser> mafiaStoreUsers { get; } = [];
    [ProtoMember(16)] public List<MafiaSignRecord> mafiaSignRecords { get; } = [];
    [ProtoMember(17)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(18)] public List<AlianceUser> alianceUsers { get; } = [];
    [ProtoMember(19)] public List<AlianceBackpack> alianceBackpacks { get; } = [];
    [ProtoMember(20)] public List<Aliance> aliances { get; } = [];
    [ProtoMember(21)] public List<MafiaTaskBoxRecord> mafiaTaskBoxRecords { get; } = [];
    [ProtoMember(22)] public List<ActivityCodeUser> activityCodeUsers { get; } = [];
}

/// <summary>Asks the server to store all of the player's data.</summary>
[ProtoContract]
public sealed class UploadUserDataRequest : WireRecord
{
    [ProtoMember(1)] public List<User> users { get; } = [];
    [ProtoMember(2)] public List<UserChapter> userChapters { get; } = [];
    [ProtoMember(3)] public List<UserCurrency> userCurrencys { get; } = [];
    [ProtoMember(4)] public List<UserPartner> userPartners { get; } = [];
    [ProtoMember(5)] public List<UserPartnerChips> userPartnerChipses { get; } = [];
    [ProtoMember(6)] public List<UserRookieGuide> userRookieGuides { get; } = [];
    [ProtoMember(7)] public List<UserShelter> userShelters { get; } = [];
    [ProtoMember(8)] public List<UserShelterGenius> userShelterGeniuses { get; } = [];
    [ProtoMember(9)] public List<UserShelterProduce> userShelterProduces { get; } = [];
    [ProtoMember(10)] public List<UserShelterTime> userShelterTimes { get; } = [];
    [ProtoMember(11)] public List<Mail> mails { get; } = [];
    [ProtoMember(12)] public List<MafiaSkillRecord> mafiaSkillRecords { get; } = [];
    [ProtoMember(13)] public List<MafiaSkillUserRecord> mafiaSkillUserRecords { get; } = [];
    [ProtoMember(14)] public List<MafiaStoreRecord> mafiaStoreRecords { get; } = [];
    [ProtoMember(15)] public List<MafiaStoreUser> mafiaStoreUsers { get; } = [];
    [ProtoMember(16)] public List<MafiaSignRecord> mafiaSignRecords { get; } = [];
    [ProtoMember(17)] public List<Backpack> backpacks { get; } = [];
    [ProtoMember(18)] public List<AlianceUser> alianceUsers { get; } = [];
    [ProtoMember(19)] public List<AlianceBackpack> alianceBackpacks { get; } = [];
    [ProtoMember(20)] public List<Aliance> aliances { get; } = [];
    [ProtoMember(21)] public List<MafiaTaskBoxRecord> mafiaTaskBoxRecords { get; } = [];
    [ProtoMember(22)] public List<ActivityCodeUser> activityCodeUsers { get; } = [];
}
