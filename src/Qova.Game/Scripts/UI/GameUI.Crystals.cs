/*
 * Keeps the crystals that pay for deploying and discarding. SetUpCrystals sets the rate, cap and
 * opening amount; RegenerateCrystals then runs each Tick, adds a fraction of a crystal and redraws
 * bar and label. TryPay checks and deducts in one step, so callers go on only when it returns
 * true.
 */
namespace Qova.Game;

public sealed partial class GameUI
{
    private const int EndlessCap = 20;

    public Label 剩余能量Text = null!;
    public float 每秒晶石恢复速度;
    public float 剩余晶石数量;
    public int 最大晶石数量 = 1;
    public Image 能量进度条 = null!;
    public Node 金币图标 = null!;

    private (int Held, int Cap)? _crystalsShown;

    /// <summary>Adds crystals, even beyond the cap.</summary>
    public void 增加能量(int i)
    {
        剩余晶石数量 += i;
        FunctionLibrary.弹出动效(金币图标, 1.3f);
    }

    public void 修改能量最大值(int delta)
    {
        if (MainManager.Instance.游戏模式 == 游戏模式.无尽模式 && 最大晶石数量 >= EndlessCap)
            return;
        最大晶石数量 += delta;
        TipsUI.Instance.ShowTips(delta > 0 ? $"晶石最大值+{delta}" : $"晶石最大值{delta}");
    }

    public int 获取需要的能量() => 当前种族 switch
    {
        英雄种族.瑞德 or 英雄种族.布鲁 or 英雄种族.格润 => 1,
        英雄种族.耶娄 or 英雄种族.佩咅 or 英雄种族.塞恩 => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(当前种族), 当前种族, null),
    };

    public bool 能操作否() => 剩余晶石数量 >= 获取需要的能量();

    private bool TryPay(int cost)
    {
        if (剩余晶石数量 < cost)
        {
            TipsUI.Instance.ShowTips($"至少需要有{cost}晶石");
            return false;
        }
        剩余晶石数量 -= cost;
        return true;
    }

    private void SetUpCrystals()
    {
        每秒晶石恢复速度 = StaticType.每秒晶石恢复速度;
        // Both halves round down: a cap of 1 at level ID 5 becomes 3, and the battle opens with 1
        // crystal.
        最大晶石数量 += DataManager.Profile.当前关卡ID / 2;
        剩余晶石数量 = 最大晶石数量 / 2;
    }

    private void RegenerateCrystals()
    {
        bool filling = 剩余晶石数量 < 最大晶石数量;
        if (filling)
            剩余晶石数量 += 每秒晶石恢复速度 * Stage.Clock.Delta;
        int held = (int)MathF.Floor(剩余晶石数量);
        // The bar shows the fraction of the next crystal: 3.4 held fills 0.4. At or above the cap
        // it is empty.
        能量进度条.Fill = filling ? 剩余晶石数量 - held : 0;
        if (_crystalsShown == (held, 最大晶石数量))
            return;
        _crystalsShown = (held, 最大晶石数量);
        剩余能量Text.Text = $"剩余晶石:【{held}|{最大晶石数量}】";
    }
}
