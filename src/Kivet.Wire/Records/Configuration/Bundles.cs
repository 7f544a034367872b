/*
 * Moves configuration tables from server to client in bulk, one list per table and one list entry
 * per row. GetInitBaseDataRequest names the wanted tables and GetInitBaseDataResponse has a slot
 * for each of 51; InitBaseData repeats the first 35 slots, and InitBaseDataResponse carries a core
 * set under numbers of its own. The field number alone identifies a table on the wire, so a number
 * must keep its row type for as long as both ends use it. The row types are declared elsewhere in
 * the namespace, the combat ones next to this code in CombatTables.cs.
 */
namespace mdkproto;

/// <summary>Asks the server to send the named configuration tables.</summary>
[ProtoContract]
public sealed class GetInitBaseDataRequest : WireRecord
{
    /// <summary>
    /// Names are sent as plain text, in the order added and with duplicates kept. An empty list
    /// writes no bytes at all, so the request then has an empty body.
    /// </summary>
    [ProtoMember(1)] public List<string> busnames { get; } = [];
}

/// <summary>The server's answer when asked to send the named configuration tables.</summary>
[ProtoContract]
public sealed class GetInitBaseDataResponse : WireRecord
{
    /// <summary>
    /// An empty list writes nothing, so a table without rows and a table that was not sent look the
    /// same to the reader: both give an empty list, not null. To tell them apart, the caller has to
    /// remember which names it put in busnames.
    /// </summary>
    [ProtoMember(1)] public List<Achievement> achievements { get; } = [];
    /// <summary>
    /// Property names are not part of the binary payload. Renaming one leaves the bytes as they are
    /// but breaks the C# callers, while changing its number does the opposite.
    /// </summary>
    [ProtoMember(2)] public List<Activity> acitivtys { get; } = [];
    [ProtoMember(3)] public List<ActivityDreamWorks> activityDreamWorks { get; } = [];
    [ProtoMember(4)] public List<ActivityEnergyRecharge> activityEnergyRecharges { get; } = [];
    [ProtoMember(5)] public List<ActivityFristPay> activityFristPays { get; } = [];
    [ProtoMember(6)] public List<ActivityGiftNumber> activityGiftNumbers { get; } = [];
    [ProtoMember(7)] public List<ActivityGrowthFund> activityGrowthFunds { get; } = [];
    [ProtoMember(8)] public List<ActivityGrowup> activityGrowups { get; } = [];
    [ProtoMember(9)] public List<ActivityShop> activityShops { get; } = [];
    [ProtoMember(10)] public List<ActivitySign> activitySigns { get; } = [];
    [ProtoMember(11)] public List<BaseArms> baseArmss { get; } = [];
    [ProtoMember(12)] public List<BaseEquipment> baseEquipments { get; } = [];
    [ProtoMember(13)] public List<BaseMapMonster> baseMapMonsters { get; } = [];
    [ProtoMember(14)] public List<BaseMapPve> baseMapPves { get; } = [];
    [ProtoMember(15)] public List<BaseMapPveReward> baseMapPveRewards { get; } = [];
    /// <summary>
    /// From number 16 on, the field key takes two bytes instead of one: 16 * 8 + 2 = 130 no longer
    /// fits in seven bits. The key is repeated for each row, so 1,000 rows cost 1,000 bytes more
    /// here than under number 15.
    /// </summary>
    [ProtoMember(16)] public List<BaseMapResources> baseMapResources { get; } = [];
    [ProtoMember(17)] public List<BaseMonster> baseMonsters { get; } = [];
    [ProtoMember(18)] public List<BaseNumerical> baseNumericals { get; } = [];
    [ProtoMember(19)] public List<BasePart> baseParts { get; } = [];
    [ProtoMember(20)] public List<BaseShelter> baseShelters { get; } = [];
    [ProtoMember(21)] public List<Challenge> challenges { get; } = [];
    [ProtoMember(22)] public List<ChallengeReward> challengeRewards { get; } = [];
    [ProtoMember(23)] public List<ChallengeWorld> challengeWorlds { get; } = [];
    [ProtoMember(24)] public List<LevelExp> levelExps { get; } = [];
    [ProtoMember(25)] public List<MessageTips> messageTips { get; } = [];
    [ProtoMember(26)] public List<Shop> shops { get; } = [];
    [ProtoMember(27)] public List<ShopReward> shopRewards { get; } = [];
    [ProtoMember(28)] public List<Skill> skills { get; } = [];
    [ProtoMember(29)] public List<Task> tasks { get; } = [];
    [ProtoMember(30)] public List<TaskBox> taskBoxs { get; } = [];
    [ProtoMember(31)] public List<VipPay> vipPays { get; } = [];
    [ProtoMember(32)] public List<BaseBusVersion> baseBusVersions { get; } = [];
    [ProtoMember(33)] public List<BaseChapter> baseChapters { get; } = [];
    [ProtoMember(34)] public List<BasePlot> basePlots { get; } = [];
    [ProtoMember(35)] public List<RookieGuide> rookieGuides { get; } = [];
    /// <summary>
    /// Numbers 36 to 51 exist only in this message. A table added here should take a number that is
    /// not in use, since reusing one would make an older reader decode the new rows as the old
    /// type.
    /// </summary>
    [ProtoMember(36)] public List<ActivityCumulativeRecharge> activityCumulativeRecharges { get; } = [];
    [ProtoMember(37)] public List<ActivityDrawReward> activityDrawRewards { get; } = [];
    [ProtoMember(38)] public List<ActivitySevenDaysLanding> activitySevenDaysLandings { get; } = [];
    [ProtoMember(39)] public List<ActivityTimeLimitedRecharge> activityTimeLimitedRecharges { get; } = [];
    [ProtoMember(40)] public List<ActivityDrawConsume> activityDrawConsumes { get; } = [];
    [ProtoMember(41)] public List<BasePartMake> basePartMakes { get; } = [];
    [ProtoMember(42)] public List<MafiaSign> mafiaSigns { get; } = [];
    [ProtoMember(43)] public List<MafiaTaskBox> mafiaTaskBoxs { get; } = [];
    [ProtoMember(44)] public List<MafiaTask> mafiaTasks { get; } = [];
    [ProtoMember(45)] public List<MafiaSkill> mafiaSkills { get; } = [];
    [ProtoMember(46)] public List<WorldTask> worldTasks { get; } = [];
    [ProtoMember(47)] public List<MafiaStore> mafiaStores { get; } = [];
    [ProtoMember(48)] public List<BossWorldReward> bossWorldRewards { get; } = [];
    [ProtoMember(49)] public List<BossMafiaReward> bossMafiaRewards { get; } = [];
    [ProtoMember(50)] public List<BaseShelterProduce> baseShelterProduces { get; } = [];
    [ProtoMember(51)] public List<BaseShelterGenius> BaseShelterGeniuss { get; } = [];
}

