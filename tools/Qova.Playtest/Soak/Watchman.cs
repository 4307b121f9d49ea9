namespace Qova.Playtest;

/// <summary>
/// Looks for what must never happen, whatever the player does: a balance below zero, game time stopped with no panel open to
/// say why, and a screen that the player cannot leave. Logged errors the <see cref="TestGame"/> throws by itself.
/// </summary>
public sealed class Watchman(TestGame game)
{
    /// <summary>How long time may stand with nothing open, as a panel that closes takes a moment to release it.</summary>
    private const double Grace = 1;

    /// <summary>The longest way home: the opening story takes a while before it can be closed.</summary>
    private const double WayHomeSeconds = 150;

    /// <summary>What a player taps to get out of wherever they are, in this order.</summary>
    private static readonly string[] WaysOut = ["知道了", "取消", "退出战斗", "close", "back", "pause", "出战！"];

    private double? _stoppedSince;

    /// <summary>Whether something is up that holds game time at a stop: the battle's end, or a panel over the controls.</summary>
    private static bool PanelIsOpen
    {
        get
        {
            var main = MainManager.Instance;
            if (main.加载中 || 角色信息UI.Instance?.Node.IsShown == true)
                return true;
            return main.IsInBattle && (战场.Instance.HasEnded || !TestGame.IsReachable(GameUI.Instance.暂停按钮));
        }
    }

    private bool IsHome =>
        LoadUI.Instance is { Node.Active: false } && MainManager.Instance is { 加载中: false, IsInBattle: false }
        && game.CanTap("开始战斗") && Stage.Clock.Scale > 0;

    /// <summary>Null, or what is wrong now.</summary>
    public string? Look()
    {
        if (NegativeBalance() is { } balance)
            return $"The balance of {balance} is below zero";
        if (Stage.Clock.Scale > 0 || PanelIsOpen)
            _stoppedSince = null;
        else if (Stage.Clock.RealTime - (_stoppedSince ??= Stage.Clock.RealTime) > Grace)
            return $"Game time stands still with no panel open. On screen: {Screen()}";
        return null;
    }

    /// <summary>Gets back to the main screen by tapping what a player would. Null, or why that failed.</summary>
    public string? GoHome()
    {
        for (double left = WayHomeSeconds; !IsHome; left -= 0.3)
        {
            if (left <= 0)
                return $"The screen cannot be left. On screen: {Screen()}";
            if (Stage.Pointer.IsDown)
                game.Release();
            if (TipsUI.Instance.奖励背景.IsShown && TestGame.IsReachable(TipsUI.Instance.奖励背景))
                game.Tap(TipsUI.Instance.奖励背景);
            else if (game.TutorialStep != null)
                game.CloseTutorial();
            else if (MainManager.Instance.IsInBattle && game.OfferedCards is [var card, ..] && TestGame.IsReachable(card.Node))
                game.Tap(card.Node);
            else if (MainManager.Instance.IsInBattle && TestGame.IsReachable(战场.Instance.领取按钮.Node))
                game.Tap(战场.Instance.领取按钮.Node);
            else if (WaysOut.FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
            else
                game.Seconds(0.3);
            if (Look() is { } fault)
                return fault;
        }
        return null;
    }

    private string Screen() => string.Join(" | ", game.Texts.Take(40));

    private string? NegativeBalance()
    {
        var profile = game.Profile;
        (string Name, int Value)[] balances =
        [
            (nameof(profile.钻石数), profile.钻石数), (nameof(profile.金币数), profile.金币数), (nameof(profile.体力数), profile.体力数),
            (nameof(profile.血矿数), profile.血矿数), (nameof(profile.技能书数), profile.技能书数), (nameof(profile.当前经验), profile.当前经验),
        ];
        if (balances.FirstOrDefault(balance => balance.Value < 0) is { Name: { } name, Value: var value })
            return $"{name} ({value})";
        return profile.角色升级碎片数量.FirstOrDefault(fragments => fragments.Value < 0) is { Key: { } hero, Value: var count }
            ? $"{hero}'s fragments ({count})"
            : null;
    }
}
