namespace Qova.Playtest;

public sealed partial class TestGame
{
    /// <summary>The hero cards that are shown, in drawing order.</summary>
    public IEnumerable<主界面英雄按钮> Cards => Shown<主界面英雄按钮>();

    public 主界面英雄按钮 Card(string hero) => Cards.Single(card => card.HeroName == hero);
}
