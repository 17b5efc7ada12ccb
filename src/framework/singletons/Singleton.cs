namespace Vorel.CodeArchitecture.Patterns;

/// <summary>A plain object of which one is made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance
    {
        get => instance ??= new T();
        set => instance = value;
    }
}
