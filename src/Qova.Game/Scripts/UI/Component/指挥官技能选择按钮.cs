/*
 * Shows one skill's picture, caption, lock and equipped mark, and hands a choice to the 指挥官技能选择UI
 * that Init received, so Init must come first.
 */
namespace Qova.Game;

/// <summary>One commander skill in the list of them.</summary>
public sealed class 指挥官技能选择按钮 : Component
{
    public Image 图标 = null!;
    public Node 未解锁 = null!;
    public Node 已选择 = null!;
    public Node 被选中 = null!;
    public Label Caption = null!;
    public 技能结构 技能结构;

    private 指挥官技能选择UI 指挥官技能选择ui = null!;

    public bool IsUnlocked => DataManager.Profile.已经解锁的指挥官技能.Contains(技能结构.指挥官技能名称);
    /// <summary>
    /// Skills are matched by name here and in IsUnlocked, so a name has to be unique.
    /// </summary>
    public bool IsEquipped => IsUnlocked && DataManager.Profile.当前选择的指挥官技能 == 技能结构.指挥官技能名称;

    public void Init(技能结构 _技能结构, 指挥官技能选择UI _指挥官技能选择ui)
    {
        (技能结构, 指挥官技能选择ui) = (_技能结构, _指挥官技能选择ui);
        图标.Sprite = 技能结构.图标;
        Caption.Text = 技能结构.指挥官技能名称;
        未解锁.Active = !IsUnlocked;
        已选择.Active = IsEquipped;
        被选中.Active = false;
    }

    public void 选择技能()
    {
        选择技能不播放音效();
        SoundManager.Instance.PlaySoundEffect(SoundType.UI点击音效);
    }

    /// <summary>
    /// Chooses without the click sound; 选择技能 runs this and then adds it.
    /// </summary>
    public void 选择技能不播放音效() => 指挥官技能选择ui.选择技能(this);
}
