namespace Qova.Game;

/// <summary>The battlefield skins. The profile knows a skin by its index.</summary>
public sealed class 战场皮肤Data
{
    public List<战场皮肤Struct> 战场皮肤Structs = [];

    public 战场皮肤Struct 获取当前选择战场皮肤()
    {
        int chosen = DataManager.Profile.当前选择战场皮肤;
        return 战场皮肤Structs[chosen >= 0 && chosen < 战场皮肤Structs.Count ? chosen : 0];
    }
}

public struct 战场皮肤Struct
{
    /// <summary>In diamonds.</summary>
    public int 解锁花费;
    public string 战场皮肤名称;
    public string 战场描述;
    public Template 战场;
    public Template 动态缩略图;
    public Template 瓦片;
    public Sprite 战场缩略图;
}
