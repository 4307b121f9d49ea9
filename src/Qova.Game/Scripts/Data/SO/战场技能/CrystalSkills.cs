namespace Qova.Game;

/// <summary>Crystals come back faster, by a percentage of the base rate.</summary>
public sealed class 晶石恢复速度增加 : 战场技能
{
    public float 增加百分比;

    public void 战场技能效果() => GameUI.Instance.每秒晶石恢复速度 += 增加百分比 / 100 * StaticType.每秒晶石恢复速度;
}

/// <summary>Changes the crystal cap, without a toast and past endless mode's limit.</summary>
public sealed class 晶石上限修改 : 战场技能
{
    public int 晶石上限修正值;

    public void 战场技能效果() => GameUI.Instance.最大晶石数量 += 晶石上限修正值;
}

/// <summary>As many crystals as the cap, on top of those held.</summary>
public sealed class 意外宝藏 : 战场技能
{
    public void 战场技能效果() => GameUI.Instance.增加能量(GameUI.Instance.最大晶石数量);
}

/// <summary>Now and at every wave, a crystal for every few battle lines.</summary>
public sealed class 立刻和每波开始时每激活一个战线就获得一个晶石 : 战场技能
{
    public int 每激活几个战线;

    public void 战场技能效果()
    {
        Pay();
        战场.Instance.波次开始技能 += Pay;
    }

    private void Pay() => CrystalShower.增加晶石(每激活几个战线 == 0 ? 0 : 战场.Instance.已经解锁的战线.Count / 每激活几个战线);
}

/// <summary>Crystals as the last wave starts.</summary>
public sealed class 最后的冲刺 : 战场技能
{
    public int 获得的晶石数量;

    public void 战场技能效果() => 战场.Instance.波次开始技能 += () =>
    {
        if (战场.Instance.当前敌人波次 == 战场.Instance.敌人波次列表.Count)
            CrystalShower.增加晶石(获得的晶石数量);
    };
}

internal static class CrystalShower
{
    /// <summary>Sends crystals from the middle of the screen to the counter, one after another.</summary>
    public static async void 增加晶石(int i)
    {
        var field = 战场.Instance.Node;
        for (int sent = 0; sent < i; sent++)
        {
            FunctionLibrary.生成金币特效(Vector2.Zero, () => GameUI.Instance.增加能量(1));
            await Wait.Seconds(0.1).While(field);
        }
    }
}
