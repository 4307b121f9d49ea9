namespace Qova.Game;

/// <summary>A reward's icon, with its amount and the fragment badge.</summary>
public sealed class 奖励预设 : Component
{
    public Image 图标 = null!;
    public Node 碎片图标 = null!;
    public Label 数量 = null!;

    public void Init(Sprite sprite, int num, bool 是碎片)
    {
        图标.Sprite = sprite;
        数量.Text = $"{num}";
        碎片图标.Active = 是碎片;
        if (num == 0)
            Node.Active = false;
    }
}
