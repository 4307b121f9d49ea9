namespace Qova.Game;

/// <summary>A reward for an advert. However often it is asked for before a slow service reports, it is granted once.</summary>
public sealed class AdvertOffer
{
    private int _timesGranted;

    public void Request(Action reward)
    {
        int turn = _timesGranted;
        AdsManager.Instance.ShowrewardedAds(() =>
        {
            if (turn != _timesGranted)
                return;
            _timesGranted++;
            reward();
        });
    }
}
