using Skyrift.Services;

namespace Skyrift.Shop;

// No store tells the game about a rating, so it rewards a visit that was long enough for one.
public sealed partial class ShopController
{
    const int tinkyWinkyMinimumTime = 6;

    bool _startedTinkyWinky;
    DateTime _startedTinkyWinkyTime;

    static string _url => GameServices.Current.PageAddress(LibrarySO.ShopContent.storePage);

    public void RateUsAction()
    {
        UIButtons.SoundButtonStandard();
        _startedTinkyWinkyTime = Time.UtcNow;
        _startedTinkyWinky = ApplicationSettings.IsRatingTheGame = true;

        // With no page to come back from, the next absence of any kind would be taken for the visit.
        if (!GameServices.Current.OpenAddress(_url))
            _startedTinkyWinky = ApplicationSettings.IsRatingTheGame = false;
    }

    public void RateUsSuccessfully()
    {
        SaveSystem.Save.userRatedGame = true;
        Init();
        RewardManager.Claim(new GameReward(ChestIdentifier.Golden));
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused || !_startedTinkyWinky)
            return;

        _startedTinkyWinky = false;
        double seconds = (Time.UtcNow - _startedTinkyWinkyTime).TotalSeconds;
        Log.Info($"Seconds passed after tinky winky was started is: {seconds}");
        if (seconds > tinkyWinkyMinimumTime)
            RateUsSuccessfully();
    }
}
