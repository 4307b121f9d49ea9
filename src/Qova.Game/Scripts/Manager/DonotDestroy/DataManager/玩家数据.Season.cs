namespace Qova.Game;

// UNFINISHED
public sealed partial class 玩家数据
{
    public void AddExp(int exp) => 当前经验 += exp;
}
