/*
 * Runs the queue of two pieces and draws both of them. 更新阵型 moves the next piece up and draws its
 * successor, while 刷新阵型 does this and then rebuilds the visuals from the new state. OnFirstFrame
 * calls the one and then the other, so that both slots hold drawn pieces before the player sees
 * them. After that, each deployment or paid discard advances the queue by one.
 */
namespace Qova.Game;

public sealed partial class GameUI
{
    /// <summary>The side of a piece's cell: that of a tile while the cameras are zoomed out.</summary>
    public const float CellSize = Screen.PixelsPerUnit / StaticType.cameraScale;

    /// <summary>How much smaller the next piece is shown.</summary>
    public const float NextPieceScale = 0.6f;

    public Node 棋子锚点根 = null!;
    public Template 棋子锚点预设 = null!;
    public Node 下一个阵型根节点 = null!;
    public Template 下一个阵型图片预设 = null!;
    public readonly List<棋子锚点> 棋子锚点列表 = [];
    public Label 当前英雄名 = null!;
    public Label 当前英雄简介 = null!;
    public Label 当前阵型能耗 = null!;
    public Image 种族图标 = null!;
    public 英雄种族 当前种族;
    public 英雄种族 下一个种族;
    public 阵型种类 当前阵型;
    public 阵型种类 下一个阵型;
    public 英雄数据 当前英雄数据;
    public Image 中间区域 = null!;
    public Image 下一个区域 = null!;
    public int 免费刷新次数;

    /// <summary>Raised after every discard.</summary>
    public Action? 刷新回调;

    public Label 刷新花费 = null!;

    /// <summary>The lower this is, the more often the next piece has a mixed colour.</summary>
    public float 英雄刷新概率 = StaticType.英雄刷新概率;

    /// <summary>Moves the queue up and draws the next piece. Mixed colours grow more likely wave by wave.</summary>
    public void 更新阵型()
    {
        (当前种族, 当前阵型) = (下一个种族, 下一个阵型);
        float progress = ShareOfWaves(战场.Instance.当前敌人波次);
        // The line above made the two colours equal, so this draws at least once and repeats until
        // they differ. At wave 5 of 20 progress is 0.25: a roll of 0.3 picks from the first three
        // colours, a roll of 0.2 from the last three.
        while (下一个种族 == 当前种族)
            下一个种族 = (英雄种族)(Stage.Random.Float(0, 英雄刷新概率) >= progress ? Stage.Random.Int(0, 3) : Stage.Random.Int(3, 6));
        下一个阵型 = (阵型种类)Stage.Random.Int(0, StaticType.所有阵型.Count);
    }

    public void 刷新阵型()
    {
        更新阵型();
        ShowCurrentPiece();
        ShowNextPiece();
    }

    /// <summary>
    /// The label doesn't follow 免费刷新次数 by itself, so call this after changing it.
    /// </summary>
    public void 刷新刷新花费() => 刷新花费.Text = 免费刷新次数 > 0 ? "0" : "1";

    /// <summary>
    /// Uses up a free discard before any crystal. If the payment fails, the piece stays and 刷新回调 is
    /// not raised.
    /// </summary>
    public void 丢弃()
    {
        if (免费刷新次数 > 0)
            免费刷新次数--;
        else if (!TryPay(1))
            return;
        // Runs before the label and the queue are updated, so a handler still finds the discarded
        // piece, and free discards it grants show at once.
        刷新回调?.Invoke();
        刷新刷新花费();
        SoundManager.Instance.PlaySoundEffect(SoundType.丢弃音效);
        刷新阵型();
    }

    /// <summary>
    /// The cast keeps the fraction: 5 of 20 gives 0.25, where integer division would give 0.
    /// </summary>
    private static float ShareOfWaves(int waves) => (float)waves / 战场.Instance.敌人波次列表.Count;

    private void ShowCurrentPiece()
    {
        foreach (var anchor in 棋子锚点列表)
            anchor.Node.Destroy();
        棋子锚点列表.Clear();
        // Set before the anchors are built, as their Init takes it; deploying and previews read it
        // later.
        当前英雄数据 = Heroes.获取玩家选择英雄(当前种族);
        中间区域.Color = Heroes.种族颜色字典[当前种族];
        foreach (var cell in StaticType.所有阵型[当前阵型])
        {
            var anchor = 棋子锚点预设.Create(棋子锚点根).Need<棋子锚点>();
            棋子锚点列表.Add(anchor);
            anchor.Init(当前英雄数据);
            anchor.Node.Position = cell * CellSize;
        }
        棋子锚点根.Position = Vector2.Zero;
        当前英雄名.Text = 当前英雄数据.英雄文本数据.角色名称;
        当前英雄简介.Text = 当前英雄数据.英雄文本数据.角色描述;
        当前阵型能耗.Text = $"{获取需要的能量()}";
        种族图标.Sprite = Heroes.英雄职业图标字典[当前英雄数据.英雄职业];
    }

    private void ShowNextPiece()
    {
        下一个阵型根节点.DestroyChildren();
        var frames = Heroes.获取玩家选择英雄(下一个种族).UI动画;
        var tint = Heroes.种族颜色字典[下一个种族];
        下一个区域.Color = tint;
        foreach (var cell in StaticType.所有阵型[下一个阵型])
        {
            var picture = 下一个阵型图片预设.Create(下一个阵型根节点).Tinted(tint);
            var portrait = picture.Need<ImageSpriterAnimation>();
            portrait.SetImageAndAnimation(portrait.Node.Need<Image>(), frames);
            picture.Position = cell * CellSize * NextPieceScale;
        }
    }
}
