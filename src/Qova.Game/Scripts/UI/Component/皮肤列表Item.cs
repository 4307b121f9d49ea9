/*
 * Offers a skin for choice if its id is among the profile's unlocked ones, and otherwise for
 * unlocking or trial. Choosing stores the id and refreshes the panel, which runs Init on its rows
 * again and so moves the chosen mark.
 */
namespace Qova.Game;

/// <summary>One battlefield skin, to buy or to choose. Both are written with the next save.</summary>
public sealed class 皮肤列表Item : Component
{
    public Image 皮肤缩略图 = null!;
    public Label 皮肤名称 = null!;
    public Label 皮肤描述 = null!;
    public Label 皮肤花费 = null!;
    public Node 解锁按钮 = null!;
    public Node 试用按钮 = null!;
    public Node 选择按钮 = null!;
    public Node 被选中标记 = null!;

    private 战场皮肤Struct _data;
    private int 皮肤ID;

    private static 玩家数据 Profile => DataManager.Profile;

    public void Init(int id, 战场皮肤Struct data)
    {
        (皮肤ID, _data) = (id, data);
        皮肤缩略图.Sprite = data.战场缩略图;
        皮肤名称.Text = data.战场皮肤名称;
        皮肤描述.Text = data.战场描述;
        皮肤花费.Text = $"{data.解锁花费}";
        选择按钮.Active = Profile.已经解锁战场皮肤ID.Contains(id);
        解锁按钮.Active = 试用按钮.Active = !选择按钮.Active;
        被选中标记.Active = Profile.当前选择战场皮肤 == id;
    }

    public void 选择皮肤()
    {
        Profile.当前选择战场皮肤 = 皮肤ID;
        战场皮肤UI组件.Instance?.刷新动态缩略图根();
        战场皮肤UI组件.Instance?.刷新皮肤列表();
    }

    public void 解锁牌皮肤()
    {
        if (!Diamonds.TryPay(_data.解锁花费))
            return;
        // Recorded before 选择皮肤, whose refresh reads this list to swap the buttons.
        Profile.已经解锁战场皮肤ID.Add(皮肤ID);
        选择皮肤();
    }
}
