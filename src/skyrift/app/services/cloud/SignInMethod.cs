namespace MyAssets.Scripts.NelScripts;

/// <summary>The ways to an account; the game offers only the anonymous one.</summary>
public enum SignInMethod
{
    Google,
    Facebook,
    Anonim,
    Offline,
}
