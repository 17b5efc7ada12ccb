using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>What a tour works with: a stage, a clock that moves only when told, and the real renderer.</summary>
sealed class Studio : IDisposable
{
    const double FrameSeconds = 1 / 60.0;

    readonly DirectoryInfo folder;
    readonly GameWindow window = new(PixelSize.SmallestWindow, visible: false);
    readonly Renderer renderer;
    SceneObject? set;

    public Studio(DirectoryInfo folder, PixelSize size)
    {
        this.folder = folder;
        renderer = new Renderer(window.Gl);
        Display.Size = new Vector2(size.Width, size.Height);
        Chance.Seed(1);
        GameLoop.Start();
    }

    /// <summary>Puts these objects on a bare stage, in place of those shown before.</summary>
    public void Show(params IEnumerable<SceneObject> objects)
    {
        set?.DestroyNow();
        set = Stage.Persistent.Add(new SceneObject("Set", objects));
        GameLoop.RunFrame(FrameSeconds);
    }

    /// <summary>Runs the game for so long without drawing.</summary>
    public void Wait(double seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
            GameLoop.RunFrame(FrameSeconds);
    }

    /// <summary>Runs one more frame and saves it as NAME.png.</summary>
    public void Shot(string name)
    {
        string path = Path.Combine(folder.FullName, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        GameLoop.RunFrame(FrameSeconds, () => renderer.SavePicture(path));
        Console.WriteLine(path);
    }

    public void Dispose() => window.Dispose();
}
