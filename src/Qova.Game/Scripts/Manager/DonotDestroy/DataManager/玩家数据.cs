namespace Qova.Game;

/// <summary>The player's profile. Heroes are named everywhere by their <c>角色名称</c>.</summary>
public sealed partial class 玩家数据
{
    // Every saved field is declared in this one file, because the save follows their order.
    public Dictionary<英雄种族, string> 当前选择出站的英雄 = [];
    public Dictionary<英雄种族, List<string>> 已经获得的英雄 = [];
    public int 当前关卡ID = 1;
    public int 天赋已解锁等级;
    public Dictionary<string, int> 当前所有英雄等级 = [];
    public List<引导枚举> 已经展示过的引导 = [];

    public int 广告特权结束年 = 2000;
    public int 广告特权结束月 = 1;
    public int 广告特权结束日 = 1;

    /// <summary>The time of the last daily reset.</summary>
    public DateTime 当前免广告时间;
    public int 今日已看广告次数;

    public bool 是否已经购买通行证;

    /// <summary>With <see cref="月"/>, the current season; both are 0 until the first start-up check.</summary>
    public int 年;
    public int 月;

    /// <summary>The season-pass level.</summary>
    public int 玩家等级;
    public int 当前经验;
    public List<int> 已经获得的普通奖励 = [];
    public List<int> 已经获得的黄金奖励 = [];

    public DateTime 上次公告时间;
    public List<string> 已经解锁的指挥官技能 = [];
    public string? 当前选择的指挥官技能;

    public int 钻石数;
    public int 金币数;
    public int 体力数 = 30;
    public int 血矿数;
    public int 技能书数;
    public Dictionary<string, int> 角色升级碎片数量 = [];
    public Dictionary<string, int> 角色技能等级 = [];

    /// <summary>When each advert button's cooldown began, as invariant time text.</summary>
    public Dictionary<string, string> 广告按钮开始时间 = [];
    public Dictionary<string, 购买英雄结构体> 购买英雄字典 = [];
    public List<string> 已经出现过的敌人 = [];
    public List<int> 已经解锁战场皮肤ID = [0];
    public int 当前选择战场皮肤;

    /// <summary>For each hero that changed race: the race it started with, and the one it has now.</summary>
    public Dictionary<string, (英雄种族, 英雄种族)> 转职字典 = [];

    public const int FragmentsPerDuplicate = 5;

    /// <summary>The experience needed to leave the current pass level: an S-curve, multiplied anew every ten levels.</summary>
    public float 获取升级所需总经验() => (40.3146f / (MathF.Pow(玩家等级 / 6.4607f, -4.3205f) + 1) + 9.9873f) * (玩家等级 / 10 + 1);

    public int 获取当前拥有角色碎片数(string 英雄名) => 角色升级碎片数量.GetValueOrDefault(英雄名);

    public int 获取升级到下一级所需碎片数(string 英雄名) => (int)(5 * MathF.Pow(1.2f, 当前所有英雄等级.GetValueOrDefault(英雄名)));

    /// <summary>Gives a hero; one that is already owned turns into fragments.</summary>
    public bool 添加英雄并返回是否是新英雄(英雄种族 英雄种族, string 角色名称)
    {
        var owned = 已经获得的英雄[英雄种族];
        if (owned.Contains(角色名称))
        {
            AddFragments(角色名称);
            return false;
        }

        owned.Add(角色名称);
        return true;
    }
}
