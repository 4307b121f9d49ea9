namespace Qova.Game;

public sealed partial class GameUI
{
    /// <summary>The tiles under the dragged piece, in the order of its cells.</summary>
    public readonly List<瓦片> 被选中的瓦片 = [];

    /// <summary>The tiles where the last drop met a hero, which the stacking step of the tutorial shows.</summary>
    public readonly List<瓦片> LastStacked = [];

    private readonly RayHit[] hits = new RayHit[10];

    /// <summary>Finds the tiles under the piece, and lets each cell preview what a drop would leave there.</summary>
    public List<瓦片> 检测被重合的瓦片()
    {
        被选中的瓦片.Clear();
        foreach (var anchor in 棋子锚点列表)
        {
            int count = Stage.Contacts.Raycast(anchor.Node.WorldPosition, Vector2.Zero, 0, StaticType.瓦片Layer, hits);
            var tile = count > 0 ? hits[0].Collider.Node.GetAbove<瓦片>() : null;
            if (tile != null)
                被选中的瓦片.Add(tile);
            if (tile != null && PreviewOn(tile) is { } colour)
                anchor.设置合成图(Heroes.获取玩家选择英雄(colour).UI动画, Heroes.种族颜色字典[colour]);
            else
                anchor.ResetImage();
        }
        return 被选中的瓦片;
    }

    public void 刷新格子()
    {
        ClearSelection();
        foreach (var tile in 检测被重合的瓦片())
            tile.选中框.Color = Heroes.种族颜色字典[PreviewOn(tile) ?? 当前英雄数据.英雄种族];
    }

    /// <summary>Deploys the piece on the tiles under it, at its full cost however few they are.</summary>
    public void 上阵()
    {
        if (战场.Instance.HasEnded || !TryPay(获取需要的能量()))
        {
            ClearSelection();
            棋子锚点列表.ForEach(anchor => anchor.ResetImage());
            return;
        }
        SoundManager.Instance.PlaySoundEffect(SoundType.上阵音效);
        新手引导UI.Instance.展示新手引导(引导枚举.旋转引导, 2);
        新手引导UI.Instance.展示新手引导(引导枚举.丢弃引导, 8);
        bool fused = false;
        LastStacked.Clear();
        foreach (var tile in 被选中的瓦片)
            fused |= DeployOn(tile);
        if (fused)
            SoundManager.Instance.PlaySoundEffect(SoundType.合成音效);
        ClearSelection();
        刷新阵型();
        刷新刷新花费();
        战场.Instance.战线解锁();
    }

    private static void Place(英雄数据 row, 瓦片 tile)
    {
        var hero = row.英雄预设.Create(tile.Node).Need<HeroBase>();
        hero.赋值初始属性(row);
        tile.添加新的棋子(hero, false);
    }

    /// <summary>Places, stars, heals, replaces or fuses, and returns whether it fused.</summary>
    private bool DeployOn(瓦片 tile)
    {
        var standing = tile.当前棋子;
        if (!standing.Exists())
        {
            Place(当前英雄数据, tile);
            return false;
        }
        LastStacked.Add(tile);
        新手引导UI.Instance.展示新手引导(引导枚举.叠加引导, 0.1f);
        var piece = 当前英雄数据.英雄种族;
        var result = FunctionLibrary.获取融合的种族(piece, standing._英雄种族);
        bool fuses = result != piece && result != standing._英雄种族;
        if (fuses)
            Place(Heroes.获取玩家选择英雄(result), tile);
        else if (piece == standing._英雄种族)
            standing.AddExp();
        else if (result == piece)
            Place(当前英雄数据, tile);
        else
            standing.治疗(null, 当前英雄数据.角色基础属性.最大生命值);
        return fuses;
    }

    /// <summary>The colour that a drop would leave on a hero's tile, while the live preview is on.</summary>
    private 英雄种族? PreviewOn(瓦片 tile) => DataManager.Settings.实时显示 && tile.当前棋子.Exists()
        ? FunctionLibrary.获取融合的种族(当前英雄数据.英雄种族, tile.当前棋子._英雄种族)
        : null;

    private void ClearSelection()
    {
        foreach (var tile in 被选中的瓦片)
            tile.选中框.Color = Color.Clear;
        被选中的瓦片.Clear();
    }
}
