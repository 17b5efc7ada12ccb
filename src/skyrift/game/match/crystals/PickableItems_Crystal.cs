/*
 * Hands a collected crystal over to the carrier's score and to CrystalManager, which decides
 * through Init when it can be collected.
 */
namespace Skyrift;

/// <summary>A crystal of Snatch. While it is carried it waits, hidden, for its carrier to be shot down.</summary>
public sealed class PickableItems_Crystal : PickableItems
{
    const float PitchSpread = 0.2f;

    public required SoundSource audioSource;

    public void Init(bool activate, bool itemObject) => (isActive, this.itemObject.Active) = (activate, itemObject);

    public override void PickItemAction(Damageable damageable)
    {
        var player = (Player)damageable.Actor;
        AudioManager.PlaySFX(AudioManager.audioLibrary.gameplay_PickupCrystal);
        // The score and the manager's own tally must rise together, since DropCrystals releases as
        // many crystals as the score says.
        LevelManager_CrystalGrab.SetCarried(player, player.objectiveScore + 1);
        CrystalManager.Instance.PickCrystal(player, this);
        UIPanel_CrystalGrab.Instance.BlinkSlider(player);
        audioSource.pitch = 1 + Chance.Looks.Range(-PitchSpread, PitchSpread);
        audioSource.Play();
    }

    /// <summary>
    /// Replaces the base method, which would make the crystal collectable at once, before its glide
    /// ends.
    /// </summary>
    protected override void OnBegin() =>
        Transform.LocalRotation = Quaternion.FromEuler(0, Chance.Looks.Range(0, 360), 0);
}
