namespace Qova.Game;

/// <summary>Runs its handlers as the reward for an advert.</summary>
public sealed class 看广告回调组件 : Component
{
    public Action? 看广告回调;

    private readonly AdvertOffer _advert = new();

    public void 看广告() => _advert.Request(() => 看广告回调?.Invoke());
}
