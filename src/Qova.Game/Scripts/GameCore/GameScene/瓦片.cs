namespace Qova.Game;

// UNFINISHED
public sealed class 瓦片 : Component
{
    public SpriteRenderer 选中框 = null!;
    public int 行数;
    public int 列数;
    public HeroBase? 当前棋子;
}
