/*
 * Gives single enemy kinds their visual cues. EnemyTemplates passes these methods as the dress
 * step, which runs after the tree is built, because they look up the animator, collider or
 * renderer in it. Some fill fields on the enemy with nodes or animation states, while Corpse and
 * SeeThrough attach a Motion that reads the enemy's state as it runs.
 */
using static Qova.Game.Authoring.Fx;
using static Qova.Game.Authoring.Props;

namespace Qova.Game.Authoring;

/// <summary>What lets the player read an enemy's trick at a glance.</summary>
public static class EnemyLooks
{
    public static void Rage(易怒小黑 enemy)
    {
        enemy.spriteRenderer = enemy.Node.Need<SpriteRenderer>();
        enemy.愤怒颜色 = new Color(1, 0.55f, 0.5f);
        enemy.愤怒特效 = Group(
            Decal("rage", 0.36f).At(0.36f, Crown - 0.08f).With(new Motion((mark, t) => mark.Scaled(1 + 0.15f * MathF.Sin(14 * t)))),
            Optional(
                Shine("glow", Palette.Red.Base, 1.9f, WorldOrder.UnderUnits).At(0, 0.1f),
                Ripple(Palette.Red.Base, 1.8f, 0.35f),
                Rising("puff", Color.White, 3, 0.24f, stream: true).At(0, 0.4f))).Hidden();
        enemy.Node.Add(enemy.愤怒特效);
    }

    /// <summary>Grey, cross-eyed and keeling over, with its legs still running.</summary>
    public static void Corpse(冲锋小黑 enemy)
    {
        var animator = enemy.Node.Need<Animator>();
        // The living states are kept here because the motion below overwrites animator.States and
        // needs them to switch back.
        var (living, dead) = (animator.States, UnitTemplate.States("Enemies/冲锋小黑_阵亡"));
        animator.Node.With(new Motion((picture, t) =>
        {
            // Both states and tilt are set on every update, so they follow bDead either way. The
            // dead tilt swings between 22 - 7 = 15 and 22 + 7 = 29.
            animator.States = enemy.bDead ? dead : living;
            picture.Rotation = enemy.bDead ? 22 + 7 * MathF.Sin(16 * t) : 0;
        }));
    }

    /// <summary>Faint for as long as it cannot be hit.</summary>
    public static void SeeThrough(幽灵小黑 enemy)
    {
        var body = enemy.Node.Need<BoxCollider>();
        // While the collider is off, opacity swings between 0.42 and 0.58.
        enemy.Node.Need<Animator>().Node.With(new Motion((picture, t) =>
            picture.Opacity = body.Enabled ? 1 : 0.5f + 0.08f * MathF.Sin(4 * t)));
    }

    public static void Smoke(跳跃小黑 enemy)
    {
        enemy.render = enemy.Node.Need<Animator>().Node;
        enemy.烟雾特效 = Optional(
            Decal("smoke", 1.1f).Swelling(0.6f, 1.2f, 0.5f),
            Scatter("smoke", Color.White, 7, 0.65f, 0.5f, fall: -0.2f)).Hidden();
        enemy.Node.Add(enemy.烟雾特效);
    }

    public static void Burrow(遁地小黑 enemy)
    {
        // The states that the tree was built with serve as the normal walk, so they must be read
        // before anything replaces them.
        enemy.正常移动动画状态机 = enemy.Node.Need<Animator>().States;
        enemy.遁地移动动画状态机 = UnitTemplate.States("Enemies/遁地小黑_地下");
    }
}
