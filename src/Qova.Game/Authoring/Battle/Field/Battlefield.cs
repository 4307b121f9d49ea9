namespace Qova.Game.Authoring;

public static class Battlefield
{
    // Puts the nine rows between 270 and 1350 pixels from the top of the screen.
    private const float Height = 1.25f;

    // The line begins behind the guards, so that a guard always gets its turn. It is so deep that nothing can step over it.
    private const float LineStart = -5.6f, LineDepth = 20, LineWidth = 40;

    public static Node Build(战场 field)
    {
        field.怪物生成点预设 = new Template("怪物生成点", () => new Node().With(new 敌人生成点()));
        field.家园守卫 = new Template("家园守卫", GuardTemplate.Build);
        var line = new Node("死亡线").At(0, LineStart - LineDepth / 2)
            .With(new BoxCollider { Layer = Layers.Defence, Size = new(LineWidth, LineDepth) }, new 死亡线());
        return Group(line).Named("战场").At(0, Height).With(field);
    }
}
