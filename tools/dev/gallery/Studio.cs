using Skyrift.Desktop;
using Skyrift.Driver;
using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>
/// What a tour works with: a stage, a clock that moves only when told, and either the real renderer, or a survey that
/// lays each pose out at every window shape and measures its text without drawing it.
/// </summary>
sealed class Studio : IDisposable
{
    readonly DirectoryInfo? folder;
    readonly GameWindow? window;
    readonly FrameTimer? timer;
    readonly Renderer? renderer;
    readonly TextSurvey? survey;
    SceneObject? set;

    public Studio(DirectoryInfo folder, PixelSize size, bool timed)
    {
        this.folder = folder;
        window = new GameWindow(timed ? size : PixelSize.SmallestWindow, visible: timed);
        renderer = new Renderer(window.Gl);
        timer = timed ? new FrameTimer(window, renderer) : null;
        Prepare(size);
    }

    public Studio(TextSurvey survey)
    {
        this.survey = survey;
        Prepare(TextSurvey.Shapes[0]);
    }

    /// <summary>Runs the clock and the pointer; <c>Game.Start()</c> or <c>Game.StartAsVeteran()</c> boots the real game.</summary>
    public GameDriver Game { get; } = new();

    /// <summary>Puts these objects on a bare stage, in place of those shown before.</summary>
    public void Show(params IEnumerable<SceneObject> objects)
    {
        set?.DestroyNow();
        set = Stage.Persistent.Add(new SceneObject("Set", objects));
        Game.Step();
    }

    /// <summary>Runs the game for so long without drawing.</summary>
    public void Wait(double seconds) => Game.Wait((float)seconds);

    /// <summary>Runs one more frame and saves it as NAME.png, or measures its text.</summary>
    public void Shot(string name)
    {
        if (survey is not null)
        {
            Game.Step();
            survey.Measure(name);
            return;
        }
        string path = Path.Combine(folder!.FullName, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Game.Draw = () =>
        {
            Game.Draw = null;
            renderer!.SavePicture(path);
            Console.WriteLine(timer is null ? path : $"{name}: {timer.Measure()}");
        };
        Game.Step();
    }

    /// <summary>Taps a widget. A timed tour also prints how far that holds up the frames which follow.</summary>
    public void TapTimed(string path)
    {
        if (timer is null)
            Game.Tap(path);
        else
            Console.WriteLine($"{path}: {timer.MeasureClick(Game, Game.Find(path).Rect.ScreenPosition)}");
    }

    public void Dispose()
    {
        window?.Dispose();
        Game.Dispose();
    }

    static void Prepare(PixelSize size)
    {
        Display.Size = size.Vector;
        Chance.Seed(1);
        SkyriftApp.RegisterAssets();
    }
}
