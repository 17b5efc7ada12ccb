/*
 * Draws a marker for each tracked actor and a floating number for each hit, both from pools that
 * are filled once in OnBegin and never grow. Spawn and kill events reach RegisterRadarChanges,
 * which moves markers between the free set and the map of used ones, and UpdateRadarValuePopup
 * takes popups in the same way. LateTick then positions what is in use and retires popups whose
 * time is up. While a pool is empty, a new actor or hit gets nothing.
 */
namespace Skyrift;

/// <summary>Keeps a marker over every actor, or an arrow to it on the screen's edge, and a number over every hit.</summary>
public sealed class Radar : SRManager<Radar>
{
    /// <summary>At this distance an arrow has shrunk and faded to nothing.</summary>
    const float Reach = 50;
    const float ArrowSize = 40;

    public required Template<PlayerRadarInfo> templatePlayerRadarInfo;
    public required Template<PlayerRadarValuePopup> templatePlayerRadarValuePopup;
    /// <summary>
    /// Read only in OnBegin, so a later change has no effect. With 50, a 51st actor present at the
    /// same time gets no marker.
    /// </summary>
    public int poolingRadarInfoCount = 50;
    public int poolingRadarPopupCount = 50;

    readonly HashSet<PlayerRadarInfo> hashSetPlayerInfoFree = [];
    readonly Dictionary<SceneObject, PlayerRadarInfo> dictionaryPlayerInfoUsed = [];
    readonly HashSet<PlayerRadarValuePopup> hashSetPlayerPopupFree = [];
    readonly HashSet<PlayerRadarValuePopup> hashSetPlayerPopupUsed = [];

    Transform playerTransform => GameManager.MainAircraft?.Transform ?? Transform;

    public static PlayerRadarInfo? GetPlayerRadarInfoByGO(SceneObject? obj) =>
        IsInitialized && obj is not null ? Instance.dictionaryPlayerInfoUsed.GetValueOrDefault(obj) : null;

    public static bool CheckVector(Vector2 pixel) =>
        pixel is { X: >= 0, Y: >= 0 } && pixel.X <= Display.Size.X && pixel.Y <= Display.Size.Y;

    /// <summary>Where the line from the screen's centre to a pixel crosses the screen's edge.</summary>
    public static Vector2 ClampOnFrame(Vector2 pixel)
    {
        var centre = Display.Size / 2;
        // Measures each axis in half-screens; the larger value decides which edge is met. At 1920
        // by 1080, (2880, 540) gives (2, 0), so the offset of 1920 is halved and the result is
        // (1920, 540). The centre itself must not be passed, as both values would be 0.
        var excess = Vector2.Abs(pixel - centre) / centre;
        return centre + (pixel - centre) / Math.Max(excess.X, excess.Y);
    }

    public void OnActorSpawn(Actor actor) => RegisterRadarChanges(true, GameManager.ObjectOf(actor));

    public void OnActorKill(Actor actor) => RegisterRadarChanges(false, GameManager.ObjectOf(actor));

    /// <summary>
    /// Repeated calls change nothing: ContainsKey stops a second spawn before TakeFrom can draw a
    /// marker, and a second kill finds nothing to remove.
    /// </summary>
    public void RegisterRadarChanges(bool createOrDestroy, SceneObject obj)
    {
        if (!createOrDestroy)
        {
            if (!dictionaryPlayerInfoUsed.Remove(obj, out var used))
                return;
            used.Object.Active = false;
            hashSetPlayerInfoFree.Add(used);
        }
        else if (!dictionaryPlayerInfoUsed.ContainsKey(obj) && TakeFrom(hashSetPlayerInfoFree) is { } marker)
        {
            marker.Init(GameManager.ActorOf(obj));
            dictionaryPlayerInfoUsed[obj] = marker;
            marker.Object.Active = true;
        }
    }

    /// <summary>
    /// Switches only the object. The marker stays in the used map, so LateTick goes on placing it
    /// and AnyMarkerWithin can still count it.
    /// </summary>
    public void EnableDisableRadarInfo(bool on, SceneObject obj) => GetPlayerRadarInfoByGO(obj)?.Object.Active = on;

    public void UpdateRadarValuePopup(SceneObject valueTarget, DamageInfo damageInfo)
    {
        if (Camera.Main is not { } cam)
            return;
        var pixel = PixelOf(valueTarget.Transform, cam);
        // The screen test must come first: a popup taken for a pixel off the screen would end up
        // in neither set.
        if (!CheckVector(pixel) || TakeFrom(hashSetPlayerPopupFree) is not { } popup)
            return;
        popup.Object.Active = true;
        popup.Init(damageInfo);
        // Restarts the clock; without it a reused popup would still count as over and be retired
        // at the next LateTick.
        popup.Follow(valueTarget.Get<Damageable>(), pixel);
        hashSetPlayerPopupUsed.Add(popup);
    }

