using Skyrift.BoostShop;

namespace Skyrift;

/// <summary>Compares the loadout on display with the equipped one, pilots' bonuses included.</summary>
public sealed class HangarStatsPanel : SRManager<HangarStatsPanel>
{
    public const string PlayTrigger = "Play";

    // The body, the main weapon and the ultimate weapon.
    public required Label textName1,
        textName2,
        textName3;

    public required ComparedStat textValue1Top,
        textValue1Bottom,
        textValue2Top,
        textValue2Bottom,
        textValue3Top,
        textValue3Bottom;

    public string colorPositive = "#17ff2a";
    public string colorNegative = "#ff1c42";

    static AircraftSO aircraftTemp => CardManager.Instance.aircraftTemp;
    static AircraftSO aircraftOriginal => CardManager.Instance.aircraftOriginal;

    /// <summary>
    /// What one round deals a target that it strikes, as in a match: the pilot's Damage on every round, the ultimate's
    /// included, and the player's boost while one is active.
    /// </summary>
    /// <param name="damage">The weapon's damage or Power stat, at its level or another.</param>
    public static int DamagePerRound(WeaponConstructorSO weapon, int damage, PilotSO pilot) =>
        weapon.RoundDamage(
            CardStatsManager.StatModifyByPilot(damage, StatValueType.Damage, pilot),
            BoostShopManager.Factor(weapon.BoostStat)
        );

    /// <summary>What one shot deals if every round of it hits, its conditions included.</summary>
    public static int DamageForPlayer(WeaponConstructorSO weapon, PilotSO pilot)
    {
        long rounds = (long)weapon.RoundsPerShot * DamagePerRound(weapon, weapon.damage, pilot);
        long conditions = weapon.secondaryConditions.Sum(condition => (long)(condition.dps * condition.duration));
        return (int)Math.Min(rounds + conditions, int.MaxValue);
    }

    public void UpdateStats()
    {
        ShowName(textName1, aircraftTemp.aircraftParameters);
        ShowName(textName2, aircraftTemp.weaponMain);
        ShowName(textName3, aircraftTemp.weaponUltimate);

        Compare(textValue1Top, StatValueType.Health);
        Compare(textValue1Bottom, StatValueType.Speed);
        Compare(textValue2Top, StatValueType.Damage);
        Compare(textValue2Bottom, StatValueType.Reload);
        Compare(textValue3Top, StatValueType.Power);
        Compare(textValue3Bottom, StatValueType.Refill);
    }

    static void ShowName(Label label, CardBaseSO card) => label.ShowInRarityColor(card.itemName, card);

    static int ValueOf(AircraftSO loadout, StatValueType type) =>
        type switch
        {
            StatValueType.Damage => DamageForPlayer(loadout.weaponMain, loadout.pilot),
            StatValueType.Power => DamageForPlayer(loadout.weaponUltimate, loadout.pilot),
            StatValueType.Reload => CardStatsManager.StatModifyByPilot(loadout.weaponMain, type, loadout.pilot),
            StatValueType.Refill => CardStatsManager.StatModifyByPilot(loadout.weaponUltimate, type, loadout.pilot),
            _ => CardStatsManager.StatModifyByPilot(loadout.aircraftParameters, type, loadout.pilot),
        };

    void Compare(ComparedStat row, StatValueType type) =>
        SetUpStat(ValueOf(aircraftTemp, type), ValueOf(aircraftOriginal, type), row, type);

    void SetUpStat(int preview, int equipped, ComparedStat row, StatValueType type)
    {
        int change = preview - equipped;
        bool better = change > 0 != type.IsWait;
        row.SpecularP.Object.Active = change != 0 && better;
        row.SpecularN.Object.Active = change != 0 && !better;
        row.Text.Text = $"<color=white>{preview}</color>";
        if (change == 0)
            return;

        row.Text.Text += $"<color={(better ? colorPositive : colorNegative)}> {change:+0;-0}</color>";
        (better ? row.SpecularP : row.SpecularN).Fire(PlayTrigger);
    }
}
