namespace Skyrift;

/// <summary>A piece of a screen that can picture any reward.</summary>
public interface IRewardView
{
    /// <param name="reward">What to picture.</param>
    /// <param name="greyed">Drains its colours, for a reward that is taken or out of reach.</param>
    void Show(GameReward reward, bool greyed = false);
}
