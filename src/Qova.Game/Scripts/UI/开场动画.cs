/*
 * Decides, once the loading screen has closed, between the menu music and the story. A player who
 * has seen the story, or has already played, gets only the music; otherwise a tween types the text
 * and then offers the close button. 开始战斗 then sends a new player into the game scene.
 */
namespace Qova.Game;

/// <summary>Types out the story at the first start and leads a new player into battle. Later it only starts the music.</summary>
public sealed class 开场动画 : Component
{
    private const string SeenKey = "第一次打开游戏";

    public Node 开始菜单BGM = null!;
    public Label 背景介绍 = null!;
    public float totalTime;
    public ScrollView scrollRect = null!;
    public Node 关闭按钮 = null!;

    public void 开始战斗()
    {
        if (DataManager.Instance.玩过)
            CloseToMenus();
        else
            MainManager.Instance.切换游戏场景();
    }

    protected override void OnCreated()
    {
        Node.Active = 开始菜单BGM.Active = 关闭按钮.Active = false;
        LoadUI.Instance.WhenClosed(Stage.Platform.Preferences.GetInt(SeenKey) != 0 ? 等待显示开始界面 : 播放开场动画);
    }

    /// <summary>
    /// Cuts a tag that is still being typed, so "ab&lt;col" shows as "ab", while "ab&lt;b&gt;c"
    /// stays whole.
    /// </summary>
    private static string WithoutHalfATag(string text) =>
        text.LastIndexOf('<') > text.LastIndexOf('>') ? text[..text.LastIndexOf('<')] : text;

    private static void MarkSeen() => Stage.Platform.Preferences.Set(SeenKey, 1);

    private void 等待显示开始界面() => 开始菜单BGM.Active = true;

    private void 播放开场动画()
    {
        if (DataManager.Instance.玩过)
        {
            CloseToMenus();
            return;
        }

        string story = 背景介绍.Text;
        背景介绍.Text = "";
        Node.Active = true;
        int typed = 0;
        Node.Tween(0, story.Length, totalTime, TypeUpTo).Eased(Ease.Linear).Then(() =>
        {
            // Marked only at the end, so a story broken off midway plays again at the next start.
            MarkSeen();
            关闭按钮.Active = true;
        });

        void TypeUpTo(float length)
        {
            // The tween passes fractions; the label changes only when another whole character is
            // reached.
            if ((int)length == typed)
                return;
            typed = (int)length;
            背景介绍.Text = WithoutHalfATag(story[..typed]);
            scrollRect.ScrollToBottom();
        }
    }

    private void CloseToMenus()
    {
        Node.Active = false;
        MarkSeen();
        开始菜单BGM.Active = true;
    }
}
