namespace Skyrift.Driver;

/// <summary>Launches the game that a monkey is let loose on, with a record and remote settings of its seed's choosing.</summary>
public static class MonkeyStart
{
    const int Fortune = 5_000_000;

    /// <summary>Seeds take turns as each of the players.</summary>
    public static MonkeyPlayer PlayerOf(int seed)
    {
        var players = Enum.GetValues<MonkeyPlayer>();
        return players[(uint)seed % players.Length];
    }

    /// <summary>Launches the player of the driver's seed, and gives it a monkey of the matching kind.</summary>
    public static Monkey LaunchMonkey(this GameDriver game)
    {
        var player = PlayerOf(game.Seed);
        game.LaunchAs(player);
        return new Monkey(game)
        {
            IsVandal = player == MonkeyPlayer.Vandal,
            IsCommuter = player == MonkeyPlayer.Commuter,
        };
    }

    public static GameDriver LaunchAs(this GameDriver game, MonkeyPlayer player)
    {
        var chance = new Chance(game.Seed);
        game.Backend.Configure(("ShowVezudararuAndroid", chance.Range(0, 3) > 0));
        game.Backend.ConfigureExperiments(
            ("abTesting_showBattleFinishInterstitial", chance.Range(0, 2) > 0),
            ("abTesting_showBattleFinishInterstitialFrequency", chance.Range(1, 3))
        );
        if (player != MonkeyPlayer.Newcomer)
            game.StoreVeteran(save => Endow(save, player == MonkeyPlayer.Pauper ? 0 : Fortune, chance));
        game.Launch();
        return game;
    }

    static void Endow(SaveDatabase save, int balance, Chance chance)
    {
        save.coins = save.gems = save.paints = balance;
        save.rankCups = chance.Range(0, RankManager.trophiesInArena * RankManager.ArenaCount);
        save.goldMembershipRewardsSaveData.totalTokensEarned = chance.Range(0, 3000);
        save.HoldChests([.. Enum.GetValues<ChestIdentifier>().Take(chance.Range(2, ChestsSaveData.SlotCount + 1))]);
        foreach (var card in LibrarySO.Cards.All.Where(_ => chance.Range(0, 3) > 0))
            save.Own(card.cardID, copies: chance.Range(0, 3000));
    }
}
