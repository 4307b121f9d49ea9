/*
 * Pictures the battle's overlay: dragging and turning pieces, the damage meter, endless mode, and
 * the panels opened from its buttons. Playing lets real waves run and waits for conditions,
 * because its pictures depend on what the fight has produced. Panels switches waves off and goes
 * from one panel to the next, closing each before opening another.
 */
using Qova.Game.Authoring;
using static Qova.Game.英雄种族;
using static Qova.Game.阵型种类;

namespace Qova.Playtest;

public static class HudTours
{
    [Tour]
    public static void Playing(Snap snap)
    {
        using var game = TestGame.InBattle(profile => profile.当前关卡ID = 10);
        snap(game, "hud-start");

        game.WithPiece(瑞德, 英雄).DropPiece(4, 1).WithPiece(格润, 小T).DropPiece(1, 0).WithPiece(布鲁).DropPiece(1, 4);
        snap(game.Tap("live-preview").WithPiece(布鲁, 克利夫兰Z).HoldPieceOver(3, 2).Seconds(0.2), "hud-dragging");

        game.Release().Until(() => game.Hud.描述背景.Active);
        snap(game.WithPiece(耶娄, 英雄).TurnPiece().Seconds(1), "hud-new-enemy");

        // Waits until at least three entries of the meter have dealt damage, so that there are
        // several rows to compare, then lets the numbers grow for four seconds.
        game.Until(() => 伤害详情UI.Instance!.造成伤害字典.Values.Count(dealt => dealt.获取总伤害() > 0) >= 3, 60).Seconds(4);
        // Waits until the newest popup is a label in the magic colour with an X below 10. The list
        // pattern also copes with there being no popups yet, as it simply does not match.
        game.Tap("meter-button").Until(() => DamagePopupsUI.Instance.Node.Children is [.., var newest]
            && newest.Need<Label>() is var label && label.Color == Palette.MagicHit && label.Node.Position.X < 10, 60);
        // Triggered by hand, so the picture 0.15 seconds later shows the reaction without an enemy
        // having to get through.
        game.Field.阵营受伤();
        snap(game.Seconds(0.15), "hud-meter");
    }

    [Tour]
    public static void Endless(Snap snap)
    {
        using var game = TestGame.InBattle(profile => profile.当前关卡ID = 38, 游戏模式.无尽模式);
        snap(game.Seconds(11), "hud-endless");
    }

    [Tour]
    public static void Panels(Snap snap)
    {
        using var game = TestGame.InBattle(profile => profile.当前关卡ID = 9).WithoutWaves();
        game.Field.当前敌人波次 = game.Field.敌人波次列表.Count;
        game.WithPiece(瑞德).DropPiece(1, 0).WithPiece(布鲁).DropPiece(1, 2).WithPiece(格润).DropPiece(1, 4);
        snap(game.UntilCardsAreOffered().Seconds(1), "hud-card-offer");
        snap(game.ChooseCard().ChooseCard(1).Tap("cards-button"), "hud-chosen-cards");
        snap(game.Tap("close").Tap("enemies-button"), "hud-enemies");
        snap(game.Tap("close").Tap("upgrade-button"), "hud-hint");
        snap(game.Tap("close").Tap("pause"), "hud-pause");

        // The banners are switched on directly rather than by ending the battle, which would bring
        // up the result instead. Below, both flags change before the next frame, so the two never
        // show together.
        game.Tap("继续战斗").Hud.胜利提示.Active = true;
        snap(game.Seconds(1), "hud-victory");
        (game.Hud.胜利提示.Active, game.Hud.失败提示.Active) = (false, true);
        snap(game.Seconds(1), "hud-defeat");
    }
}
