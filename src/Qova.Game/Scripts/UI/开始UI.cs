namespace Qova.Game;

// UNFINISHED
public sealed class 开始UI : UIBase<开始UI>
{
    public void 刷新徽章图标() { }
}
