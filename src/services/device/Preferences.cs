namespace Skyrift.Services;

/// <summary>Whole numbers kept on the device by name, one "name=value" to a line.</summary>
public sealed class Preferences
{
    readonly DeviceFile file;
    readonly Dictionary<string, int> values = [];

    public Preferences(DeviceFile file)
    {
        this.file = file;
        foreach (var line in (file.TryRead() ?? "").Split('\n'))
        {
            if (line.Split('=') is [var name, var text] && int.TryParse(text, out var value))
                values[name] = value;
        }
    }

    /// <summary>A name that was never set reads as 0.</summary>
    public int this[string name]
    {
        get => values.GetValueOrDefault(name);
        set
        {
            if (this[name] == value)
                return;

            values[name] = value;
            file.TryWrite(string.Concat(values.Select(entry => $"{entry.Key}={entry.Value}\n")));
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        file.TryWrite("");
    }
}
