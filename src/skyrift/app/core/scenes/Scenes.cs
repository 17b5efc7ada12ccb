namespace Skyrift;

/// <summary>The game's scenes, numbered by build index.</summary>
public enum Scenes
{
    Init,
    UIParticles,
    Managers,
    MainMenu,
    Scoreboard,
    OfferBanners,
    Game_Tutorial,
    Game_Training,
    Game_Bounty,
    Game_Snatch,
}
