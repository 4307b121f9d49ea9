namespace Qova.Game.Authoring;

public static class BattleScene
{
    /// <summary>The battlefield comes last, because its first wave step already talks to the HUD.</summary>
    public static Node Build()
    {
        var field = new 战场 { 受伤音效 = AudioClip.Get("阵营受伤") };
        return Group(
            new Node("Managers").With(new CanBeDestroyMainManager()),
            new Node("Music").With(new AudioSource(), new BattleMusic(
                AudioClip.Get("音乐/彩色行军"), AudioClip.Get("音乐/最后一波"), AudioClip.Get("胜利音效"), AudioClip.Get("音乐/凯旋"))),
            Hud.Build(),
            RewardPanel.Build(field),
            Battlefield.Build(field));
    }
}
