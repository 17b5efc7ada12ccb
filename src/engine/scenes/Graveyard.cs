namespace GameEngine;

/// <summary>Holds what is to be destroyed until the end of its frame.</summary>
static class Graveyard
{
    static readonly List<(Element Element, double Due)> waiting = [];

    public static void Add(Element element, double due = 0) => waiting.Add((element, due));

    public static void Clear()
    {
        int kept = 0;
        // By index, since destroying one element may doom others.
        for (int i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Due <= Time.Seconds)
                waiting[i].Element.DestroyNow();
            else if (!waiting[i].Element.IsDestroyed)
                waiting[kept++] = waiting[i];
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
