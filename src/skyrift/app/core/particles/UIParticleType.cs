namespace Skyrift;

/// <summary>The kinds of reward that fly across the menu to their counters.</summary>
public enum UIParticleType
{
    Coin,
    Gem,
    Paint,
    Trophy,
    Token,
}