    protected override void OnActivated()
    {
        GameEvent.GameManagement_ActorSpawn.Event += OnActorSpawn;
        GameEvent.GameManagement_ActorKill.Event += OnActorKill;
    }

    protected override void OnDeactivated()
    {
        GameEvent.GameManagement_ActorSpawn.Event -= OnActorSpawn;
        GameEvent.GameManagement_ActorKill.Event -= OnActorKill;
    }

    protected override void OnBegin()
    {
        Stock(hashSetPlayerInfoFree, templatePlayerRadarInfo, poolingRadarInfoCount, "PlayerInfo");
        Stock(hashSetPlayerPopupFree, templatePlayerRadarValuePopup, poolingRadarPopupCount, "PlayerPopup");
    }

    protected override void LateTick()
    {
        // Outside gameplay popups are not retired either, since only Advance does that.
        if (ApplicationSettings.CurrentApplicationState != ApplicationState.Gameplay || Camera.Main is not { } cam)
            return;
        foreach (var (obj, marker) in dictionaryPlayerInfoUsed)
            Place(marker, obj.Transform, cam);
        // Advance removes finished popups from this very set. On modern .NET a Remove leaves the
        // running enumeration valid, but an Add here would make it throw.
        foreach (var popup in hashSetPlayerPopupUsed)
            Advance(popup, cam);
        var own = GameManager.MainAircraft is { } main ? dictionaryPlayerInfoUsed.GetValueOrDefault(main) : null;
        LabelSpacing.Apply(own, dictionaryPlayerInfoUsed.Values, hashSetPlayerPopupUsed);
    }

    /// <summary>Whether an aircraft that the player can see lies within this rectangle of the screen.</summary>
    public static bool AnyMarkerWithin(Rect screen)
    {
        if (!IsInitialized)
            return false;
        foreach (var marker in Instance.dictionaryPlayerInfoUsed.Values)
        {
            // Pixel is written only while a marker is on the screen, so the show type is tested
            // first to rule out a stale position.
            if (marker.radarShowType == PlayerRadarInfo.RadarShowType.onTheScreen && screen.Contains(marker.Pixel))
                return true;
        }
        return false;
    }

    static T? TakeFrom<T>(HashSet<T> pool)
        where T : Component
    {
        foreach (var item in pool)
        {
            pool.Remove(item);
            return item;
        }
        return null;
    }

    static Vector2 PixelOf(Transform target, Camera cam) => cam.WorldToScreen(target.Position).AsVector2();

    void Stock<T>(HashSet<T> pool, Template<T> template, int count, string name)
        where T : Component
    {
        for (int i = 0; i < count; i++)
        {
            var item = template.Build();
            Object.Add(item.Object.Named(name + i).Off());
            pool.Add(item);
        }
    }

    /// <summary>
    /// Once its target is dead, a number stays at its last place until its time is up.
    /// </summary>
    void Advance(PlayerRadarValuePopup popup, Camera cam)
    {
        if (popup.IsOver)
        {
            popup.Object.Active = false;
            hashSetPlayerPopupUsed.Remove(popup);
            hashSetPlayerPopupFree.Add(popup);
        }
        else if (popup.Target is { isAlive: true } target)
        {
            popup.MoveTo(PixelOf(target.Transform, cam));
        }
    }

    void Place(PlayerRadarInfo marker, Transform target, Camera cam)
    {
        var (rect, pixel) = (marker.Rect, PixelOf(target, cam));
        if (marker.hidden)
        {
            marker.SwitchShowType(PlayerRadarInfo.RadarShowType.hidden);
        }
        else if (CheckVector(pixel))
        {
            marker.SwitchShowType(PlayerRadarInfo.RadarShowType.onTheScreen);
            (rect.Angle, rect.ScreenPosition, marker.Pixel) = (0, pixel, pixel);
        }
        else
        {
            marker.SwitchShowType(PlayerRadarInfo.RadarShowType.outside);
            var away = pixel - PixelOf(playerTransform, cam);
            // Falls evenly from 1 at distance 0 to 0 at Reach: 25 away gives 0.5, an arrow of size
            // 20 at half opacity.
            float nearness = 1 - Maths.Clamp01(Vector3.Distance(playerTransform.Position, target.Position) / Reach);
            marker.arrowImage.Opacity = nearness;
            rect.Size = new Vector2(ArrowSize * nearness);
            // Atan2 measures from the x axis; taking off 90 makes +Y the zero direction, so a
            // target straight along +X gives -90.
            rect.Angle = MathF.Atan2(away.Y, away.X) * Maths.RadiansToDegrees - 90;
            rect.ScreenPosition = ClampOnFrame(pixel);
        }
    }
}
