using Skyrift.Desktop;
using Skyrift.Driver;

namespace Skyrift.Dev;

// A driver that cannot put a frame on the window leaves it black while the game plays on unseen, so each way of
// reaching OpenGL is looked at on the screens that draw the most.
sealed partial class SmokeTest
{
    /// <summary>
    /// Fewer colours than this is a window of one colour with at most the pointer drawn over it, never a screen of the
    /// game, which holds tens of thousands.
    /// </summary>
    const int ColoursOfAPicture = 1000;

    static readonly TimeSpan TimeToFindAMatch = TimeSpan.FromSeconds(15);
    static readonly string[] ScreensVisited = ["DisplayAircraft", "ShopButton", "BattleButton"];

    /// <summary>Through the X server's own OpenGL, and through EGL as on every Wayland desktop.</summary>
    static readonly (string Name, (string, string?)[] Environment)[] WaysToOpenGl =
    [
        ("GLX", []),
        ("EGL", [("SDL_VIDEO_FORCE_EGL", "1")]),
    ];

    /// <summary>
    /// What the window held when last looked at. A window that is never drawn on keeps whatever the screen showed
    /// where it opened, which may be the picture of a game before, so each look must also find something new.
    /// </summary>
    int lastLook;

    void ShowsTheGame()
    {
        var clicks = ScreenButtons();
        foreach (var (way, environment) in WaysToOpenGl)
        {
            File.Delete(Path.Combine(dataDirectory, "skyrift.log"));
            lastLook = Look(display.Picture(), (0, 0, PixelSize.Default.Width, PixelSize.Default.Height)).Hash;
            using var game = new RealGame(display, ["--data-dir", dataDirectory], environment);
            Report(
                $"through {way}, the game reaches the home screen",
                game.WaitUntil(() => ReadLog().Contains(HomeIsUp))
            );
            Thread.Sleep(TimeToSettle);
            Shows(game, way, "at home");
            game.Click(clicks["DisplayAircraft"]);
            Thread.Sleep(TimeToSettle);
            Shows(game, way, "in the hangar");
            game.Press(Key.Escape);
            Thread.Sleep(TimeToSettle);
            game.Click(clicks["ShopButton"]);
            Thread.Sleep(TimeToSettle);
            Shows(game, way, "in the shop");
            game.Press(Key.Escape);
            game.Resize(ResizedTo);
            Thread.Sleep(TimeToSettle);
            Shows(game, way, "after a resize");
            game.Press(Key.F11);
            Thread.Sleep(TimeToSettle);
            Shows(game, way, "full screen");
            game.Press(Key.F11);
            game.Resize(PixelSize.Default);
            Thread.Sleep(TimeToSettle);
            game.Click(clicks["BattleButton"]);
            Thread.Sleep(TimeToFindAMatch);
            Shows(game, way, "in a battle");
            game.AskToEnd();
            var (exitCode, errors) = game.WaitForExit();
            Report(
                $"through {way}, it ends cleanly and logs no error",
                exitCode == 0 && !LogHasErrors(),
                errors + ReadLog()
            );
        }
    }

    void Shows(RealGame game, string way, string where)
    {
        var (colours, hash) = Look(display.Picture(), game.WindowBox());
        bool isNew = hash != lastLook;
        lastLook = hash;
        Report(
            $"through {way}, the window shows the game {where}",
            colours >= ColoursOfAPicture && isNew,
            isNew ? $"the window holds {colours} colours" : "the window shows the same as when last looked at"
        );
    }

    /// <summary>How many colours the part of the window that is on the screen holds, and a hash of its pixels.</summary>
    static (int Colours, int Hash) Look(ScreenPicture shown, (int X, int Y, int Width, int Height) box)
    {
        var colours = new HashSet<uint>();
        var hash = new HashCode();
        var (right, bottom) = (Math.Min(box.X + box.Width, shown.Width), Math.Min(box.Y + box.Height, shown.Height));
        for (int y = Math.Max(box.Y, 0); y < bottom; y++)
        for (int x = Math.Max(box.X, 0); x < right; x++)
        {
            colours.Add(shown[x, y]);
            hash.Add(shown[x, y]);
        }
        return (colours.Count, hash.ToHashCode());
    }

    /// <summary>Opens each screen in turn without a window, on the same record, to learn where its button is.</summary>
    Dictionary<string, Vector2> ScreenButtons()
    {
        using var game = new GameDriver { KeptDataDirectory = dataDirectory };
        game.Clock.LaunchedAtUtc = DateTime.UtcNow;
        game.Start();
        var clicks = new Dictionary<string, Vector2>();
        foreach (string button in ScreensVisited)
        {
            game.Wait((float)TimeToSettle.TotalSeconds);
            game.Tap(button);
            clicks[button] = Input.MousePosition;
            game.Wait((float)TimeToSettle.TotalSeconds);
            game.Press(Key.Escape);
        }
        return clicks;
    }
}
