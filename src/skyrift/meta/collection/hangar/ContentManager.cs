/*
 * Builds one widget for each card of the open category and tracks which is selected and which is
 * equipped. Init loads the sorting rules and must come before ChangeCategory, which resets the
 * preview, clears the old widgets, builds and sorts the new ones, and selects the equipped card.
 * The list and the dictionary hold the same widgets and are filled and cleared together. The
 * equipped and previewed loadouts are kept by CardManager, and the other parts of the class change
 * and sort what is built here.
 */
namespace Skyrift;

/// <summary>The hangar's grid of cards: one category at a time, in an unlocked and a locked section.</summary>
public sealed partial class ContentManager : SRManager<ContentManager>
{
    const float CardAspect = 1.166f;
    const int Columns = 3;

    /// <summary>What the gaps of a row come to.</summary>
    const float RowGaps = 60;

    public required Template<CardMain> itemTemplate;
    public required UIRect contentPanel;
    public required ScrollView scrollRect;
    public required Grid gridLayoutUnlocked;
    public required Grid gridLayoutLocked;

    /// <summary>Left out once a category has nothing more to unlock.</summary>
    public required SceneObject lockedTitle;
    public required SceneObject newCardsTotal;

    // Indexed by category.
    public required SceneObject[] newCardsCategory;
    public required ISelectable[] categoryButtons;

    public required AircraftBuilder hangarAircraft;

    readonly Dictionary<CardBaseSO, CardMain> uiCardAssetsDictionary = [];
    readonly List<CardMain> itemList = [];

    public static Categories currentCategory { get; private set; }

    public CardMain? currentlySelectedItem { get; private set; }
    public CardMain? currentlyEquipedItem { get; private set; }
    /// <summary>
    /// Goes by the order in the grid, so after a sort it is the first card the player sees.
    /// </summary>
    public CardMain? FirstUnlocked =>
        gridLayoutUnlocked.Object.Children is [var first, ..] ? first.Get<CardMain>() : null;

    /// <summary>
    /// Built on first use and then kept. Two icons of one type would make ToDictionary throw.
    /// </summary>
    public Dictionary<StatValueType, Sprite> statIconDictionary =>
        field ??= LibrarySO.StatIcons.iconTypes.ToDictionary(icon => icon.iconType, icon => icon.iconSprite);

    static SaveDatabase Save => SaveSystem.Save;

    public static void Init()
    {
        Instance.LoadCardSortingRules();
        Instance.RevertToOriginal();
        Instance.UpdateCardNotifications();
    }

    public static void ChangeCategory(Categories category)
    {
        currentCategory = category;
        // Drops what was tried on in the last category, so that it does not stay on the model
        // while another category is open.
        Instance.RevertToOriginal();
        Instance.ChangeCategoryButtonsState((int)category);
        Instance.CreateContent(category, LibrarySO.Cards);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.Buttons, $"MainMenu_{category}");
    }

    /// <summary>
    /// Null for a card without a widget, such as one of another category.
    /// </summary>
    public CardMain? WidgetOf(CardBaseSO card) => uiCardAssetsDictionary.GetValueOrDefault(card);

    public void DeselectAllButMe(CardMain item)
    {
        currentlySelectedItem = item;
        foreach (var widget in itemList)
        {
            widget.SelectDeselect(widget == item);
            widget.SpriteChange(
                (Selected: widget == item, Equipped: widget == currentlyEquipedItem) switch
                {
                    (true, true) => CardHangarState.SelectedAndEquiped,
                    (true, false) => CardHangarState.Selected,
                    (false, true) => CardHangarState.Equiped,
                    (false, false) => CardHangarState.Passive,
                }
            );
        }
    }

    public void UpdateCardNotifications()
    {
        newCardsTotal.Active = CardManager.NewCardCounts.Any(count => count > 0);
        // Pairs badges and counts by position, so both must follow the order of the categories.
        foreach (var (badge, count) in newCardsCategory.Zip(CardManager.NewCardCounts))
            badge.Active = count > 0;
    }

    void ChangeCategoryButtonsState(int open)
    {
        for (int i = 0; i < categoryButtons.Length; i++)
            categoryButtons[i].IsSelected = i == open;
    }

    void CreateContent(Categories category, CardsSO catalogue)
    {
        ClearContent();
        // Takes the gaps off first, then shares the rest among the columns: a panel 660 wide gives
        // (660 - 60) / 3 = 200, and a height of 200 * 1.166 = 233.2.
        float width = (contentPanel.Width - RowGaps) / Columns;
        gridLayoutUnlocked.CellSize = gridLayoutLocked.CellSize = new Vector2(width, width * CardAspect);

        // Skins are listed for the equipped body, not for one being tried on.
        var wearable = Equipped.aircraftParameters.fittableSkins;
        foreach (var card in catalogue.All.Where(card => card.category == category))
        {
            if (card is not AircraftSkinSO skin || wearable.Contains(skin))
                CreateItems(card);
        }
        SortCards();
        // Asks the new widgets, so it must follow their creation. The title and the grid of the
        // locked section come and go together.
        lockedTitle.Active = gridLayoutLocked.Object.Active = itemList.Exists(widget => !widget.cardSO.isUnlocked);
        scrollRect.Progress = 0;

        HelpController.HangarContentBuilt();
        // Found again after each build, since ClearContent has dropped the old widgets. If the
        // equipped card has no widget, the first unlocked one is selected, and in a category with
        // nothing unlocked, none is.
        currentlyEquipedItem = WidgetOf(PartOf(Equipped, category));
        (currentlyEquipedItem ?? FirstUnlocked)?.SelectItem(false);
    }

    void ClearContent()
    {
        // At once, because FirstUnlocked reads the grid's children and could otherwise come upon
        // an old widget.
        foreach (var widget in itemList)
            widget.Object.DestroyNow();
        itemList.Clear();
        uiCardAssetsDictionary.Clear();
        currentlySelectedItem = currentlyEquipedItem = null;
    }

    void CreateItems(CardBaseSO card)
    {
        var widget = itemTemplate.Build();
        widget.Init(card);
        (card.isUnlocked ? gridLayoutUnlocked : gridLayoutLocked).Object.Add(widget.Object.Named(card.cardID));
        itemList.Add(widget);
        // Add throws on a card that is already there, so the catalogue must not list one twice.
        uiCardAssetsDictionary.Add(card, widget);
    }
}
