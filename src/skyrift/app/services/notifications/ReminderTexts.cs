/*
 * Holds the title and body pairs from which MobileLocalNotificationController draws one at random
 * for each reminder window. The day of the reminder chooses the list, and an empty body leaves a
 * notice with a title alone.
 */
namespace Skyrift.MobileLocalNotifications;

/// <summary>What the reminders to come back say.</summary>
static class ReminderTexts
{
    /// <summary>For later days, when the daily gifts they speak of are sure to be there.</summary>
    public static readonly (string Title, string Body)[] texts_withSpecificContent =
    [
        ("Collect your 🎁 FREE 🎁 daily rewards!", ""),
        ("Don't forget to collect 🎁 FREE 🎁 rewards!", ""),
        ("Don't miss the FREE rewards! 🎁🎁🎁", ""),
        ("Today's 🎀 GIFT 🎀 is waiting for you! 🚀", ""),
        ("💲 FREE 💲 coins are available!", ""),
        ("💎 FREE 💎 gems are available!", ""),
        ("🎁 FREE 🎁 chest are available!", ""),
        ("🌟A daily gift is waiting for you! Just take it! 🎁💰", ""),
        ("Collect 🌈 FREE paints to make your plane ✨ COOL! ✨", ""),
    ];

    /// <summary>
    /// For a reminder due on the very day it is scheduled. With scheduling on a Monday at 10:00,
    /// that evening's reminder draws from here, and Tuesday's draws from the list above.
    /// </summary>
    public static readonly (string Title, string Body)[] texts_general =
    [
        ("🛩 Enter to win! 🛩", ""),
        ("🏁You ready for something EPIC?! It's here! 🌟🚀", ""),
        ("⚔️Go all the Way to Win Awesome Rewards! 🎁💰", ""),
        ("Need a Boost?", "Awesome Deals in the Store Today!"),
        ("Wanna Win More and More?🌟", "Awesome Prizes 🎁 Waiting for you! 💸💎🚀"),
        ("⚔️You deserve these rewards", "Get attacking now! 🚀🎁"),
        ("🏁Don't forget to fly with your NEW aircraft! 🛩🚀", ""),
        ("⚔️Your enemies are waiting! Come and win the battle! 🚀🏴🏴☠️", ""),
        ("Paragons aren't born, they are revealed", "Show your enemies who you are! ⚔️🚩🚀"),
        ("The power and the glory to the winner!", "Fight for victory! ⚔️🏆"),
    ];
}
