namespace Qova.Game;

/// <summary>A passive that changes a hero's modifiers, and takes the same change back when it is removed.</summary>
public abstract class StatPassive : 被动技能
{
    public void 添加被动技能(HeroBase from, HeroBase heroBase)
    {
        Change(heroBase, 1);
        Show(heroBase.Position);
    }

    public void 移除被动技能(HeroBase from, HeroBase heroBase) => Change(heroBase, -1);

    /// <param name="sign">1 to grant, -1 to take back.</param>
    protected abstract void Change(HeroBase hero, int sign);

    protected virtual void Show(Vector2 position) { }
}
