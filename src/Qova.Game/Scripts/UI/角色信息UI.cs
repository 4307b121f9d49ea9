namespace Qova.Game;

// UNFINISHED
public sealed class 角色信息UI : UIBase<角色信息UI>
{
    public void 展示场上角色信息(英雄数据 英雄数据, 角色属性 修正属性) { }
}
