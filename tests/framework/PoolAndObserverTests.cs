/*
 * Checks pooling, change-reporting properties, once-only events and component wiring. The tests
 * that build scene objects are game facts, so each has the static pool and stage to itself; the
 * other two need no stage and are plain facts.
 */
using Vorel.CodeArchitecture.Helpers.Extensions;
using Vorel.CodeArchitecture.Internal.LowLevel.Helpers;
using Vorel.CodeArchitecture.Patterns;
using Vorel.CodeArchitecture.Systems;

namespace Skyrift.Tests;

public class PoolAndObserverTests
{
    [GameFact]
    public void APoolReusesTheLastInstanceUntilTheSceneChanges()
    {
        var template = new Template<Spark>("Spark", () => new SceneObject("Spark", new Spark()));
        var (first, second) = (BehaviourPool.Instantiate(template), BehaviourPool.Instantiate(template));
        first.DestroyPooled();
        second.DestroyPooled();
        // The pool hands back the instance returned last: second went in after first, so it comes
        // out and first stays idle.
        Assert.Same(second, BehaviourPool.Instantiate(template));

        Stage.Register(new SceneRecipe(0, "First", () => []));
        Stage.LoadAdditive(0);
        Stage.LoadAdditive(0);
        Frames.Run(6);
        Stage.Active = Stage.Loaded[1];
        Frames.Run();
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));

        // It left the pool before the active scene changed, so returning it now ends it instead of
        // storing it for reuse.
        second.DestroyPooled();
        Frames.Run();
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void AnObservedPropertyReportsOnlyChangesAndMayHoldNull()
    {
        List<string?> heard = [];
        var property = new ObservedProperty<string?>(null);
        property.ExecuteAndSubscribe(heard.Add);
        // Subscribing reports the starting null. Then null changes nothing, "a" is reported, the
        // repeated "a" is not, and the last null is.
        foreach (string? value in new[] { null, "a", "a", null })
            property.Value = value;
        Assert.Equal([null, "a", null], heard);
    }

    [Fact]
    public void AOnceEventRunsEachActionOnce()
    {
        List<int> heard = [];
        // Both delegates name the same method on the same list, so they are equal and count as one
        // action.
        var once = new InvokeOnceEvent<int>() + heard.Add + heard.Add;
        once.Invoke(1);
        once.Invoke(2);
        Assert.Equal([1], heard);
    }

    [GameFact]
    public void AMissingComponentIsAddedAndThenWired()
    {
        var holder = new SceneObject("Holder").Add(new Holder());
        holder.InitializeComponents(automaticallyAddMissingComponents: true);
        holder.InitializeComponents();
        Assert.Same(holder.Object.Get<Spark>(), holder.spark);
    }

    public sealed class Spark : Component, IPoolableBehaviour;

    public sealed class Holder : Component
    {
        public Spark? spark;
    }
}