/// <summary>The first 35 tables of <see cref="GetInitBaseDataResponse"/>, under the same numbers.</summary>
[ProtoContract]
public sealed class InitBaseData : WireRecord
{
    /// <summary>
    /// Number and row type match GetInitBaseDataResponse for each of these 35 tables, so bytes
    /// written from either message fill the same lists in the other. Change a number or type in
    /// both places together; changing one side alone breaks that match without a compile error.
    /// </summary>
    [ProtoMember(1)] public List<Achievement> achievements { get; } = [];
    [ProtoMember(2)] public List<Activity> acitivtys { get; } = [];
    [ProtoMember(3)] public List<ActivityDreamWorks> activityDreamWorks { get; } = [];
    [ProtoMember(4)] public List<ActivityEnergyRecharge> activityEnergyRecharges { get; } = [];
    [ProtoMember(5)] public List<ActivityFristPay> activityFristPays { get; } = [];
    [ProtoMember(6)] public List<ActivityGiftNumber> activityGiftNumbers { get; } = [];
    [ProtoMember(7)] public List<ActivityGrowthFund> activityGrowthFunds { get; } = [];
    [ProtoMember(8)] public List<ActivityGrowup> activityGrowups { get; } = [];
    [ProtoMember(9)] public List<ActivityShop> activityShops { get; } = [];
    [ProtoMember(10)] public List<ActivitySign> activitySigns { get; } = [];
    [ProtoMember(11)] public List<BaseArms> baseArmss { get; } = [];
    [ProtoMember(12)] public List<BaseEquipment> baseEquipments { get; } = [];
    [ProtoMember(13)] public List<BaseMapMonster> baseMapMonsters { get; } = [];
    [ProtoMember(14)] public List<BaseMapPve> baseMapPves { get; } = [];
    [ProtoMember(15)] public List<BaseMapPveReward> baseMapPveRewards { get; } = [];
    [ProtoMember(16)] public List<BaseMapResources> baseMapResources { get; } = [];
    [ProtoMember(17)] public List<BaseMonster> baseMonsters { get; } = [];
    [ProtoMember(18)] public List<BaseNumerical> baseNumericals { get; } = [];
    [ProtoMember(19)] public List<BasePart> baseParts { get; } = [];
    [ProtoMember(20)] public List<BaseShelter> baseShelters { get; } = [];
    [ProtoMember(21)] public List<Challenge> challenges { get; } = [];
    [ProtoMember(22)] public List<ChallengeReward> challengeRewards { get; } = [];
    [ProtoMember(23)] public List<ChallengeWorld> challengeWorlds { get; } = [];
    [ProtoMember(24)] public List<LevelExp> levelExps { get; } = [];
    [ProtoMember(25)] public List<MessageTips> messageTips { get; } = [];
    [ProtoMember(26)] public List<Shop> shops { get; } = [];
    [ProtoMember(27)] public List<ShopReward> shopRewards { get; } = [];
    [ProtoMember(28)] public List<Skill> skills { get; } = [];
    [ProtoMember(29)] public List<Task> tasks { get; } = [];
    [ProtoMember(30)] public List<TaskBox> taskBoxs { get; } = [];
    [ProtoMember(31)] public List<VipPay> vipPays { get; } = [];
    [ProtoMember(32)] public List<BaseBusVersion> baseBusVersions { get; } = [];
    [ProtoMember(33)] public List<BaseChapter> baseChapters { get; } = [];
    [ProtoMember(34)] public List<BasePlot> basePlots { get; } = [];
    /// <summary>
    /// Last of the shared numbers. Bytes from a GetInitBaseDataResponse may go on to 51, and this
    /// type has no list to receive those rows.
    /// </summary>
    [ProtoMember(35)] public List<RookieGuide> rookieGuides { get; } = [];
}

