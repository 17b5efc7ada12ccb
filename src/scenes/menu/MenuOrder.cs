namespace Skyrift.Views;

/// <summary>What lies in front of what in the main menu.</summary>
static class MenuOrder
{
    public const int Showroom = 0;
    public const int Home = 10;
    public const int Screen = 20;

    /// <summary>The balances, which stay in sight above every screen.</summary>
    public const int CurrencyBar = 30;
    public const int Dialog = 40;
    public const int Hints = 45;
    public const int OfferBanner = 48;
    public const int Takeover = 50;
    public const int Popup = 60;
    public const int RewardParticles = 80;
}
