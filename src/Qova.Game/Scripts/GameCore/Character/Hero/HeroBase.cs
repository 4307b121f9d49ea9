namespace Qova.Game;

// UNFINISHED
public abstract class HeroBase : Component
{
    public 运行时角色属性 角色修正属性;
    public bool bDead;
    public Action<HeroBase?>? 死亡回调;
    public 英雄种族 _英雄种族;
    public 瓦片? _瓦片;
    public int Level;
    public SpriteRenderer 角色Renderer = null!;

    public 运行时角色属性 获取当前角色属性() => 角色修正属性;

    public void 治疗(HeroBase? 治疗者, float 治疗量) { }

    public void 死亡(HeroBase? 击杀者) { }

    public void AddExp() { }

    public void LevelUp() { }

    public void 更新品阶条() { }

    public void 当前瓦片有英雄的技能(HeroBase 当前瓦片英雄) { }

    public void 展示当前角色信息() { }
}
