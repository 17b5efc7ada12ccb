namespace GameEngine;

/// <summary>The components that get one per-frame hook, in the order in which they were activated.</summary>
sealed class HookList(Hook hook)
{
    readonly List<(Component Component, int Activation)> entries = [];

    public Hook Hook => hook;

    public void Add(Component component) => entries.Add((component, component.Activation));

    public void Run()
    {
        // Those who join during the pass wait for the next; those who left are dropped on the way.
        int count = entries.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (component, activation) = entries[i];
            if (component.Activation != activation)
                continue;
            entries[kept++] = entries[i];
            component.Begin();
            if (component.IsRunning)
                component.Call(hook);
        }
        entries.RemoveRange(kept, count - kept);
    }
}
