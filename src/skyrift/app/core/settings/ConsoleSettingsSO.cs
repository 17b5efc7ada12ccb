namespace Skyrift;

/// <summary>The words of the developer console, which hides in the name field while the server allows it.</summary>
public sealed class ConsoleSettingsSO : ConfigAsset
{
    public const string Prefix = "~~==";

    public required string clearCloud;
    public required string getResources;
    public required string unlockAllCards;

    public static ConsoleSettingsSO Instance => Load<ConsoleSettingsSO>("ConsoleSettings");

    public override void Check(ContentReport report)
    {
        string[] words = [clearCloud, getResources, unlockAllCards];
        int room = PlayerName.MaxLength - Prefix.Length;
        report.Require(
            words.Distinct().Count() == words.Length && words.All(word => word.Length > 0 && word.Length <= room),
            "",
            $"the words must differ, and have 1 to {room} characters to fit the name field"
        );
    }
}