/// <summary>The server's answer when asked to send the core configuration tables.</summary>
[ProtoContract]
public sealed class InitBaseDataResponse : WireRecord
{
    /// <summary>
    /// The numbering is separate from the two messages above: baseEquipments is 1 here and 12
    /// there, where 1 is achievements. Number 1 is a list of records in both cases, with the same
    /// key byte, 10, so the payload does not reveal which message it is. The reader must pick the
    /// right type beforehand.
    /// </summary>
    [ProtoMember(1)] public List<BaseEquipment> baseEquipments { get; } = [];
    [ProtoMember(2)] public List<BaseArms> baseArmss { get; } = [];
    [ProtoMember(3)] public List<BasePart> baseParts { get; } = [];
    [ProtoMember(4)] public List<BaseShelter> baseShelters { get; } = [];
    /// <summary>
    /// Of the tables in this message, errorMessages and achievementBoxs have no slot in the other
    /// two, so they cannot be refreshed through GetInitBaseDataResponse.
    /// </summary>
    [ProtoMember(5)] public List<ErrorMessage> errorMessages { get; } = [];
    [ProtoMember(6)] public List<Skill> skills { get; } = [];
    [ProtoMember(7)] public List<BaseNumerical> baseNumericals { get; } = [];
    [ProtoMember(8)] public List<Achievement> achievements { get; } = [];
    [ProtoMember(9)] public List<AchievementBox> achievementBoxs { get; } = [];
    [ProtoMember(10)] public List<Task> tasks { get; } = [];
    [ProtoMember(11)] public List<TaskBox> taskBoxs { get; } = [];
    [ProtoMember(12)] public List<LevelExp> levelExps { get; } = [];
    [ProtoMember(13)] public List<BaseMapPve> baseMapPves { get; } = [];
    [ProtoMember(14)] public List<BaseMapPveReward> baseMapPveRewards { get; } = [];
    [ProtoMember(15)] public List<BaseMonster> baseMonsters { get; } = [];
}
