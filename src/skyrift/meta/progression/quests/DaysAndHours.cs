namespace Skyrift.Objectives;

/// <summary>Words the time that a quest or the season has left.</summary>
static class DaysAndHours
{
    public static string Of(TimeSpan left)
    {
        string hours = Counted(left.Hours, "Hour");
        return left.Days == 0 ? hours : $"{Counted(left.Days, "Day")} {hours}";
    }

    static string Counted(int count, string unit) => count < 2 ? $"{count} {unit}" : $"{count} {unit}s";
}
