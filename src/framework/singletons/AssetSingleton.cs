namespace Vorel.CodeArchitecture.Patterns;

/// <summary>A configuration asset loaded on first use, as a copy so that changes never reach the original.</summary>
public abstract class AssetSingleton<T> : ConfigAsset
    where T : AssetSingleton<T>
{
    static T? instance;

    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                instance = Copy(Load<T>($"AssetSingletons/{typeof(T).Name}"));
                instance.OnCreationProcess();
            }
            return instance;
        }
        set => instance = value;
    }

    protected virtual void OnCreationProcess() { }
}
