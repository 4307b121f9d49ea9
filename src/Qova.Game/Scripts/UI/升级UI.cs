/*
 * Shows what a hero's next level brings and costs, and carries out the purchase. A hero card opens
 * the panel through Init, which must come before 升级, since that works on the remembered card.
 * After a purchase the card is updated first and Init runs again, so the panel goes straight on to
 * the following level.
 */
using static System.FormattableString;

namespace Qova.Game;

/// <summary>Levels a hero up, for its fragments and gold.</summary>
public sealed class 升级UI : UIBase<升级UI>
{
    public const string Celebration = "开始转职";

    public const int GoldPerFragment = 20;

    public HeroSummary Summary = null!;
    public Animator Animator = null!;
    public Label 升级花费 = null!;
    public Label 当前属性 = null!;
    public Label 下一级属性 = null!;

    private 主界面英雄按钮 主界面英雄按钮 = null!;

    private static 玩家数据 Profile => DataManager.Profile;

    public void Init(主界面英雄按钮 card)
    {
        Node.Active = true;
        主界面英雄按钮 = card;
        Summary.Show(card._英雄数据);

        var now = card._英雄数据.角色基础属性;
        var authored = ConfigManager.Instance.HeroData.获取基础数据(card.HeroName).角色基础属性;
        // The level is raised on the authored values, not on the current ones, which already
        // include earlier levels; the difference is the gain. A hero without a stored level counts
        // as 0.
        var gain = authored.等级修正(Profile.当前所有英雄等级.GetValueOrDefault(card.HeroName) + 1) - now;
        当前属性.Text = Invariant($"最大生命值：{now.最大生命值:N1}\n伤害值：{now.伤害值:N1}\n攻击间隔：{now.攻击间隔:N1}");
        下一级属性.Text = string.Join('\n',
            Invariant($"最大生命值：{now.最大生命值:N1}<color=green>+{gain.最大生命值:N1}</color>"),
            Invariant($"伤害值：{now.伤害值:N1}<color=green>+{gain.伤害值:N1}</color>"),
            Invariant($"攻击间隔：{now.攻击间隔:N1}<color=green>-{MathF.Abs(gain.攻击间隔):N1}</color>"));
        升级花费.Text = $"-{GoldPerFragment * Profile.获取升级到下一级所需碎片数(card.HeroName)}";
    }

    public void 升级()
    {
        string hero = 主界面英雄按钮.HeroName;
        // Both costs are read before the level changes, so the checks and the deductions agree: 10
        // fragments cost 200 gold.
        int fragments = Profile.获取升级到下一级所需碎片数(hero), gold = GoldPerFragment * fragments;
        if (Profile.获取当前拥有角色碎片数(hero) < fragments)
        {
            TipsUI.Instance.ShowTips("碎片不足");
            return;
        }
        if (Profile.金币数 < gold)
        {
            TipsUI.Instance.ShowTips("金币不足");
            return;
        }

        Animator.Play(Celebration);
        Profile.金币数 -= gold;
        Profile.角色升级碎片数量[hero] -= fragments;
        Profile.当前所有英雄等级[hero] = Profile.当前所有英雄等级.GetValueOrDefault(hero) + 1;
        SoundManager.Instance.PlaySoundEffect(SoundType.升级音效);
        TipsUI.Instance.ShowTips("升级成功！！");
        // In the colour that the card shows, which may be one that the hero has changed to.
        主界面英雄按钮.更新信息(hero, 主界面英雄按钮._英雄数据.英雄种族);
        Init(主界面英雄按钮);
        // Saved last, so that the payment and the new level are stored together.
        DataManager.Instance.保存云存档();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        关闭UI();
    }
}
