using Qova.Game.Authoring;

namespace Qova.Playtest;

public static class FieldTours
{
    [Tour]
    public static void Skins(Snap snap)
    {
        foreach (var (id, skin) in Skin.All.Index())
        {
            foreach (int level in new[] { 1, 20 })
            {
                using var game = Skirmish(id, level);
                string name = $"field-{skin.Name}-{game.Field.修正后列数值}-columns";
                snap(game, name);
                game.Press(TestGame.PlaceOf(GameUI.Instance.棋子锚点根)).MoveTo(new Vector2(560, 900)).Seconds(0.5);
                snap(game, name + "-dragging");
            }
        }
    }

    [Tour]
    public static void Effects(Snap snap)
    {
        using var game = Skirmish(0, 10);
        game.FillRow(0).Field.战线解锁();
        game.Seconds(1).Tap(GameUI.Instance.战线技能选择根节点.Children[0]);
        game.Place(英雄种族.佩咅, 2, 2);
        game.Place(英雄种族.格润, 4, 5);
        snap(game.Seconds(0.12), "field-line-fusion-and-landing");

        game.Seconds(1).Spawn("普通小黑", -0.5f, 5);
        snap(game.Seconds(0.35), "field-guard-ray");
    }

    [Tour]
    public static void Rewards(Snap snap)
    {
        Show("rewards-win", 游戏模式.普通模式, field => field.关卡胜利());
        Show("rewards-loss", 游戏模式.普通模式, field => field.关卡失败());
        Show("rewards-endless", 游戏模式.无尽模式, field => field.关卡失败());

        void Show(string name, 游戏模式 mode, Action<战场> end)
        {
            using var game = TestGame.InBattle(profile => profile.当前关卡ID = 7, mode).WithoutWaves();
            (game.Field.当前敌人波次, game.Field.无尽模式关卡Id) = (4, 26);
            end(game.Field);
            snap(game.Seconds(3), name);
        }
    }

    private static TestGame Skirmish(int skin, int level)
    {
        var game = TestGame.InBattle(profile => (profile.当前关卡ID, profile.当前选择战场皮肤) = (level, skin)).WithoutWaves();
        GameUI.Instance.剩余晶石数量 = 2;
        for (int column = 0; column < game.Field.修正后列数值; column++)
        {
            game.Place((英雄种族)(column % 6), 1 + column % 3 / 2, column);
            game.Spawn("普通小黑", 10 + column * 2 % 3, column);
        }
        return game.Seconds(6);
    }
}
