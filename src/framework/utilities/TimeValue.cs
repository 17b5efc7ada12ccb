/*
 * Keeps three independent integers and combines them only on demand, so 0 hours and 90 minutes
 * gives 1:30:00.
 */
namespace Vorel;

/// <summary>A duration as a designer writes it.</summary>
public sealed class TimeValue(int hours, int minutes, int seconds)
{
    public int hours = hours;
    public int minutes = minutes;
    public int seconds = seconds;

    public TimeValue()
        : this(0, 0, 0) { }

    public long Ticks() => TimeSpan().Ticks;

    public TimeSpan TimeSpan() => new(hours, minutes, seconds);
}
