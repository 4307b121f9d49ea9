namespace Qova.Playtest;

/// <summary>A hero as its picture, its bar and its info popup show it.</summary>
public readonly record struct SeenHero(英雄种族 Colour, int Range, int Tier = 1, int Stars = 0, float Health = 1);

/// <summary>
/// What is on the screen at one moment of a battle. Players decide from this alone, so they know nothing of the waves to come,
/// of enemies above the screen's edge or of any enemy's hit points.
/// </summary>
public sealed class Sight
{
    public const int Rows = StaticType.战场行数;

    public Sight(TestGame game)
    {
        var (field, hud) = (game.Field, game.Hud);
        Columns = field.修正后列数值;
        Heroes = new SeenHero?[Rows, Columns];
        foreach (var hero in field.LivingHeroes())
        {
            Heroes[hero._瓦片!.行数, hero._瓦片.列数] = new SeenHero(
                hero._英雄种族, hero.获取当前角色属性().攻击范围, Math.Max(1, hero.Level), hero.Star, MathF.Min(1, hero.剩余血量 / hero.MaxHealth));
        }

        var corner = field.战场瓦片[0][0].Node.WorldPosition;
        Enemies = [.. game.Enemies.Select(enemy => enemy.Position).Where(place => place.Y < StaticType.cameraSize).Select(place => place - corner)];
        BattleLines = [.. field.已经解锁的战线];
        (Colour, Shape, Cost) = (hud.当前种族, game.PieceShape, hud.获取需要的能量());
        DiscardIsFree = hud.刷新花费.Text == "0";
    }

    public int Columns { get; }

    /// <summary>By row and column.</summary>
    public SeenHero?[,] Heroes { get; }

    /// <summary>Where each enemy in view is: x is its column and y its row.</summary>
    public IReadOnlyList<Vector2> Enemies { get; }

    public IReadOnlyList<int> BattleLines { get; }
    public 英雄种族 Colour { get; }
    public IReadOnlyList<Cell> Shape { get; }
    public int Cost { get; }
    public bool DiscardIsFree { get; }

    /// <summary>The player's own hero of a colour, as it enters the field.</summary>
    public static SeenHero Recruit(英雄种族 colour) => new(colour, ConfigManager.Instance.HeroData.获取玩家选择英雄(colour).角色基础属性.攻击范围);

    /// <summary>Every way to drop the piece wholly on the grid, those with the fewest turns first.</summary>
    public IEnumerable<Drop> Drops()
    {
        var shape = Shape;
        for (int turns = 0; turns < 4; turns++, shape = Turned(shape))
        {
            for (int row = 0; row < Rows - shape.Max(cell => cell.Row); row++)
            {
                for (int column = 0; column < Columns - shape.Max(cell => cell.Column); column++)
                    yield return new Drop(turns, new Cell(row, column), [.. shape.Select(cell => new Cell(row + cell.Row, column + cell.Column))]);
            }
        }
    }

    private static IReadOnlyList<Cell> Turned(IReadOnlyList<Cell> shape)
    {
        int right = shape.Max(cell => cell.Column);
        return [.. shape.Select(cell => new Cell(right - cell.Column, cell.Row))];
    }
}

/// <summary>A way to deploy the piece: so many turns, then its box's bottom left corner here, which covers these cells.</summary>
public sealed record Drop(int Turns, Cell Corner, IReadOnlyList<Cell> Cells);
