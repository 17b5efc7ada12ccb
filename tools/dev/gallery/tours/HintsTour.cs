namespace Skyrift.Dev;

/// <summary>Every arrow that leads a new player from the first chest to the second upgrade.</summary>
sealed class HintsTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save => save.helpMenuSaves = new HelpMenuSaves());
        UIButtons.AddChest((int)ChestIdentifier.Common);

        for (int step = 1; !game.Save.helpMenuSaves.UpgradeButtonUltimateWeaponCompleted; step++)
        {
            game.WaitForHint();
            studio.Shot($"hint-{step:D2}-{HelpController.Instance.helpMenuState}");
            game.FollowHint();
        }
    }
}
