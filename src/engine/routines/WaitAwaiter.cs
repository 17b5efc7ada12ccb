using System.Runtime.CompilerServices;

namespace GameEngine;

/// <summary>Resumes asynchronous code when a <see cref="Wait"/> is over, through a routine that nobody owns.</summary>
public readonly struct WaitAwaiter(Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => new Routine(null, Then(wait, continuation)).Advance();

    static IEnumerator<Wait> Then(Wait wait, Action continuation)
    {
        yield return wait;
        continuation();
    }
}
