namespace Skyrift;

/// <summary>One actor's marker: its name and bars while it is in view, and an arrow while it is not.</summary>
public sealed class PlayerRadarInfo : UIComponent
{
    public enum RadarShowType
    {
        outside,
        onTheScreen,
        hidden,
    }

    static readonly int[] healthSteps = [90, 110, 130];

    /// <summary>How one to seven bounty icons are clustered.</summary>
    // csharpier-ignore
    static readonly (float Size, Vector2[] Places)[] BountyLayouts =
    [
        (30, [new(0, -10)]),
        (30, [new(-18, -10), new(18, -10)]),
        (27, [new(-32, -10), new(0, -10), new(32, -10)]),
        (25.5f, [new(-15, -13), new(15, -13), new(-15, 13), new(15, 13)]),
        (25.5f, [new(-30, -13), new(0, -13), new(30, -13), new(-15, 13), new(15, 13)]),
        (25.5f, [new(-30, -13), new(0, -13), new(30, -13), new(-30, 13), new(0, 13), new(30, 13)]),
        (19.5f, [new(-12, -17), new(12, -17), new(-25, 0), new(0, 0), new(25, 0), new(-12, 17), new(12, 17)]),
    ];

    public RadarShowType radarShowType;
    public required SceneObject templateRadarArrow,
        templatePlayerInfo,
        hideoutIcon,
        bountyPanel,
        crystalsPanel,
        ammoParent;

    /// <summary>The health bar's fill for each health step.</summary>
    public required Sprite[] healthBars;
    public required Image sliderHealthImage;
    public required HealthBar healthValue;

    /// <summary>The ammunition bar, cut into one cell, two cells and so on.</summary>
    public required Sprite[] ammoBarSprites;
    public required Image ammobarIntImage,
        ammobarFloatImage;
    public required Image arrowImage;

    /// <summary>Tells friend from foe by its shape, as the arrow does, for players who cannot go by colour.</summary>
    public required Image sideImage;
    public required (Sprite Arrow, Sprite Badge) friend,
        foe;
    public required UIRect[] bountys;
    public required Label crystalCount,
        playerName;

    /// <summary>Set while the actor is out of the player's sight in a hideout.</summary>
    public bool hidden;
    public bool hideoutIconOn;

    /// <summary>Where on the screen its actor was last seen.</summary>
    public Vector2 Pixel { get; set; }

    public static int GetHealthStep(int health) => healthSteps.TakeWhile(step => step <= health).Count();

    public void Init(Actor actor)
    {
        bountyPanel.Active = Matchmaking.gameMode == GameMode.Bounty;
        crystalsPanel.Active = Matchmaking.gameMode == GameMode.Snatch;
        hideoutIcon.Active = false;

        playerName.Text = actor.actorName;
        playerName.Color = arrowImage.Color = sliderHealthImage.Color = sideImage.Color = ActorColors.Of(actor);
        (arrowImage.Sprite, sideImage.Sprite) = actor.team == Matchmaking.Instance.teamA ? friend : foe;

        sliderHealthImage.Sprite = healthBars[GetHealthStep(actor.damageable!.maxHealth)];
        UpdateHealthInfo(actor);

        var player = Matchmaking.Instance.mainPlayer;
        ammoParent.Active = actor == player;
        sideImage.Enabled = actor != player;
        if (actor != player)
            return;
        int cells = actor.damageable.aircraftBuilder!.aircraft.weaponMain.ammo;
        ammobarIntImage.Sprite = ammobarFloatImage.Sprite = ammoBarSprites[Math.Min(cells, ammoBarSprites.Length) - 1];
    }

    public void UpdateHealthInfo(Actor actor)
    {
        var (health, max) = (actor.damageable!.currentHealth, actor.damageable.maxHealthModified);
        sliderHealthImage.Fill = Maths.Progress(0, max, health);
        healthValue.UpdateValue(health, max);
    }

    public void UpdateAmmoInfo(float currentAmmo, int totalAmmo)
    {
        ammobarFloatImage.Fill = currentAmmo / totalAmmo;
        ammobarIntImage.Fill = MathF.Floor(currentAmmo) / totalAmmo;
    }

    public void SwitchShowType(RadarShowType showType)
    {
        radarShowType = showType;
        templateRadarArrow.Active = showType == RadarShowType.outside;
        templatePlayerInfo.Active = showType == RadarShowType.onTheScreen;
        hideoutIcon.Active = showType == RadarShowType.onTheScreen && hideoutIconOn;
    }

    public void UpdateBounty(int value)
    {
        int shown = Math.Clamp(value, 0, bountys.Length);
        for (int i = 0; i < bountys.Length; i++)
        {
            bountys[i].Object.Active = i < shown;
            if (i >= shown)
                continue;
            var (size, places) = BountyLayouts[shown - 1];
            (bountys[i].Position, bountys[i].Size) = (places[i], new Vector2(size));
        }
    }

    public void UpdateCrystals(int value)
    {
        crystalsPanel.Active = value != 0;
        crystalCount.ShowNumber(value);
    }
}
