namespace Skyrift.Dev;

/// <summary>Every arrow that leads a new player from the first chest to the second upgrade, and later to the boosts.</summary>
sealed class HintsTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save => save.helpMenuSaves = new HelpMenuSaves());
        UIButtons.AddChest((int)ChestIdentifier.Common);

        int step = 1;
        for (; !game.Save.helpMenuSaves.UpgradeButtonUltimateWeaponCompleted; step++)
        {
            game.WaitForHint();
            studio.Shot($"hint-{step:D2}-{HelpController.Instance.helpMenuState}");
            game.FollowHint();
        }

        // The boosts are pointed out after a defeat, at the next return to the menu.
        game.Save.playerStatisticsSaveData.totalDefeats = 1;
        game.Enter(GameMode.Training);
        game.LeaveMatch();
        game.WaitForHint();
        studio.Shot($"hint-{step:D2}-{HelpController.Instance.helpMenuState}");
    }
}
