namespace Qova.Game;

public static partial class FunctionLibrary
{
    public const string ParticlesFolder = "Assets/Prefabs/Particles/";

    private static readonly Dictionary<string, string> EffectAddresses = [];

    public static void 生成修改血量特效(Vector2 pos) => PopStat("血量增加", pos - new Vector2(0.25f, 0));

    public static void 生成修改攻速特效(Vector2 pos) => PopStat("攻速增加", pos);

    public static void 生成修改伤害特效(Vector2 pos) => PopStat("伤害增加", pos + new Vector2(0.25f, 0));

    /// <summary>A crystal hops out at a point and flies to the HUD's counter; the callback runs when it lands.</summary>
    public static void 生成金币特效(Vector2 pos, Action? CallBack)
    {
        if (!战场.Instance.Exists())
            return;
        LoadEffect("爆的金币", pos, (template, pos) =>
        {
            var coin = PoolManager.GetPoolObject(template, pos);
            var landing = pos + Stage.Cosmetic.Direction();
            coin.Tween(0, 1, 0.5f, v => coin.WorldPosition = Parabola(pos, landing, 1, v)).Then(() => FlyToCounter(coin, CallBack));
        });
    }

    /// <summary>Loads a template of the particles folder, and hands it over unless the battle has gone meanwhile.</summary>
    public static void LoadEffect<T>(string name, T argument, Action<Template, T> loaded)
    {
        if (!EffectAddresses.TryGetValue(name, out string? address))
            EffectAddresses[name] = address = ParticlesFolder + name;
        Stage.Assets.Load(address, (pool: PoolManager.Instance, argument, loaded), static (template, load) =>
        {
            if (load.pool.Exists())
                load.loaded(template, load.argument);
        });
    }

    /// <summary>Shows a pooled effect for some game time, unless effects are switched off.</summary>
    public static void ShowEffect(Template? effect, Vector2 position, float seconds = 1, float scale = 1, float rotation = 0)
    {
        if (effect != null && !DataManager.Settings.关闭特效)
            PoolManager.AddObjectToPool(PoolManager.GetPoolObject(effect.Name, effect, null, position, rotation, scale), seconds);
    }

    /// <summary>The same for an effect of the particles folder, once it has loaded.</summary>
    public static void ShowEffect(string name, Vector2 position, float seconds = 1, float scale = 1, float rotation = 0) =>
        LoadEffect(name, (position, seconds, scale, rotation), static (effect, how) =>
            ShowEffect(effect, how.position, how.seconds, how.scale, how.rotation));

    /// <summary>The same, only if the unit that it celebrates is still there when the effect has loaded.</summary>
    public static void ShowEffect(string name, CharacterBase subject, Vector2 position, float seconds = 1, float scale = 1) =>
        LoadEffect(name, (subject, position, seconds, scale), static (effect, how) =>
        {
            if (how.subject.Exists())
                ShowEffect(effect, how.position, how.seconds, how.scale);
        });

    private static void FlyToCounter(Node coin, Action? landed)
    {
        var from = coin.WorldPosition;
        // The counter's world position changes with the zoom, so it is asked for at every step.
        coin.Tween(0, 1, 0.5f, t => coin.WorldPosition = Vector2.Lerp(from, GameUI.Instance.金币图标.WorldPosition, t))
            .Eased(Ease.Linear)
            .Then(() =>
            {
                PoolManager.AddObjectToPool(coin);
                landed?.Invoke();
            });
    }

    private static void PopStat(string effect, Vector2 position)
    {
        if (DataManager.Settings.关闭特效)
            return;
        LoadEffect(effect, position, static (template, position) =>
        {
            var pop = PoolManager.GetPoolObject(template, position);
            pop.MoveBy(Vector2.UnitY, 0.5f);
            pop.ScaleTo(1.5f, 0.5f);
            PoolManager.AddObjectToPool(pop, 1);
        });
    }
}
