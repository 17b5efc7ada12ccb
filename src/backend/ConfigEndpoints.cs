using System.Text.Json;

namespace Skyrift.Backend;

/// <summary>Serves the files of the <c>config</c> folder, read afresh each time so that an edit needs no restart.</summary>
sealed class ConfigEndpoints
{
    const UnixFileMode PrivateFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    static readonly string[] Names = ["game", "experiments"];

    readonly string folder;

    public ConfigEndpoints(BackendOptions options)
    {
        // The owner's alone, as the rest of the data directory is.
        var path = Path.Combine(options.DataDirectory, "config");
        folder = (
            OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path)
                : Directory.CreateDirectory(path, PrivateFolder)
        ).FullName;
        foreach (var name in Names.Where(name => !File.Exists(PathOf(name))))
        {
            // Moved into place whole, or a kill during the first start would leave half a file for every later one.
            var draft = PathOf(name) + ".new";
            var create = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                create.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var writer = new StreamWriter(draft, create))
                writer.Write(Defaults.Read($"{name}.json"));
            File.Move(draft, PathOf(name), overwrite: true);
        }
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        foreach (var name in Names)
            routes.MapGet($"/config/{name}", context => context.WriteJson(Read(name)));
    }

    string PathOf(string name) => Path.Combine(folder, $"{name}.json");

    string Read(string name)
    {
        var path = PathOf(name);
        var text = File.ReadAllText(path);
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? text
                : throw new InvalidDataException($"{path} must hold one JSON object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not valid JSON: {error.Message}");
        }
    }
}
