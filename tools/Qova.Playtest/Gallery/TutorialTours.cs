/*
 * Plays through the tutorial and pictures each step it reads. FirstBattle clears the record of
 * shown steps and follows them from the first battle back to the loadout; Later makes a late
 * player forget three steps and meets them again. Read waits for a step, snaps it, closes it and
 * returns the game, so the action that leads to the next step can be chained on.
 */
using static Qova.Game.引导枚举;
using static Qova.Game.英雄种族;
using static Qova.Game.阵型种类;

namespace Qova.Playtest;

public static class TutorialTours
{
    [Tour]
    public static void FirstBattle(Snap snap)
    {
        using var game = TestGame.AtMainScreen(profile => profile.已经展示过的引导.Clear());
        game.Tap("开始战斗").Tap("普通模式");
        Read(game, 上阵引导, snap);
        Read(game, 游戏信息引导, snap).WithPiece(瑞德).DropPiece(1, 0);
        Read(game, 旋转引导, snap).WithPiece(格润).DropPiece(1, 1);
        Read(game, 叠加引导, snap).Tap("live-preview");
        Read(game, 实时显示开关, snap).WithPiece(布鲁, 英雄).DropPiece(1, 3);
        game.WithPiece(布鲁).DropPiece(0, 3);
        Read(game, 战线天赋引导, snap).ChooseCard();
        Read(game, 丢弃引导, snap);
        Read(game, 二级战线引导, snap).Field.关卡胜利();
        game.Until(() => game.Field.奖励界面.Active).Seconds(1).Tap(game.Field.领取按钮.Node).FinishSceneSwitch().Seconds(1);
        Read(game.Tap("点击任意位置继续"), 天赋引导, snap).Tap("备战");
        Read(game, 英雄出站引导, snap);
    }

    [Tour]
    public static void Later(Snap snap)
    {
        using var game = TestGame.AtMainScreen(Profiles.Late).Forget(升级奖励引导, 指挥官技能解锁引导, 指挥官技能释放引导);
        game.Profile.当前经验 += 1000;
        // Arguments are evaluated from left to right, so the step is read after the taps have
        // brought it up. It throws if no step is showing by then.
        Read(game.Tap("扫荡").Seconds(1).Tap("点击任意位置继续"), game.TutorialStep!.Value, snap);
        game.Tap("备战").Tap("战斗");
        Read(game, 指挥官技能解锁引导, snap).Tap("开始战斗").Tap("普通模式");
        Read(game, 指挥官技能释放引导, snap);
    }

    private static TestGame Read(TestGame game, 引导枚举 step, Snap snap)
    {
        // The step's number is padded to two digits, as in "tutorial-03-", so that the files sort
        // in tutorial order.
        snap(game.UntilTutorial(step).Seconds(1.25), $"tutorial-{(int)step:00}-{step}");
        return game.CloseTutorial();
    }
}
