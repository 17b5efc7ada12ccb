/*
 * Takes a test from the runner's pipeline into a copy of the game. RunAsync starts a CaseRunner,
 * which starts one Runner, whose InvokeTestAsync hands the class, method and arguments to the
 * sandbox. The stock runners still send the messages and count the results.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Skyrift.Tests;

/// <summary>Runs its test method in a <see cref="GameSandbox"/> and reports how it went.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>
    /// The deserializer makes the case empty and fills in its state afterwards.
    /// </summary>
    [Obsolete("For the test runner's deserializer")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? arguments)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments) { }

    /// <summary>
    /// The constructor arguments are dropped because the sandbox builds the test class itself,
    /// through a constructor without parameters. Class fixtures therefore never reach a game test.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) => new CaseRunner(this, bus, errors, cancellation).RunAsync();

    sealed class CaseRunner(
        IsolatedTestCase test,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    ) : TestCaseRunner<IsolatedTestCase>(test, bus, errors, cancellation)
    {
        /// <summary>
        /// The copied aggregator keeps the errors gathered so far while the test adds its own apart
        /// from them.
        /// </summary>
        protected override Task<RunSummary> RunTestAsync() =>
            new Runner(TestCase, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource).RunAsync();
    }

    sealed class Runner(
        IsolatedTestCase test,
        IMessageBus bus,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    )
        : TestRunner<IsolatedTestCase>(
            new XunitTest(test, test.DisplayName),
            bus,
            test.TestMethod.TestClass.Class.ToRuntimeType(),
            [],
            test.Method.ToRuntimeMethod(),
            test.TestMethodArguments,
            test.SkipReason,
            errors,
            cancellation
        )
    {
        protected override Task<Tuple<decimal, string>> InvokeTestAsync(ExceptionAggregator aggregator)
        {
            var watch = Stopwatch.StartNew();
            // The run blocks until the test ends, and what it throws lands in the aggregator as
            // the test's failure. A fact has no arguments, so null becomes an empty list.
            aggregator.Run(() => GameSandbox.Run(TestClass, TestMethod.Name, TestMethodArguments ?? []));
            return Task.FromResult(Tuple.Create((decimal)watch.Elapsed.TotalSeconds, ""));
        }
    }
}
