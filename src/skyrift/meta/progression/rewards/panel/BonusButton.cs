/*
 * Switches a bonus button between its offer and its claimed look. Both go through Show, which sets
 * words, font size and background style together, so nothing of the earlier look is left behind.
 */
namespace Skyrift;

/// <summary>The button of one video bonus on a reveal's final screen.</summary>
public sealed class BonusButton
{
    const float OfferSize = 70;
    const float ClaimedSize = 55;

    public required Box background;
    public required Label text;
    public required BoxStyle activeStyle,
        claimedStyle;

    internal void Offer(int amount) =>
        Show($"+{MyUtilities.AbbreviateNumber(amount)}<sprite=0>", OfferSize, activeStyle);

    internal void MarkClaimed() => Show("Claimed", ClaimedSize, claimedStyle);

    void Show(string words, float size, BoxStyle style) =>
        (text.Text, text.FontSize, background.Style) = (words, size, style);
}
