namespace Skyrift.OfferBanners;

/// <summary>The banners seen so far, fanned out like a hand of cards that two arrows leaf through.</summary>
public sealed class OfferBannersStackMenu : SRManager<OfferBannersStackMenu>
{
    const float cardMoveSpeed = 8;
    const float buttonCooldownTime = 0.125f;
    const float cardZMultiplier = 32;
    const float SnapDistance = 0.01f;
    const float IdleArrowOpacity = 0.2f;

    /// <summary>How far the card behind the front one sticks out; each further one shows half as much.</summary>
    const float FanStep = 128;

    /// <summary>How far the eye is from the front card, which sets how much the deeper ones shrink.</summary>
    const float ViewDistance = 700;

    const float OffScreenMargin = 100;
    static readonly Vector3 PassedStep = new(4, 0, -2);

    // A moment rather than a flag, so that no scene change can leave the arrows waiting for its reset.
    static double cooldownEnd;

    public required SceneObject offerBannersMenuButton;

    /// <summary>Each lies on its button.</summary>
    public required Image arrowLeft,
        arrowRight;

    /// <summary>By banner index.</summary>
    public required Template[] bannerTemplates;

    public required SceneObject bannersContainer;
    public required Label textCounter;

    readonly List<UIRect> bannerTransforms = [];

    /// <summary>The slots, from the back of the fan through the front to the pile beyond the right edge.</summary>
    Vector3[] cardPositions = [];

    /// <summary>Where each banner is, on its way to its slot.</summary>
    Vector3[] places = [];

    bool Initialized;

    public static bool CanSlideCard => Time.RealSeconds >= cooldownEnd;

    /// <summary>How many banners have been leafed past.</summary>
    public int cardArrayOffset { get; private set; }

    int Count => bannerTransforms.Count;

    public void Init()
    {
        Initialized = false;
        bannersContainer.DestroyChildren();
        bannerTransforms.Clear();
        foreach (var (index, template) in bannerTemplates.Index())
        {
            if (SaveSystem.Save.offerBannersSaveData.unlockedBannerIndexes.Contains(index))
                bannerTransforms.Add(template.Spawn(bannersContainer).Rect);
        }
        places = new Vector3[Count];
        offerBannersMenuButton.Active = Count > 0;
    }

    public void OpenMenu()
    {
        Initialized = Count > 1;
        arrowLeft.Object.Parent!.Active = arrowRight.Object.Parent!.Active = textCounter.Object.Active = Initialized;
        if (!Initialized)
            return;

        CalculateStartingPositions();
        ResetCardPositions();
        ShowCounter();
    }

    public void ButtonSlideCard(bool next)
    {
        int offset = cardArrayOffset + (next ? 1 : -1);
        if (!CanSlideCard || offset < 0 || offset >= Count)
            return;

        cardArrayOffset = offset;
        ShowCounter();
        cooldownEnd = Time.RealSeconds + buttonCooldownTime;
        UIButtons.SoundButtonStandard();
    }

    public void CalculateStartingPositions()
    {
        int front = Count - 1;
        cardPositions = new Vector3[front + Count];
        for (int depth = 1; depth <= front; depth++)
        {
            var step = new Vector3(-FanStep / (1 << (depth - 1)), 0, cardZMultiplier);
            cardPositions[front - depth] = cardPositions[front - depth + 1] + step;
        }

        var pile = new Vector3(Canvas.Size.X + OffScreenMargin, 0, PassedStep.Z);
        for (int passed = 0; passed < front; passed++)
            cardPositions[Count + passed] = pile + PassedStep * passed;
    }

    /// <summary>Moves every banner a step nearer to its slot.</summary>
    public void ResetCardPositions()
    {
        float share = Maths.Clamp01(Time.Delta * cardMoveSpeed);
        for (int i = 0; i < Count; i++)
        {
            var slot = cardPositions[i + cardArrayOffset];
            var place = Vector3.Lerp(places[i], slot, share);
            places[i] = place = Math.Abs(place.X - slot.X) <= SnapDistance ? slot : place;
            bannerTransforms[i].Shift = place.AsVector2();
            bannerTransforms[i].Scale = new Vector2(ViewDistance / (ViewDistance + place.Z));
        }
    }

    public void ChangeArrowColors()
    {
        arrowLeft.Color = Color.White.WithAlpha(cardArrayOffset > 0 ? 1 : IdleArrowOpacity);
        arrowRight.Color = Color.White.WithAlpha(cardArrayOffset < Count - 1 ? 1 : IdleArrowOpacity);
    }

    protected override void Tick()
    {
        if (!Initialized)
            return;
        ChangeArrowColors();
        ResetCardPositions();
    }

    void ShowCounter() => textCounter.Text = $"Offers: {cardArrayOffset + 1}/{Count}";
}
