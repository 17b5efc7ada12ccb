/*
 * Fills one row of the results screen from a Player and rebuilds the aircraft model that stands
 * for it. ScoreboardMatchResults calls Init for each paired row with a running index, which picks
 * both the model holder and the shadow's place. The best player's badge follows later through
 * ActivateBestPlayerBadge.
 */
namespace Skyrift.Scoreboard;

/// <summary>One player on the results screen: aircraft, name, trophies and the counters of the match.</summary>
public sealed class ScoreboardPlayerStats : Component
{
    /// <summary>The shadows of a team's outer aircraft fall outward by this much.</summary>
    const float ShadowSpread = 100;
    const float RivalShadowDrop = 90;

    public required ObjectToUIRect aircraftTransformer;
    public required UIRect shadow;
    public required Image imagePilot;
    public required Label textPlayerName,
        textKill,
        textAssist,
        textDeath,
        textRank;
    public required SceneObject mainPlayerFrame,
        bestPlayerBadge;
    public AircraftBuilder? aircraftBuilder;

    public void Init(Player player, int modelIndex)
    {
        bool isMainPlayer = player == Matchmaking.Instance.mainPlayer;
        textPlayerName.Text = player.actorName;
        textPlayerName.Color = isMainPlayer ? Matchmaking.database.colorMainPlayer : Color.White;
        textKill.ShowNumber(player.kills);
        textAssist.ShowNumber(player.assists);
        textDeath.ShowNumber(player.deaths);
        textRank.Text = $"{player.rank} <sprite=0>";
        imagePilot.Sprite = player.aircraft.pilot.itemImage;
        mainPlayerFrame.Active = isMainPlayer;
        // Init hides the badge, so ActivateBestPlayerBadge has to come after it.
        bestPlayerBadge.Active = false;

        ShowAircraft(player.aircraft, ScoreboardGlobalController.Instance.aircraftModelsParent.Children[modelIndex]);
        // The index splits into team and seat: seat 0 puts the shadow at X -100, seat 1 at 0. Team
        // 1's shadow drops 90 from its present height, so each further Init would lower it again.
        var (team, seat) = Math.DivRem(modelIndex, MatchmakingSO.LargestTeam);
        shadow.Position = new Vector2((seat - 1) * ShadowSpread, shadow.Position.Y - team * RivalShadowDrop);
    }

    public void ActivateBestPlayerBadge()
    {
        bestPlayerBadge.Active = true;
        Log.Info($"Best: {textPlayerName.Text}");
    }

    void ShowAircraft(AircraftSO loadout, SceneObject holder)
    {
        // The builder needs its loadout before the rebuild, and the transformer its target before
        // Place.
        holder.Out(out AircraftBuilder builder);
        (aircraftBuilder, builder.aircraft) = (builder, loadout);
        builder.RebuildAircraftPaperDoll();
        aircraftTransformer.go = holder.Transform;
        aircraftTransformer.Place();
    }
}
