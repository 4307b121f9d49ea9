/*
 * Sorts a press into a long press, a tap or a drag. OnPress starts a timer that Tick advances, and
 * at 长按检测时间 the description opens; while 已展示技能介绍 is set, neither a tap nor a new drag casts.
 * Skills of type 点击释放 cast on the tap, and the others aim through OnDrag and cast in OnDragEnd.
 * After either kind of cast, 指挥官技能ui.释放技能 is told.
 */
namespace Qova.Game;

/// <summary>The commander's button: a tap or an aimed drag casts the skill, and a long press describes it.</summary>
public sealed partial class 指挥官技能释放组件 : Component, IPressHandler, ITapHandler, IDragHandler
{
    public float 长按检测时间 = 1;
    public 指挥官技能UI 指挥官技能ui = null!;
    public Node 底部UI = null!;
    public Node 取消释放 = null!;
    public Node 详情介绍 = null!;
    public Label 名称 = null!, 描述 = null!;

    private float 已经按压时间;
    private bool 按压中, 已展示技能介绍, 拖拽中;
    private Image 技能按钮 = null!;

    private 技能结构 Skill => 指挥官技能ui.指挥官技能结构;

    private bool IsTapped => Skill.指挥官技能类型 == 指挥官技能类型.点击释放;

    // The button still takes the pointer while it plays its spent animation.
    private bool MayCast => 指挥官技能ui.技能可以释放 && !战场.Instance.HasEnded;

    public void 展示技能介绍()
    {
        详情介绍.Active = 已展示技能介绍 = true;
        (名称.Text, 描述.Text) = (Skill.指挥官技能名称, Skill.指挥官技能描述);
    }

    /// <summary>Late, so that the release that ends a long press casts nothing.</summary>
    public void 关闭技能介绍() => FunctionLibrary.WaitFrameToDo(() => 详情介绍.Active = 已展示技能介绍 = false, 10, Node);

    public void OnPress(Pointer pointer) => (按压中, 已经按压时间) = (true, 0);

    public void OnRelease(Pointer pointer) => EndPress();

    public void OnTap(Pointer pointer)
    {
        if (已展示技能介绍 || !IsTapped || !MayCast)
            return;
        Skill.指挥官技能.技能效果();
        指挥官技能ui.释放技能();
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (已展示技能介绍 || IsTapped || !MayCast)
            return;
        // Stops the hold timer, or a slow drag would open the description halfway.
        EndPress();
        Aiming.Begin(this);
        ShowAiming(true);
    }

    public void OnDrag(Pointer pointer)
    {
        if (拖拽中)
            Aim(pointer);
    }

    public void OnDragEnd(Pointer pointer)
    {
        // OnDragBegin may have refused this drag, and then there is no aiming to undo.
        if (!拖拽中)
            return;
        // Before the view zooms back, which moves the arrow's tip in the world.
        if (当前是否可以释放技能 && MayCast && !pointer.IsCancelled)
            CastAtAim();
        // Comes after the cast, which still needs the selected tile, and clears that tile's frame.
        Select(null);
        Aiming.End(this);
        ShowAiming(false);
    }

    protected override void OnCreated()
    {
        技能按钮 = Node.Need<Image>();
        // The arrow is built before its root is hidden along with the other aiming nodes.
        BuildArrow();
        箭头根.Active = 取消释放.Active = 详情介绍.Active = 轮廓线.Node.Active = false;
    }

    protected override void Tick()
    {
        if (!按压中 || 已展示技能介绍)
            return;
        if (已经按压时间 >= 长按检测时间)
            展示技能介绍();
        else
            已经按压时间 += Stage.Clock.Delta;
    }

    /// <summary>
    /// Ends the hold for a release and for the start of a drag. The description is closed even if
    /// it never opened, which changes nothing.
    /// </summary>
    private void EndPress()
    {
        (按压中, 已经按压时间) = (false, 0);
        关闭技能介绍();
    }

    private void ShowAiming(bool aiming)
    {
        // Aiming hides the bottom interface and lets the pointer through the button; ending it
        // restores both.
        拖拽中 = 箭头根.Active = 轮廓线.Node.Active = 取消释放.Active = aiming;
        技能按钮.CatchesPointer = 底部UI.Active = !aiming;
    }

    private void CastAtAim()
    {
        var effect = Skill.指挥官技能;
        switch (Skill.指挥官技能类型)
        {
            case 指挥官技能类型.拖拽到任意位置:
                effect.技能效果(箭头尖尖.WorldPosition);
                break;
            // The hero is checked again, since it may have died after the last Aim. The cast then
            // falls to the default case, which shows a tip and returns before 释放技能, so the skill
            // is not reported as cast.
            case 指挥官技能类型.拖拽到目标英雄 when 当前选中瓦片?.当前棋子 is { } hero && hero.IsAlive():
                effect.技能效果(hero);
                break;
            case 指挥官技能类型.拖拽到目标格子 when 当前选中瓦片 != null:
                effect.技能效果(当前选中瓦片);
                break;
            default:
                TipsUI.Instance.ShowTips("需要选中目标才能释放技能");
                return;
        }
        指挥官技能ui.释放技能();
    }
}
