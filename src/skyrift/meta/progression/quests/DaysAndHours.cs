namespace Skyrift.Objectives;

/// <summary>Words the time that a quest or the season has left.</summary>
static class DaysAndHours
{
    public static string Of(TimeSpan left)
    {
        string days = left.Days == 0 ? "" : Counted(left.Days, "Day");
        return $"{days} {Counted(left.Hours, "Hour")}";
    }

    static string Counted(int count, string unit) => count < 2 ? $"{count} {unit}" : $"{count} {unit}s";
}
