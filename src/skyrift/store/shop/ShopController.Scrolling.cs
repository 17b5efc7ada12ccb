namespace Skyrift.Shop;

public sealed partial class ShopController
{
    /// <summary>A tab lights up this much before its stop.</summary>
    const float TabLead = 0.05f;

    const float ScrollSpeed = 9;
    const float ArrivalDistance = 0.0002f;

    /// <summary>Where each category's tab takes the strip, measured from the layout by <see cref="MeasureStops"/>.</summary>
    public static readonly float[] scrollValues = [0, 0.58f, 0.70f, 0.82f, 0.935f];

    static readonly float[] _scrollPositionsForLogging = [0.2f, 0.5f, 0.8f, 0.93f];

    public required ScrollView scrollRect;

    /// <summary>Each category's section of the strip, by <see cref="ShopCategory"/>.</summary>
    public required UIRect[] sections;

    /// <summary>By <see cref="ShopCategory"/>.</summary>
    public required ISelectable[] tabs;

    public ShopCategory currentCategory;
    public float currentScrollValue;

    readonly bool[] _hasScrolledToPositions = new bool[_scrollPositionsForLogging.Length];
    Routine? scrolling;

    public void ChangeCategory(int category)
    {
        SwitchCategoryButtons((ShopCategory)category);
        MeasureStops();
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

    /// <summary>
    /// Sets each stop where its section stands in the middle of the view, or where a section wider than the view
    /// begins, as far as the strip's ends allow. A hidden section shares the stop before it.
    /// </summary>
    void MeasureStops()
    {
        UILayout.Flush();
        var content = scrollRect.Content;
        float view = scrollRect.Rect.Width;
        float range = scrollRect.Range;
        for (int i = 0; i < sections.Length; i++)
        {
            var section = sections[i];
            if (!section.Object.Active || range <= 0)
            {
                scrollValues[i] = i == 0 ? 0 : scrollValues[i - 1];
                continue;
            }
            float left = content.ScreenToLocal(section.ScreenPosition).X + content.Width / 2 - section.Width / 2;
            float offset = left - Math.Max(0, view - section.Width) / 2;
            scrollValues[i] = Math.Clamp(offset / range, 0, 1);
        }
    }

    void FollowTheStrip()
    {
        MeasureStops();
        var category = ShopCategory.Treasure;
        while (category > ShopCategory.Packs && currentScrollValue <= LightsUpAt(category))
            category--;
        if (category != currentCategory)
            SwitchCategoryButtons(category);
    }

    /// <summary>A little before its stop, and never so far before it as to steal the stop before it.</summary>
    static float LightsUpAt(ShopCategory category)
    {
        float stop = scrollValues[(int)category];
        return stop - Math.Min(TabLead, (stop - scrollValues[(int)category - 1]) / 2);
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
