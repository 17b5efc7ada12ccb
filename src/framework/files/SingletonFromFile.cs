/*
 * Keeps one object per class T in memory and in a file. The first use of Instance loads it,
 * creating the file beforehand if there is none. Save, SaveAsync and Reset all end in Write, which
 * holds the object's lock while it runs the hook and writes the file.
 */
using System.Reflection;
using Vorel.Utilities.File;
using static Vorel.Utilities.File.FileReaderWriter;

namespace Vorel.CodeArchitecture.Patterns;

/// <summary>A plain object of which there is one, kept in a file named after its class.</summary>
public abstract class SingletonFromFile<T>
    where T : SingletonFromFile<T>, new()
{
    /// <summary>
    /// Static fields of a generic class exist once per T, so each singleton has its own
    /// instructions and instance. Without the attribute the format is JSON and there is no cipher.
    /// </summary>
    static readonly SerializationInstructionsAttribute? instructions =
        typeof(T).GetCustomAttribute<SerializationInstructionsAttribute>();
    static T? instance;

    protected object SyncRoot = new();
    protected bool isDirty;

    public static FileFormat Format => instructions?.Format ?? FileFormat.Json;
    public static EncryptionInfo? Encryption => instructions?.EncryptionInfo;

    public static T Instance
    {
        get => instance ?? Load();
        set => instance = value;
    }

    static string FilePath => PathFor.ClassSingletonFile<T>(Format);

    public static void SetDirty() => Instance.isDirty = true;

    public static void Save() => Instance.Write(FilePath, classFileAlreadyExists: true, onWorker: false);

    public static Task SaveAsync()
    {
        // Taken on the calling thread, so any loading happens here and a later change of Instance
        // does not alter what the worker saves.
        var (saved, path) = (Instance, FilePath);
        return Task.Run(() => saved.Write(path, classFileAlreadyExists: true, onWorker: true));
    }

    /// <summary>Replaces the instance and its file with a new one.</summary>
    public static void Reset() => (instance = new T()).Write(FilePath, classFileAlreadyExists: false, onWorker: false);

    protected virtual void OnAfterReadFromFile(T inst) { }

    /// <summary>
    /// Runs inside the lock, and on a worker thread when called through SaveAsync.
    /// </summary>
    protected virtual void OnBeforeSavingToFile(bool classFileAlreadyExists, bool isSavedUsingExternalThread) { }

    static T Load()
    {
        // The new file is then read back like any other, so OnAfterReadFromFile also runs on first
        // use.
        if (!File.Exists(FilePath))
            Reset();
        var read = ReadFrom<T>(FilePath, Format, Encryption)
            ?? throw new InvalidDataException($"{FilePath} holds no {typeof(T).Name}.");
        // A serializer may build the object without running its constructor.
        read.SyncRoot = new object();
        // Set before the hook, so that a hook using Instance gets this object instead of loading
        // again.
        instance = read;
        read.OnAfterReadFromFile(read);
        return read;
    }

    void Write(string path, bool classFileAlreadyExists, bool onWorker)
    {
        lock (SyncRoot)
        {
            OnBeforeSavingToFile(classFileAlreadyExists, onWorker);
            FileReaderWriter.WriteTo(path, Format, (T)this, Encryption);
            // Reached only if the write did not throw, so a failed save leaves the object dirty.
            isDirty = false;
        }
    }
}
