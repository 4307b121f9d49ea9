/*
 * Shows the skill enhancements of the hero whose card was passed to Init, which must run before
 * the rows are filled.
 */
namespace Qova.Game;

/// <summary>Lists a hero's four skill enhancements, to be learned in order.</summary>
public sealed class 技能学习UI : UIBase<技能学习UI>
{
    public const int Enhancements = 4;

    public HeroPortrait 英雄头像 = null!;
    public Label 技能描述 = null!;
    public Node Root = null!;
    public Template 技能升级Item = null!;

    private 主界面英雄按钮 主界面英雄按钮 = null!;

    public void Init(主界面英雄按钮 card)
    {
        // Set before the node is activated, because showing the panel fills the rows from this
        // card.
        主界面英雄按钮 = card;
        Node.Active = true;
        英雄头像.Show(card._英雄数据);
        技能描述.Text = card._英雄数据.英雄文本数据.主动技能描述;
    }

    public void 刷新界面()
    {
        for (int i = 0; i < Enhancements; i++)
            技能升级Item.ChildAt(Root, i).Need<技能升级组件>().Init(主界面英雄按钮._英雄数据, i);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        关闭UI();
    }

    protected override void OnShown() => 刷新界面();
}
