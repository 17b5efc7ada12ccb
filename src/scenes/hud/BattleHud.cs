/*
 * Builds the battle HUD as one canvas and wires it to the code that runs it. Build creates the
 * pieces in drawing order, catching in out variables the objects, labels and buttons that are
 * needed later, then hands them to a GameplayUI and a DesktopControls attached to the canvas.
 * Clicks travel the other way, from the button handlers to GameplayUI through Hud. Arguments are
 * evaluated from left to right, so a piece that uses another's out variable has to come after it,
 * as the sticks do after the arena.
 */
using Skyrift.Joystick;

namespace Skyrift.Views;

/// <summary>Everything that is drawn flat over a battle, from the back to the front.</summary>
public static class BattleHud
{
    const int Order = 10;
    const float CornerButtonSize = 84;

    static readonly Sprite ZoomOut = Sprite.Named("hud/zoom-out");

    /// <summary>
    /// Read afresh on each use. The buttons are built before Build creates its GameplayUI, so their
    /// handlers must ask for it when clicked and not capture it while building.
    /// </summary>
    static GameplayUI Hud => GameplayUI.Instance;

    public static SceneObject Build()
    {
        // Built first because CornerButtons captures it for its Leave button, yet passed last to
        // the canvas so that the dialog is drawn over everything else.
        var leaveTraining = LeaveTraining();
        var canvas = Ui.Canvas(
            "Hud",
            Order,
            Ui.Of(new TapJoystick().As(out var arena)).Named("Arena"),
            ScreenTints(),
            RadarLayer.Build(),
            Ui.Node(
                    "Sticks",
                    Sticks.Move(arena).Out(out JoysticButtonController move).Out(out RingJoystick moveStick),
                    Sticks.Fire(arena).Out(out JoysticButtonController fire),
                    Sticks.Charge().Out(out JoysticButtonController charge),
                    Sticks.Ultimate().Out(out JoysticButtonController ultimate)
                )
                .Off()
                .As(out var sticks),
            Sticks.Stickless(charge, ultimate).Off().As(out var stickless),
            BoostsPlace(),
            KillFeed.Build(),
            BountyPanel.Build().As(out var bounty),
            SnatchPanel.Build().As(out var snatch),
            PracticePanels.Training().As(out var training),
            PracticePanels.Tutorial(),
            KillBanner.Build(out var streakText).As(out var streak),
            KillerPanel.Build(out var killerName, out var countdown).As(out var killer),
            CornerButtons(leaveTraining, out var skip, out var leave, out var zoom),
            MatchMenu.Build(() => Hud.ShowHideInGameMenu(), () => Hud.MainMenu()).Off().As(out var menu),
            leaveTraining
        );
        var hud = new GameplayUI
        {
            panelBounty = bounty,
            panelCrystalGrab = snatch,
            panelTraining = training,
            inGameMenu = menu,
            panelKillStreaks = streak,
            killStreaksText = streakText,
            panelYouWereKilledBy = killer.Get<Animator>(),
            playerWhoYouKilledName = killerName,
            respawnCountdownText = countdown,
            playerYouWereKilledCards = [.. killer.FindAllBelow<PlayerCardConstructor>()],
            skipMatchButton = skip,
            leaveTrainingButton = leave,
            zoomInOut = zoom,
            zoomInSprite = Icons.Zoom,
            zoomOutSprite = ZoomOut,
            control_Joystick = sticks,
            control_Keys = stickless,
            joystickMove = move,
            joystickFire = fire,
            joystickUltimateActive = ultimate,
            joystickUltimatePassive = charge,
            ultimateReadySound = SoundClip.Named("effects/UltimateReady"),
        };
        // Both components go on the canvas itself, and DesktopControls shares the GameplayUI
        // instance filled above.
        return canvas.With(
            hud,
            new DesktopControls
            {
                hud = hud,
                moveStick = moveStick,
                arena = arena,
            }
        );
    }

    /// <summary>The strip between the sticks, for the icons of running boosts.</summary>
    static SceneObject BoostsPlace() =>
        Ui.Node("Boosts", BoostIcons.Row()).Size(760, 110).Pin(Anchor.Bottom, 0, Theme.Gap).ClickThrough();

    /// <summary>
    /// Only the buttons that GameplayUI handles later come back as out values. Zoom comes back as
    /// its Image, since GameplayUI also receives the two sprites for it; it starts with ZoomOut.
    /// </summary>
    static SceneObject CornerButtons(
        SceneObject leaveTraining,
        out SceneObject skip,
        out SceneObject leave,
        out Image zoom
    ) =>
        Ui.Row(
                14,
                CornerButton("Skip", Icons.Skip, Skip).As(out skip),
                CornerButton("LeaveTraining", Icons.Leave, () => leaveTraining.Active = true).As(out leave),
                CornerButton("Zoom", ZoomOut, () => Hud.ZoomInOut()).Out(out zoom),
                CornerButton("Menu", Icons.Menu, () => Hud.ShowHideInGameMenu()).AsBack()
            )
            .Pin(Anchor.TopRight, -Theme.Gap, -Theme.Gap)
            .With(new KeepClear());

    static SceneObject CornerButton(string name, Sprite icon, Action onClick) =>
        Kit.IconButton(name, icon, onClick, Slabs.Raised, CornerButtonSize);

    /// <summary>Training has no end of its own, so leaving it is a choice to confirm.</summary>
    static SceneObject LeaveTraining()
    {
        // Stay and the dialog need each other, so the variable exists before its value. Stay must
        // not run until Kit.Dialog has returned and the assignment is done; as a click handler it
        // runs later than that.
        SceneObject dialog = null!;
        void Stay() => dialog.Active = false;
        dialog = Kit.Dialog(
            "Leave training?",
            Stay,
            820,
            Kit.Body("The drones will be waiting whenever you want to practise again."),
            Kit.Centered(
                Kit.Button("Leave", () => Hud.MainMenu(), Slabs.Red).Width(300),
                Kit.MainButton("Stay", Stay).Width(300)
            )
        );
        return dialog.Off();
    }

    /// <summary>
    /// Unlike the Leave buttons, which only call MainMenu, this calls SkipTutorialAndFirstBattle
    /// first, and it asks for no confirmation.
    /// </summary>
    static void Skip()
    {
        Hud.SkipTutorialAndFirstBattle();
        Hud.MainMenu();
    }

    static SceneObject ScreenTints()
    {
        var tints = Ui.Node("ScreenTints");
        return tints.With(
            new ScreenFX
            {
                screenFX_Frost = Tint("frost"),
                screenFX_Toxic = Tint("toxic"),
                screenFX_Burn = Tint("burn"),
                screenFX_Stun = Tint("stun"),
                screenFX_Hit = Tint("hit"),
                hitSound = SoundClip.Named("effects/HitTaken"),
            }
        );

        // Adds the image to the node as well as returning it, so the order of the ScreenFX
        // initializer is also the drawing order: frost at the back, hit in front. Each tint starts
        // disabled.
        Image Tint(string name)
        {
            var image = new Image
            {
                Sprite = Sprite.Named($"tints/{name}"),
                KeepsAspect = false,
                Enabled = false,
            };
            tints.Add(Ui.Of(image));
            return image;
        }
    }
}
