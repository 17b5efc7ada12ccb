/*
 * Gives tests that touch the game's statics their own attributes. The test runner finds each
 * discoverer through the type and assembly names in its attribute, so renaming either means
 * changing those strings too. The discoverers then wrap each method, or each row of a table, in an
 * IsolatedTestCase.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Skyrift.Tests;

/// <summary>A test with the game's statics to itself, on a main thread of its own.</summary>
[XunitTestCaseDiscoverer("Skyrift.Tests.GameFactDiscoverer", "Skyrift.Tests")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A table of such tests. Its rows hold plain values: numbers, texts and enumerations.</summary>
[XunitTestCaseDiscoverer("Skyrift.Tests.GameTheoryDiscoverer", "Skyrift.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute;

/// <summary>
/// Only the making of the case is replaced, so the base class still reports a fact that has
/// parameters as an error.
/// </summary>
public sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo fact
    ) => new IsolatedTestCase(DiagnosticMessageSink, method, null);
}

public sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory,
        object[] row
    ) => [new IsolatedTestCase(DiagnosticMessageSink, method, row)];

    /// <summary>
    /// The base class comes here when it does not split the rows into cases at discovery, for
    /// example because a value cannot be serialized. The theory then fails with this message
    /// instead of running outside the sandbox.
    /// </summary>
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory
    ) =>
        [
            new ExecutionErrorTestCase(
                DiagnosticMessageSink,
                TestMethodDisplay.ClassAndMethod,
                TestMethodDisplayOptions.None,
                method,
                "The rows of a game theory must be plain values."
            ),
        ];
}
