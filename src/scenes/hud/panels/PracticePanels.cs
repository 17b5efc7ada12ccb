/*
 * Builds the layers for Training and for the tutorial. Training needs only a start banner, while
 * Tutorial stacks lessons and words of praise that wait unseen until their Animators get "Show".
 * UIPanel_Tutorial receives those Animators as two arrays, in the order written here, along with
 * the labels that count progress.
 */
namespace Skyrift.Views;

/// <summary>The panels of the two modes without opponents: Training's banner, and the tutorial's lessons.</summary>
static class PracticePanels
{
    /// <summary>
    /// Steering stacks two rows of keys at this size. Lessons with a single row scale it by 1.25 to
    /// 62.5, and Prompts then draws the mouse button 1.25 times larger again, at about 78.
    /// </summary>
    const float KeySize = 50;

    public static SceneObject Training() =>
        ModePieces
            .Layer(
                "TrainingPanel",
                out var canvas,
                ModePieces.StartBanner("TRAINING", "Try your weapons on the drones!", Icons.Target).As(out var start)
            )
            .With(new UIPanel_Training { canvas = canvas, startBattle = start });

    public static SceneObject Tutorial()
    {
        // The counters' labels are declared inside this array and used further down, so each
        // lesson with a count must keep its own out variable.
        SceneObject[] objectives =
        [
            Objective(Kit.Icon(Sprite.Named("pilots/CaptainOtto"), 112), "Welcome, pilot!", "Let's earn those wings."),
            Objective(
                Prompts.Steering(KeySize),
                "Fly through the hoops",
                "Steer with the keys, or drag the blue stick.",
                Counter(Icons.Check, out var waypoints)
            ),
            Objective(
                Kit.Icon(Icons.MouseLeft, 100),
                "Aim at the drones",
                "Hold the left button and let go to fire, or drag the red stick.",
                Counter(Icons.Target, out var firstTide)
            ),
            Objective(
                Kit.KeyCap("SPACE", KeySize * 1.25f),
                "Take quick shots",
                "Press Space or tap the red stick to fire at the nearest drone.",
                Counter(Icons.Target, out var secondTide)
            ),
            Objective(
                Prompts.Ultimate(KeySize * 1.25f),
                "Unleash your ultimate",
                "Aim with the right button, press E, or use the gold stick."
            ),
        ];
        SceneObject[] comments =
        [
            Comment("Well done!"),
            Comment("Great shooting!"),
            Comment("You're ready for battle!"),
        ];
        // Without the "GO!" the opening is over at 2.9 s, when the strip has slid away; with it
        // the clip would run on to 3.75 s.
        var start = ModePieces.StartBanner("FLIGHT SCHOOL", "Learn to fly and to fight", Icons.Plane, callsGo: false);
        // The spread keeps the drawing order: praise over lessons, and the start banner over both.
        return ModePieces
            .Layer("TutorialPanel", out var canvas, [.. objectives, .. comments, start])
            .With(
                new UIPanel_Tutorial
                {
                    canvas = canvas,
                    objectives = [.. objectives.Select(panel => panel.Get<Animator>())],
                    comments = [.. comments.Select(panel => panel.Get<Animator>())],
                    startBattle = start,
                    waypointsPassedText = waypoints,
                    droidsKilledFirstTide = firstTide,
                    droidsKilledSecondTide = secondTide,
                }
            );
    }

    /// <summary>
    /// All lessons are pinned to the same spot, so one has to be hidden before the next is shown.
    /// The counter stays null for lessons that count nothing, here the first and the last.
    /// </summary>
    static SceneObject Objective(SceneObject picture, string task, string how, SceneObject? counter = null) =>
        Ui.Box(
                Slabs.Panel,
                Ui.Row(0, picture),
                Ui.Column(4, Kit.Heading(task, 46).Align(Anchor.Left), Kit.Caption(how, 29).Align(Anchor.Left)),
                counter
            )
            .InRow(28)
            .Pad((30, 0, 34, 10))
            .Height(144)
            .Pin(Anchor.Top, 0, -8)
            .Named("Objective")
            .Summoned();

    /// <summary>
    /// The size is fixed, so the lesson's layout does not shift as the count changes. The label is
    /// empty until UIPanel_Tutorial has something to write.
    /// </summary>
    static SceneObject Counter(Sprite icon, out Label count) =>
        Ui.Box(Slabs.Well, Kit.Icon(icon, 56), Kit.Value("", 46).Tinted(Theme.Yellow).Out(out count))
            .InRow(10)
            .Size(186, 92);

    /// <summary>
    /// Pinned 150 down, about level with the foot of a lesson (8 + 144 = 152), so that praise can
    /// appear beneath one that is still showing.
    /// </summary>
    static SceneObject Comment(string text) =>
        Ui.Box(Slabs.Confirm.Leaning, Kit.Icon(Icons.Star, 84), Kit.Title(text, 68))
            .InRow(20)
            .Pad((44, 0, 56, 12))
            .Height(132)
            .Pin(Anchor.Top, 0, -150)
            .Named("Comment")
            .Summoned();

    /// <summary>Out of sight until "Show".</summary>
    static SceneObject Summoned(this SceneObject panel) =>
        panel.With(
            new Animator(
                new Clip("Waiting").Fade(panel, 0),
                new Clip("Show")
                    .On("Show")
                    .Fade(panel, (0, 0), (0.12f, 1))
                    .SlideY(panel, (0, 140), (0.25f, 0, Ease.OutBack)),
                new Clip("Hide")
                    .On("Hide")
                    .Fade(panel, (0, 1), (0.18f, 0))
                    .SlideY(panel, (0, 0), (0.18f, 80, Ease.InQuad))
            )
        );
}
