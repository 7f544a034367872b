namespace Kivet.Game.Save;

/// <summary>The kinds of main quest, as stored in <c>mq_type</c>.</summary>
public enum MainQuestEnum
{
    /// <summary>Reach a company level.</summary>
    公司等级到达X = 1,

    /// <summary>Have so many buildings at a level.</summary>
    X个建筑物到达X级 = 2,

    /// <summary>Have so many staff.</summary>
    雇佣X个员工 = 3,

    /// <summary>Have so many staff at a level.</summary>
    X个员工到达X级 = 4,

    /// <summary>Start so many repairs or upgrades.</summary>
    完成X次修理事件 = 5,

    /// <summary>Finish so many reviews.</summary>
    完成X次审核事件 = 6,

    /// <summary>Settle so many emergencies.</summary>
    完成X次突发事件 = 7,

    /// <summary>Have so many residents at a favour.</summary>
    X个NPC好感度达到X = 8,

    /// <summary>Earn gold.</summary>
    累计获得X金币 = 9,

    /// <summary>Spend gold.</summary>
    累计消耗X金币 = 10,

    /// <summary>Unlock an area. Never measured.</summary>
    解锁X区域 = 11,

    /// <summary>Watch so many adverts.</summary>
    观看X次广告 = 12,

    /// <summary>Run the company for so many days.</summary>
    经营公司X天 = 13,

    /// <summary>Have so many staff of a rating.</summary>
    雇佣X个X品质的员工 = 14,

    /// <summary>Unlock a building.</summary>
    建筑从0到1 = 15,

    /// <summary>Raise one building to a level.</summary>
    X号建筑物到达X级 = 16,

    /// <summary>Raise the first community's building 7 to a level.</summary>
    七号建筑物达到X级 = 17,

    /// <summary>Hold gold. Never measured.</summary>
    获取当前金币 = 18,

    /// <summary>Earn meat.</summary>
    累计获得X肉 = 19,

    /// <summary>Spend meat.</summary>
    累计消耗X肉 = 20,

    /// <summary>Level up buildings so many times.</summary>
    建筑升级X次 = 21,

    /// <summary>Level up staff so many times.</summary>
    员工升级X次 = 22,

    /// <summary>Answer the offer of an advert.</summary>
    看一次广告 = 99,
}
