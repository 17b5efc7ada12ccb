/*
 * Checks the kill feed, markers, camera, screen tints, menu and objective arrow against a running
 * match. Most tests call Start, which grounds the bots so that only the test moves actors or deals
 * damage, then place aircraft, apply hits and wait for the display to settle. Hit, MarkerOf and
 * GroundAt link the match to the screen by dealing visible damage, finding an actor's marker and
 * turning a pixel into a point at flying height. Waits are tuned to the length of the animations,
 * so a changed duration can fail a test.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

/// <summary>What the HUD tells the player in a real match whose bots keep still.</summary>
public sealed class HudTests : IDisposable
{
    readonly GameDriver game = new() { Seed = 5 };

    Player Me => game.Room.mainPlayer;
    List<Player> Enemies => game.Room.teamB.teamMembers;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void KillsAreAnnouncedAndListedUntilTheFeedIsFull()
    {
        Start(GameMode.Bounty);
        // The kills follow one another within 0.3 seconds, close enough to count as a series and
        // raise the banner each time.
        foreach (var (enemy, banner) in Enemies.Zip((string[])["KILL", "DOUBLE KILL", "TRIPPLE KILL"]))
        {
            game.ShootDown(enemy, by: Me);
            game.Wait(0.3f);
            Assert.Contains(banner, game.Texts());
        }
        // Three kills and four more calls make seven requests, but the feed holds five. The last
        // two are dropped, and no older entry is pushed out to make room.
        for (int i = 0; i < 4; i++)
            LiveKillsController.ShowLiveKill(Enemies[0], Me);

        var shown = Feed();
        Assert.Equal(
            [.. Enemies.Select(enemy => enemy.actorName), Me.actorName, Me.actorName],
            shown.Select(entry => entry.nameKilled.Text)
        );
        Assert.Equal(LibrarySO.Matchmaking.colorMainPlayer.WithAlpha(0.8f), shown[0].nameKiller.Color);
        Assert.Equal(LibrarySO.Matchmaking.colorEnemy.WithAlpha(0.8f), shown[0].nameKilled.Color);

        // The first entry is free again, and comes back as the last.
        game.Wait(4.2f);
        Assert.False(game.Shows("KillBanner"));
        LiveKillsController.ShowLiveKill(Enemies[1], Enemies[2]);
        Assert.Same(shown[0], Feed()[^1]);

        // Entries are reused rather than created, so only the active ones count as shown. Their
        // order below KillFeed is the order on the screen.
        List<LiveKills> Feed() =>
            [.. game.Find("KillFeed").FindAllBelow<LiveKills>().Where(entry => entry.Object.Active)];
    }

    [GameFact]
    public void ADeathShowsTheKillerAndHandsTheControlsBackAfterTheRespawn()
    {
        Start(GameMode.Bounty);
        game.ShootDown(Me, by: Enemies[1]);
        game.Wait(0.9f);
        // The stick and the marker vanish first; the killer's panel is still to come at 0.9
        // seconds and is up by 1.4.
        Assert.False(game.Shows("KillerPanel") || game.Shows("MoveStick") || MarkerOf(Me).Object.Active);

        game.Wait(0.5f);
        Assert.True(game.Sees("RESPAWN IN 4"));
        Assert.Contains(game.Find("KillerPanel").FindAllBelow<Label>(), label => label.Text == Enemies[1].actorName);
        Assert.Equal(
            Enemies[1].aircraft.aircraftSkin.itemImage,
            game.Find<PlayerCardConstructor>("KillerPanel").itemImage.Sprite
        );

        // This comes to about 6.2 seconds after the death, by when the player is back with a full
        // health bar.
        game.Wait(4.8f);
        Assert.False(game.Shows("KillerPanel"));
        Assert.True(game.Shows("MoveStick") && MarkerOf(Me).Object.Active);
        Assert.Equal(1, MarkerOf(Me).sliderHealthImage.Fill);
    }

    [GameFact]
    public void MarkersFollowActorsAndBecomeArrowsAtTheEdge()
    {
        Start(GameMode.Bounty);
        var (enemy, marker) = (Enemies[0].damageable!, MarkerOf(Enemies[0]));
        var here = game.Aircraft.Transform.Position = Vector3.Zero;

        // The -z direction is right on the screen, and 17 units is far enough to push the marker
        // to the right-hand edge.
        enemy.Transform.Position = here + new Vector3(0, 0, -17);
        game.Step(2);
        Assert.Equal(PlayerRadarInfo.RadarShowType.outside, marker.radarShowType);
        Assert.Equal(Display.Size.X, marker.Rect.ScreenPosition.X, 0.1);
        Assert.Equal(270, marker.Rect.Angle, 0.5);
        // The arrow fades in proportion to distance over 50 units, so 17 units leave an opacity of
        // 0.66.
        Assert.Equal(1 - 17 / 50f, marker.arrowImage.Opacity, 0.03);
        Assert.NotEqual(marker.arrowImage.Sprite, MarkerOf(Me).arrowImage.Sprite);
        Hit(enemy, 77);
        // A hit on an enemy outside the view shows no number, yet it still counts towards the
        // health read below.
        Assert.DoesNotContain("77", game.Texts());

        enemy.Transform.Position = here + new Vector3(1, 0, 1);
        game.Step(2);
        Hit(enemy, 123);
        Assert.Contains("123", game.Texts());
        // The earlier 77 and this 123 add up to the 200 taken from the full health.
        Assert.Contains($"{enemy.maxHealthModified - 200}", game.Texts());
        Assert.True(MarkerOf(Me).ammoParent.Active && !marker.ammoParent.Active);
        game.Wait(1);
        Assert.DoesNotContain("123", game.Texts());

        marker.UpdateBounty(9);
        Assert.All(marker.bountys, star => Assert.Equal((true, 19.5f), (star.Object.Active, star.Width)));

        // The numbers run out without harm, and all come back.
        for (int round = 0; round < 2; round++, game.Wait(1.1f))
        {
            for (int i = 0; i < 60; i++)
                enemy.ApplyDamage(new DamageInfo(Me, 1, Me.aircraft.weaponMain));
            // Sixty hits ask for more than the fifty popups there are. The other ten show nothing,
            // and the second round proves that the fifty were given back.
            Assert.Equal(50, Stage.FindAll<PlayerRadarValuePopup>().Count);
        }
    }

    [GameFact]
    public void InACrowdMarkersKeepOutFromUnderTheScoresGiveWayAndTheStickFadesOverThem()
    {
        Start(GameMode.Bounty);
        game.Wait(4);
        var (first, second) = (Enemies[0].damageable!, Enemies[1].damageable!);
        // Single throws unless exactly one such bar lies under the BountyPanel canvas, so a
        // changed layout fails here rather than in the overlap check.
        var scores = Stage
            .FindAll<KeepClear>()
            .Single(bar => bar.Object.FindAbove<Canvas>()!.Object.Name == "BountyPanel");

        // Just under the scores, the marker's name would reach into them.
        first.Transform.Position = GroundAt(new Vector2(Display.Size.X / 2, Display.Size.Y - 120));
        second.Transform.Position = GroundAt(Display.Size / 2 + new Vector2(200, 0));
        game.Wait(0.5f);
        var high = MarkerOf(Enemies[0]);
        Assert.Equal(PlayerRadarInfo.RadarShowType.onTheScreen, high.radarShowType);
        // Hidden labels are left out because they cover nothing on the screen.
        Assert.All(high.templatePlayerInfo.FindAllBelow<Label>().Where(label => label.Object.Active), label =>
            Assert.False(label.Rect.ScreenBounds.Overlaps(scores.Rect.ScreenBounds))
        );
        Assert.Equal((1, 1), (Opacity(high), Opacity(MarkerOf(Enemies[1]))));

        // Over the player's own marker, and over each other: the enemies give way, the player does not.
        first.Transform.Position = game.Aircraft.Transform.Position + new Vector3(0.2f, 0, 0);
        second.Transform.Position = game.Aircraft.Transform.Position + new Vector3(0, 0, 3);
        game.Wait(0.5f);
        Assert.Equal(1, Opacity(MarkerOf(Me)));
        Assert.Equal(LabelSpacing.GivenWay, Opacity(high), 0.01f);
        Assert.Equal(1, Opacity(MarkerOf(Enemies[1])));

        // An aircraft under the fire stick shows through it.
        var fireStick = game.Find("FireStick");
        var ring = game.Find<UIGroup>("FireStick/Ring");
        Assert.Equal(1, ring.Opacity);
        // Puts the aircraft on the ground point seen behind the middle of the stick, which must
        // fade the ring until the aircraft leaves again.
        second.Transform.Position = GroundAt(fireStick.Rect.ScreenPosition);
        game.Wait(0.5f);
        Assert.True(ring.Opacity < 0.5f);
        second.Transform.Position = game.Aircraft.Transform.Position + new Vector3(0, 0, 3);
        game.Wait(0.5f);
        Assert.Equal(1, ring.Opacity);

        static float Opacity(PlayerRadarInfo marker) => marker.templatePlayerInfo.Get<UIGroup>().Opacity;
    }

    [GameTheory]
    [InlineData(60)]
    [InlineData(30)]
    public void TheCameraGlidesEvenlyBetweenPhysicsStepsAndTheMarkerStaysOnTheAircraft(int framesPerSecond)
    {
        Start(GameMode.Bounty);
        game.FrameSeconds = 1.0 / framesPerSecond;
        // With the obstacles gone, nothing can slow the aircraft, so uneven camera steps could
        // come only from the camera's own motion.
        foreach (var obstacle in Stage.FindAll<Collider>().Where(collider => collider.Solid))
            obstacle.Object.Active = false;
        // D flies towards -z, so starting at z = 9 leaves room to reach a steady speed and measure
        // before the camera meets its limit.
        game.Aircraft.Transform.Position = new Vector3(0, 0, 9);
        game.KeyDown(Key.D);
        game.Wait(1.5f);

        var rig = GameplayCamera.Instance.Transform;
        List<float> strides = [];
        for (int frame = 0; frame < 12; frame++)
        {
            var before = rig.Position;
            game.Step();
            strides.Add(Vector3.Distance(before, rig.Position));
            Assert.InRange(Vector2.Distance(Display.Size / 2, MarkerOf(Me).Rect.ScreenPosition), 0, 0.1);
        }
        // The longest stride may exceed the shortest by two per cent. A camera that moved only on
        // physics steps would mix long strides with short or empty ones.
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.02);

        game.Wait(4);
        // The aircraft flies on, but the camera must stop exactly at the limit.
        Assert.Equal(LevelManager.Instance.cameraLimitsH.X, rig.Position.Z);
    }

    [GameFact]
    public void TheCameraZoomsAndShakesOnlyForNearExplosions()
    {
        Start(GameMode.Training);
        var rig = GameplayCamera.Instance;
        game.Tap("Zoom");
        game.Wait(1.5f);
        Assert.Equal(-rig.zoomFar, rig.cam.Transform.LocalPosition.Z, 0.011);

        // The far explosion comes first, while the camera is still level; after the near one, a
        // leftover shake could not be told from a new one.
        foreach (var (distance, shakes) in ((float, bool)[])[(16, false), (2, true)])
        {
            rig.Shake(rig.Transform.Position + Vector3.UnitX * distance);
            game.Step(4);
            Assert.Equal(shakes, !rig.cam.Transform.LocalRotation.IsIdentity);
        }
        game.Wait(2);
        // The shake has to end in exactly no rotation, or the view would stay tilted.
        Assert.True(rig.cam.Transform.LocalRotation.IsIdentity);
    }

    [GameFact]
    public void TintsFadeInAndOutAndAreOffWhileClear()
    {
        Start(GameMode.Bounty);
        var effects = ScreenFX.Instance;
        Assert.DoesNotContain(effects.Object.FindAllBelow<Image>(), image => image.Enabled);

        Me.damageable!.ApplyDamage(new DamageInfo(Enemies[0], 10, Enemies[0].aircraft.weaponMain));
        ScreenFX.ScreenFX_Frost(true);
        // The hit tint starts at its full 0.7 and only fades out, while frost starts clear and
        // fades in to 0.4, where it stays until it is switched off.
        Assert.Equal((0.7f, 0f), (effects.screenFX_Hit.Opacity, effects.screenFX_Frost.Opacity));
        game.Wait(1.3f);
        Assert.Equal((false, 0.4f), (effects.screenFX_Hit.Enabled, effects.screenFX_Frost.Opacity));

        ScreenFX.ScreenFX_Frost(false);
        game.Wait(0.4f);
        Assert.DoesNotContain(effects.Object.FindAllBelow<Image>(), image => image.Enabled);
    }

    [GameFact]
    public void ARespawnClearsTheTintsThatWereOn_AndFlashesNoOther()
    {
        Start(GameMode.Bounty);
        var effects = ScreenFX.Instance;
        // Sixty seconds outlasts the respawn, so the burn cannot have run out by itself and must
        // be cleared by the respawn.
        Condition burn = new() { conditionType = Condition.ConditionType.Burn, duration = 60 };
        Me.damageable!.ApplyConditions(new(Enemies[0], [burn], Enemies[0].aircraft.weaponMain));
        game.ShootDown(Me, by: Enemies[0]);

        game.WaitUntil(() => Me.damageable.isAlive);
        // At the moment of respawn the burn tint is still fading out. Any other image here would
        // be a tint that was never on.
        Assert.Equal([effects.screenFX_Burn], Shown());
        game.Wait(0.5f);
        Assert.Empty(Shown());

        // The query runs anew at each call, so each assertion sees the images as they are then.
        IEnumerable<Image> Shown() => effects.Object.FindAllBelow<Image>().Where(image => image.Enabled);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScoreKeysAndTheSkipButtonNeedDebugMode(bool debug)
    {
        game.StartAsVeteran();
        // Set before the match is entered, so that the match is built under the chosen mode.
        ApplicationSettings.ApplicationMode = debug ? ApplicationMode.Debug : ApplicationMode.Release;
        game.Enter(GameMode.Snatch);
        for (int i = 0; i < 5; i++)
            game.Press(Key.End);
        game.Wait(0.3f);

        // Each press of End gives the enemy two points in debug mode, so five make ten, enough of
        // a lead to be announced.
        Assert.Equal(debug ? 10 : 0, game.Room.teamB.teamScore);
        Assert.Equal((debug, debug), (game.Sees("ENEMY TEAM LEADS"), game.CanTap("Skip")));
        Assert.False(game.Sees("YOUR TEAM LEADS"));
    }

    [GameFact]
    public void AMatchThatEndsBehindTheMenuLeavesNoSlowMotion()
    {
        Start(GameMode.Bounty);
        ((LevelManager_Bounty)LevelManager.Instance).roundTimeLeft = 0;
        game.WaitUntilMatchIsOver();
        game.Wait(1.8f);
        // Opening the menu after the match has ended sets slow motion just before the HUD goes
        // away, and normal speed must be back by then.
        game.Tap("Menu");
        game.WaitUntil(() => !GameplayUI.IsInitialized);
        Assert.Equal(1, Time.Scale);
    }

    [GameFact]
    public void TheObjectiveArrowFindsThePlayerAndKeepsItsTipBetweenThemAndTheTarget()
    {
        Start(GameMode.Training);
        var target = new SceneObject("Target").At(game.Aircraft.Transform.Position + new Vector3(6, 0, 0));
        var tip = new SceneObject("Tip").At(0, 0, 0.5f);
        var arrow = new ObjectiveArrowRotator
        {
            ArrowsEndPivot = tip.Transform,
            selfParticleSystem = new Particles(),
            TargetObjective = target.Transform,
            MaxDistanceFromTarget = 20,
        };
        Stage.Active.Add(new SceneObject("Arrow", arrow, tip));
        game.Wait(3.9f);
        // The arrow has not moved 3.9 seconds after it was added, and by 4.2 it has found the
        // player. The two waits enclose that delay.
        Assert.Equal(Vector3.Zero, arrow.Transform.Position);

        game.Wait(0.3f);
        // One unit from the player and five from the target add up to the six between them, so the
        // tip must lie on the straight line joining the two.
        Assert.Equal(1, Vector3.Distance(tip.Transform.Position, game.Aircraft.Transform.Position), 0.01);
        Assert.Equal(5, Vector3.Distance(tip.Transform.Position, target.Transform.Position), 0.01);
    }

    /// <summary>
    /// Follows the camera ray to the aircraft's height. From 20 units up with a downward part of
    /// -0.8, the factor is (0 - 20) / -0.8 = 25 lengths of the direction. The ray must not be
    /// level, or the division has no usable result.
    /// </summary>
    Vector3 GroundAt(Vector2 pixel)
    {
        var ray = Camera.Main!.RayThrough(pixel);
        float height = game.Aircraft.Transform.Position.Y;
        return ray.Origin + ray.Direction * ((height - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>
    /// The actor needs a damageable that the radar already knows; the null checks are waived here.
    /// </summary>
    static PlayerRadarInfo MarkerOf(Actor actor) => Radar.GetPlayerRadarInfoByGO(actor.damageable!.Object)!;

    void Start(GameMode mode) => game.StartMatch(mode).GroundBots();

    /// <summary>
    /// The step after the damage lets the HUD react before the caller reads its texts.
    /// </summary>
    void Hit(Damageable target, int damage)
    {
        target.ApplyDamage(new DamageInfo(Me, damage, Me.aircraft.weaponMain));
        game.Step();
    }
}
