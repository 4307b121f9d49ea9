namespace Qova.Game;

// UNFINISHED
public sealed partial class GameUI : UIBase<GameUI>
{
    public Node 金币图标 = null!;
    public Node 胜利提示 = new(), 失败提示 = new();
    public float 每秒晶石恢复速度, 英雄刷新概率;
    public int 最大晶石数量, 免费刷新次数;
    public Action? 刷新回调;

    public void 增加能量(int i) { }

    public void 修改能量最大值(int delta) { }

    public void 刷新刷新花费() { }

    public void 添加战线(int 行数, int 当前波次数) { }

    public void 更新阵营血量(int i) { }

    public void 更新波次进度(string s) { }

    public void 显示新敌人信息(Sprite 敌人缩略图, string _敌人描述) { }
}
