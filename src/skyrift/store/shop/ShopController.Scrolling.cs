namespace Skyrift.Shop;

public sealed partial class ShopController
{
    /// <summary>A tab lights up this much before its stop.</summary>
    const float TabLead = 0.05f;

    const float ScrollSpeed = 9;
    const float ArrivalDistance = 0.0002f;

    /// <summary>Where each category's tab takes the strip. The sections' widths are chosen to suit.</summary>
    public static readonly float[] scrollValues = [0, 0.58f, 0.70f, 0.82f, 0.935f];

    static readonly float[] _scrollPositionsForLogging = [0.2f, 0.5f, 0.8f, 0.93f];

    public required ScrollView scrollRect;

    /// <summary>By <see cref="ShopCategory"/>.</summary>
    public required ISelectable[] tabs;

    public ShopCategory currentCategory;
    public float currentScrollValue;

    readonly bool[] _hasScrolledToPositions = new bool[_scrollPositionsForLogging.Length];
    Routine? scrolling;

    public void ChangeCategory(int category)
    {
        SwitchCategoryButtons((ShopCategory)category);
        ScrollToCategory(scrollValues[category]);
    }

    public void GoToShop(int category)
    {
        MenuAnimations.GoToMenuState(MenuState.Shop);
        ChangeCategory(category);
    }

    public void ScrollToCategory(float position)
    {
        InterruptScrolling();
        scrolling = StartRoutine(ScrollTo(position));
    }

    public void InterruptScrolling()
    {
        scrolling?.Stop();
        scrolling = null;
    }

    protected override void OnActivated()
    {
        scrollRect.Scrolled += OnScrollRectValueChange;
        scrollRect.Touched += InterruptScrolling;
    }

    protected override void OnDeactivated()
    {
        scrollRect.Scrolled -= OnScrollRectValueChange;
        scrollRect.Touched -= InterruptScrolling;
    }

    void SwitchCategoryButtons(ShopCategory category)
    {
        currentCategory = category;
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].IsSelected = i == (int)category;
    }

    void FollowTheStrip()
    {
        var category = ShopCategory.Treasure;
        while (category > ShopCategory.Packs && currentScrollValue <= scrollValues[(int)category] - TabLead)
            category--;
        if (category != currentCategory)
            SwitchCategoryButtons(category);
    }

    // Each frame rather than each physics step, which would judder at 60 frames a second.
    IEnumerator<Wait> ScrollTo(float target)
    {
        float position = scrollRect.Progress;
        while (Math.Abs(position - target) > ArrivalDistance)
        {
            scrollRect.Progress = position = Maths.Lerp(position, target, Time.Delta * ScrollSpeed);
            yield return Wait.Frame;
        }
        scrollRect.Progress = target;
    }

    void OnScrollRectValueChange(float position)
    {
        for (int i = 0; i < _scrollPositionsForLogging.Length && position >= _scrollPositionsForLogging[i]; i++)
        {
            if (_hasScrolledToPositions[i])
                continue;
            _hasScrolledToPositions[i] = true;
            var name = (ShopScrollPositionNames)i;
            int times = Saturating.Increment(ref SaveSystem.Save.scrolledToPositionsCounterInShop[i]);
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Shop, $"ScrolledToUnique_{name}_{times}");
            AnalyticsManager.LogAnalyticEvent(EventLogTypes.Shop, $"ScrolledTo_{name}");
        }
    }
}
