/*
 * Assembles the battle's overlay around one GameUI script. The builders receive that script and
 * write the nodes they make into its fields, or hand its methods to buttons. Order matters in
 * Build: the enemy and card panels and the meter must exist before HudStatus gets the actions that
 * open them, and HudHand must set hud.Hand before HudCommander reads it.
 */
namespace Qova.Game.Authoring;

/// <summary>Everything that lies over the battlefield. It must be created first: the battlefield's set-up already talks to it.</summary>
public static class Hud
{
    private const float CardWidth = 276;

    public static Node Build()
    {
        var hud = new GameUI();
        var panels = Layer(Depth.Page,
            HudLists.Enemies(hud).Hidden().As(out Node enemies),
            HudLists.ChosenCards(hud).Hidden().As(out Node cards),
            HudHint.Build(hud).Hidden().As(out hud.进阶提示),
            Pause(hud).Hidden().As(out hud.暂停提示),
            HudCardOffer.Build(hud).Hidden(),
            HudBanners.Victory().Hidden().As(out hud.胜利提示),
            HudBanners.Defeat().Hidden().As(out hud.失败提示));
        var controls = Layer(Depth.Hud,
            HudMeter.Build().As(out 伤害详情UI meter),
            HudStatus.Build(hud, meter.切换状态, () => Open(enemies), () => Open(cards)),
            HudBanners.NewEnemy(hud).Hidden().As(out hud.描述背景),
            HudHand.Build(hud).As(out hud.Hand));
        return Group(CombatText(), controls.With(hud).Named("GameUI"), HudCommander.Build(hud.Hand), panels.Named("HudPanels")).Named("Hud");

        // Pauses before showing the panel. HudLists gives both panels a closing action that
        // resumes and hides them again, so the two sides must stay paired.
        void Open(Node panel)
        {
            hud.暂停();
            panel.Active = true;
        }
    }

    private static Node CombatText() => Scripted((DamagePopupsUI popups) =>
    {
        (popups.Physical, popups.Magic, popups.Healing) = (Palette.PhysicalHit, Palette.MagicHit, Palette.Healing);
        // A fixed rectangle, so that a new text lays nothing out.
        popups.tmp = new Template("Number", () =>
            Scripted((CombatNumber number) => Group(Title("", 56).Within(600, 80).Scaled(0.8f).As(out number.Label))));
        return Layer(Depth.CombatText);
    });

    private static Node Pause(GameUI hud)
    {
        // ToList makes the cards once. Left lazy, the query would run again for Cells, and the
        // buttons in _英雄按钮列表 would belong to cards that are not on screen.
        var cards = Enum.GetValues<英雄种族>().Select(_ => HeroCards.Battle(CardWidth)).ToList();
        hud._英雄按钮列表 = cards.ConvertAll(card => card.Need<主界面英雄按钮>());
        return Modal("暂停", hud.继续游戏,
            Text("本场出战的英雄").Tinted(Palette.Muted),
            Cells(3, CardWidth, HeroCards.Height, 16, cards),
            Spacer(0),
            Row(Space.Large,
                PushButton(Palette.Red, hud.退出游戏, Amount("exit", "退出战斗")).Sized(360, 124),
                PushButton(Palette.Green, hud.继续游戏, Amount("play", "继续战斗")).Sized(360, 124)),
            Text("中途退出不会获得任何奖励", TextSize.Small).Tinted(Palette.Muted));
    }
}
