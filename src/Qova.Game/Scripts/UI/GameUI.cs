namespace Qova.Game;

// UNFINISHED
public sealed partial class GameUI : UIBase<GameUI>
{
    public Node 金币图标 = null!;

    public void 增加能量(int i) { }

    public void 显示新敌人信息(Sprite 敌人缩略图, string _敌人描述) { }
}
