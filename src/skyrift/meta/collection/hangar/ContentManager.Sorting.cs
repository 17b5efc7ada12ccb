/*
 * Orders the widgets by a main key and a second key for ties. The two buttons change the method or
 * the direction, store it in the save record and sort again, while LoadCardSortingRules reads both
 * back and must run before the first sort.
 */
namespace Skyrift;

// The order of the cards, which the save record keeps.
public sealed partial class ContentManager
{
    /// <summary>
    /// Must stay above SortingRules: static fields are set in the order they are written, and the
    /// table would otherwise take a null.
    /// </summary>
    static readonly Comparer<CardBaseSO> ByRarity = By(card => card.cardRarity);

    static readonly (string Label, Comparer<CardBaseSO> First, Comparer<CardBaseSO> Then)[] SortingRules =
    [
        ("by RARITY", ByRarity, By(card => card.Name)),
        ("by LEVEL", By(card => card.currentLevel), ByRarity),
        ("by NAME", By(card => card.itemName), ByRarity),
        ("by ARENA", By(card => card.opensAtArena), ByRarity),
    ];

    public required Label sortingButtonText;
    public required SceneObject sortingButtongAsc;
    public required SceneObject sortingButtongDsc;

    int sortingMethod;
    bool sortingAscending = true;

    public void ChangeSortingMethod()
    {
        // Wraps around the table: with four rules, method 3 is followed by 4 % 4 = 0.
        Save.sortingMethod = sortingMethod = (sortingMethod + 1) % SortingRules.Length;
        SortCards();
    }

    public void ChangeSortingOrder()
    {
        Save.sortingAscending = sortingAscending = !sortingAscending;
        SortCards();
    }

    static Comparer<CardBaseSO> By<TKey>(Func<CardBaseSO, TKey> key) =>
        Comparer<CardBaseSO>.Create((a, b) => Comparer<TKey>.Default.Compare(key(a), key(b)));

    void LoadCardSortingRules() => (sortingMethod, sortingAscending) = (Save.sortingMethod, Save.sortingAscending);

    void SortCards()
    {
        sortingButtongAsc.Active = sortingAscending;
        sortingButtongDsc.Active = !sortingAscending;
        // A saved number outside the table leaves the label and the order of the cards as they
        // are.
        if (sortingMethod < 0 || sortingMethod >= SortingRules.Length)
            return;

        var (label, first, then) = SortingRules[sortingMethod];
        sortingButtonText.Text = label;
        var sorted = sortingAscending
            ? itemList.OrderBy(widget => widget.cardSO, first)
            : itemList.OrderByDescending(widget => widget.cardSO, first);

        // Each in turn goes to the end of its own section.
        foreach (var widget in sorted.ThenBy(widget => widget.cardSO, then))
            widget.Object.Index = itemList.Count;
    }
}
