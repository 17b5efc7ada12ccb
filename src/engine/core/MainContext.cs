using System.Collections.Concurrent;

namespace GameEngine;

/// <summary>The main thread's synchronization context: what is posted here runs early in the next frame.</summary>
public sealed class MainContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly int threadId = Environment.CurrentManagedThreadId;

    internal MainContext() { }

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == threadId;

    public override SynchronizationContext CreateCopy() => this;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state)
    {
        if (IsCurrentThread)
        {
            callback(state);
            return;
        }
        var work = new Task(() => callback(state));
        Post(_ => work.RunSynchronously(TaskScheduler.Default), null);
        work.GetAwaiter().GetResult();
    }

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next call.</summary>
    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
