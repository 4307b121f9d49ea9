namespace Qova.Playtest;

public sealed partial class TestGame
{
    /// <summary>The tutorial step that the player sees, if any.</summary>
    public 引导枚举? TutorialStep => 新手引导UI.Instance.Content.IsShown ? 新手引导UI.Instance.当前显示的引导枚举 : null;

    /// <summary>Makes the player one who has yet to see these steps.</summary>
    public TestGame Forget(params 引导枚举[] steps)
    {
        Profile.已经展示过的引导.RemoveAll(steps.Contains);
        return this;
    }

    public TestGame UntilTutorial(引导枚举 step) => Until(() => TutorialStep == step, 120).Seconds(UnbiddenPanel.Settling);

    public TestGame CloseTutorial() => Tap(新手引导UI.Instance.Node.Need<Button>().Node);
}
