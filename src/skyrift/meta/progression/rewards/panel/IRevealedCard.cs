namespace Skyrift;

/// <summary>The large card of a reveal.</summary>
public interface IRevealedCard
{
    /// <summary>Shows a card as it stands, and the copies that are about to be added to it.</summary>
    void Show(CardBaseSO card, int copies);
}
