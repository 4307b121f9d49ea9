namespace Qova.Playtest;

/// <summary>How a battle ended.</summary>
/// <param name="Level">The level played, or in endless mode the one reached.</param>
/// <param name="Seconds">On the game's clock, so as at normal speed.</param>
/// <param name="Fallen">How often a tile lost its hero to the enemy.</param>
/// <param name="Waves">How many waves the level has; a loss with <paramref name="Wave"/> equal to it fell in the last one.</param>
/// <param name="Cards">The names of the battle-line cards taken, in order.</param>
public sealed record Outcome(
    int Level, bool Won, int Wave, int BaseHealth, int Guards, int Fallen, double Seconds, int Waves = 0, IReadOnlyList<string>? Cards = null);

/// <summary>A scripted player. It decides from a <see cref="Sight"/> and acts through pointer events, at a person's pace.</summary>
public sealed partial class Player(TestGame game, Temperament temperament = Temperament.Sensible, int seed = 1)
{
    // In real seconds.
    private const double Glance = 0.2, Thinking = 0.3, Aiming = 0.4, Reading = 1;

    private readonly Rng _whim = new(seed);
    private readonly HashSet<瓦片> _manned = [];
    private readonly List<string> _taken = [];
    private int _fallen;

    /// <summary>Runs between any two things that the player does in a battle.</summary>
    public Action? Watching { get; set; }

    private bool TutorialIsOpen => game.TutorialStep != null;

    private bool SkillIsReady => game.Commander is { 技能可以释放: true } panel && TestGame.IsReachable(panel.技能按钮.Node);

    private bool Interrupted => TutorialIsOpen || game.Hud.CardPanel.Active || game.Field.HasEnded;

    private bool Deliberate => temperament is Temperament.Sensible or Temperament.Gambler;

    /// <summary>Waits for the story's end, and goes into the first battle.</summary>
    public Player ReadStory()
    {
        game.Until(() => game.CanTap("出战！"), 120).Seconds(Reading).Tap("出战！").FinishSceneSwitch();
        return this;
    }

    /// <summary>Goes from the main screen into a battle.</summary>
    public Player Start(游戏模式 mode = 游戏模式.普通模式)
    {
        game.Tap("开始战斗").Tap($"{mode}").FinishSceneSwitch();
        return this;
    }

    /// <summary>Plays until the battle ends, or until so much game time has passed.</summary>
    public Outcome Fight(double atMostSeconds = 3600)
    {
        var (field, level, start) = (game.Field, game.Profile.当前关卡ID, Stage.Clock.Time);
        _manned.Clear();
        _taken.Clear();
        _fallen = 0;
        while (!field.HasEnded && Stage.Clock.Time - start < atMostSeconds)
        {
            Act();
            CountFallen();
            Watching?.Invoke();
        }
        return new Outcome(
            field.无尽模式关卡Id > 0 ? field.无尽模式关卡Id : level, field.通关了, field.当前敌人波次, Math.Max(0, field.阵营血量),
            game.Guards.Count(guard => !guard.已经触发过), _fallen, Stage.Clock.Time - start, field.敌人波次列表.Count, [.. _taken]);
    }

    /// <summary>
    /// Takes the doubled reward, sitting through its advert, or the plain one, after looking at the panel for so many real
    /// seconds, and ends on the main screen with nothing in the way.
    /// </summary>
    public Player Claim(bool doubled = false, double looking = Reading)
    {
        game.Until(() => game.Field.奖励界面.Active).Seconds(looking);
        Dismiss();
        game.Tap(doubled ? "加倍领取" : "领取").Until(() => MainManager.Instance.加载中, 20).FinishSceneSwitch();
        return Dismiss();
    }

    /// <summary>Reads and closes every tutorial step, reward popup and question that is open. A question keeps its default.</summary>
    public Player Dismiss()
    {
        var (rewards, question) = (TipsUI.Instance.奖励背景, TipsUI.Instance.选择框);
        while (TutorialIsOpen || rewards.Active || question.Active)
        {
            game.Seconds(Reading);
            if (question.Active)
                game.Tap("取消");
            else if (rewards.Active)
                game.Tap(rewards);
            else
                game.CloseTutorial();
        }
        return this;
    }

    private void Act()
    {
        if (TutorialIsOpen)
            Dismiss();
        else if (game.Hud.CardPanel.Active)
            ChooseCard();
        else if (Deliberate && SkillIsReady && Tactics.Aim(new Sight(game), game.Commander.指挥官技能结构) is { } aim)
            Cast(aim);
        else if (temperament != Temperament.Idle && game.Hud.能操作否())
            Deploy();
        else if (game.Hud.游戏运行速度 < 3)
            game.Tap("speed");
        else
            game.Seconds(Glance);
    }

    private void Deploy()
    {
        game.Seconds(Thinking);
        if (Interrupted)
            return;
        var sight = new Sight(game);
        if ((Deliberate ? Tactics.Place(sight) : _whim.Pick([.. sight.Drops()])) is not { } drop)
        {
            game.Discard();
            return;
        }
        for (int turn = 0; turn < drop.Turns && !Interrupted; turn++)
            game.TurnPiece();
        if (!Interrupted)
            game.HoldPieceOver(drop.Corner.Row, drop.Corner.Column).Seconds(Aiming).Release().Seconds(Glance);
    }

    private void Cast(Vector2 aim)
    {
        if (game.Commander.指挥官技能结构.指挥官技能类型 == 指挥官技能类型.点击释放)
            game.Tap(game.Commander.技能按钮.Node);
        else
            game.AimSkill(game.Field.战场瓦片[0][0].Node.WorldPosition + aim).Seconds(Aiming).Release().Seconds(Glance);
    }

    private void ChooseCard()
    {
        game.Seconds(Reading);
        if (TutorialIsOpen)
            return;
        if (temperament != Temperament.Sensible)
        {
            Take(_whim.Pick(game.OfferedCards));
            return;
        }
        var (card, rating) = game.OfferedCards
            .Select(card => (Card: card, Rating: Tactics.Rate(card.Stars.Count(star => star.Active), card.描述.Text))).MaxBy(rated => rated.Rating);
        if (rating < 2.5f && game.Hud.刷新按钮.Active)
            game.Tap(game.Hud.刷新按钮);
        else
            Take(card);
    }

    private void Take(CardFace card)
    {
        _taken.Add(card.名称.Text);
        game.Tap(card.Node);
    }

    private void CountFallen()
    {
        _fallen += _manned.RemoveWhere(tile => tile.当前棋子 == null);
        foreach (var row in game.Field.战场瓦片.Values)
            _manned.UnionWith(row.Where(tile => tile.当前棋子 != null));
    }
}
