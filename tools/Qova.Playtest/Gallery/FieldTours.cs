/*
 * Pictures the battlefield: its skins, its effects and the panels that end a battle. Skins and
 * Effects start from Skirmish, which deploys three pieces and waits for the first wave to come
 * close. Rewards starts battles without waves and ends them directly through the field's own win
 * and loss methods. Each scene has its own game, disposed before the next begins.
 */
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
                // The column count tells the two levels apart. If both had the same count, their
                // pictures would get the same name.
                string name = $"field-{skin.Name}-{game.Field.修正后列数值}-columns";
                snap(game, name);
                game.WithPiece(英雄种族.布鲁, 阵型种类.小T).HoldPieceOver(3, 1).Seconds(0.5);
                snap(game, name + "-dragging");
            }
        }
    }

    [Tour]
    public static void Effects(Snap snap)
    {
        using var game = Skirmish(0, 1).WithoutWaves();
        game.WithPiece(英雄种族.格润).DropPiece(-1, 4).ChooseCard();
        snap(game, "field-finished-row");

        game.Seconds(1).WithPiece(英雄种族.布鲁, 阵型种类.英雄).DropPiece(3, 0);
        snap(game.Seconds(0.05), "field-fusion-and-landing");

        // Relies on an enemy from the wave that Skirmish waited for; with waves now off, no later
        // one is sure to come.
        var enemy = game.Enemies[0];
        enemy.Node.WorldPosition = game.Guards[2].Node.WorldPosition + new Vector2(0, 0.5f);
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
            // The wave and endless level are set before this call, so that they are in place when
            // the result is worked out.
            end(game.Field);
            snap(game.Seconds(3), name);
        }
    }

    /// <summary>A few pieces deployed, and the level's first wave on its way to them.</summary>
    private static TestGame Skirmish(int skin, int level)
    {
        var game = TestGame.InBattle(profile =>
        {
            (profile.当前关卡ID, profile.当前选择战场皮肤) = (level, skin);
            // With each kind marked as met, no first-meeting notice interrupts the battle or
            // covers the field.
            profile.已经出现过的敌人.AddRange(EnemyTemplates.All.Select(kind => kind.Name));
        });
        // Columns are counted from the middle so that the pieces fit fields of different widths:
        // five columns give 0, 3 and 0, seven give 1, 4 and 1.
        int middle = game.Field.修正后列数值 / 2;
        game.WithPiece(英雄种族.格润, 阵型种类.英雄).DropPiece(0, middle - 2);
        game.WithPiece(英雄种族.布鲁).DropPiece(1, middle + 1);
        game.WithPiece(英雄种族.瑞德, 阵型种类.小T).DropPiece(3, middle - 2);
        return game.Until(() => game.Enemies.Exists(enemy => enemy.Position.Y < 4), 60);
    }
}
