/*
 * Gives the record a player number during the first start-up, and takes payments from its
 * balances. The three request methods differ only in the balance and popup they pass to Pay, which
 * deducts the whole price or nothing and returns which.
 */
namespace Skyrift;

/// <summary>Numbers a new player, and is the one place where coins, gems and paints are spent.</summary>
public sealed class PlayerData : SRManager<PlayerData>
{
    const int PlayerNumberLimit = 999_999_999;

    static SaveDatabase Save => SaveSystem.Save;

    public static void Init()
    {
        // D9 pads with zeros to nine digits: 42 becomes 000000042.
        if (Save.ApplicationLaunchCount == 0)
            Save.playerID = Chance.Rules.Range(1, PlayerNumberLimit).ToString("D9");
        UpdatePlayerData();
    }

    public static void UpdatePlayerData()
    {
        if (UserPanelController.IsInitialized)
            UserPanelController.Instance.UpdateInfo();
    }

    public static bool RequestCoinPayment(int value, bool popup) =>
        Pay(ref Save.coins, value, popup ? PopupType.NotEnoughCoins : null);

    public static bool RequestGemPayment(int value, bool popup) =>
        Pay(ref Save.gems, value, popup ? PopupType.NotEnoughGems : null);

    public static bool RequestColorPayment(int value, bool popup) =>
        Pay(ref Save.paints, value, popup ? PopupType.NotEnoughColors : null);

    static bool Pay(ref int balance, int price, PopupType? whenShort)
    {
        // A price equal to the balance is accepted: 200 coins pay 200 and leave 0.
        if (balance < price)
        {
            if (whenShort is { } popup)
                PopupsController.OpenPopup(popup);
            return false;
        }

        balance = Saturating.Add(balance, -(long)price);
        CurrencyController.UpdatePlayerCurrency();
        return true;
    }
}
