/*
 * Tracks whether the commander skill can be used and plays the matching animation. Releasing it
 * marks it spent, and each wave start may make it ready again.
 */
namespace Qova.Game;

/// <summary>The battle's commander skill, and whether it is ready. Without an equipped skill it hides itself.</summary>
public sealed class 指挥官技能UI : UIBase<指挥官技能UI>
{
    public const string ReadyState = "技能就绪", SpentState = "技能结束";

    public 技能结构 指挥官技能结构;
    public Image 技能按钮 = null!;
    public Animator animator = null!;
    public 指挥官技能释放组件 指挥官技能释放组件 = null!;
    public bool 技能可以释放 = true;

    public void 释放技能()
    {
        技能可以释放 = false;
        刷新技能表现();
    }

    public void 刷新技能表现()
    {
        animator.Enabled = true;
        animator.Play(技能可以释放 ? ReadyState : SpentState);
    }

    public void 刷新技能()
    {
        // A skill that is still ready stays so; a spent one returns only if its type refreshes
        // every wave.
        技能可以释放 |= 指挥官技能结构.指挥官技能刷新类型 == 指挥官技能刷新类型.每波刷新;
        刷新技能表现();
    }

    public void 关闭动画状态机()
    {
        // The button takes presses only while the skill is ready. 刷新技能表现 enables the animator
        // again.
        技能按钮.CatchesPointer = 技能可以释放;
        animator.Enabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (bool equipped, 指挥官技能结构) = ConfigManager.Instance.指挥官技能Data.获取当前指挥官技能();
        if (!equipped)
        {
            关闭UI();
            return;
        }
        新手引导UI.Instance.展示新手引导(引导枚举.指挥官技能释放引导, 5);
        技能按钮.Sprite = 指挥官技能结构.图标;
        指挥官技能释放组件.Init();
    }

    protected override void OnFirstFrame() => 战场.Instance.波次开始技能 += 刷新技能;
}
