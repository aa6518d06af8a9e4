using System.Runtime.CompilerServices;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Plenvara.Tests.Engine;

/// <summary>What a test needs of the machine that runs it.</summary>
public enum Need
{
    /// <summary>File rights, links and pipes, which Windows has not as Linux and macOS have them.</summary>
    Posix,

    /// <summary>What Linux alone does.</summary>
    Linux,

    /// <summary>A disk of its own to fill, which only root may mount.</summary>
    SmallDisk,

    /// <summary>Another user of the machine, whom only root can run a program as.</summary>
    SecondUser,
}

/// <summary>
/// A test, with cases or without, that is skipped with the reason where the machine lacks what it needs. The reason is in its
/// name as well, since the test command lists a skipped test by its name and keeps the reason for its most detailed output.
/// </summary>
[XunitTestCaseDiscoverer("Plenvara.Tests.Engine.NeedsDiscoverer", "Plenvara.Tests")]
[AttributeUsage(AttributeTargets.Method)]
public sealed class NeedsAttribute : FactAttribute
{
    public NeedsAttribute(Need need, [CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        Skip = need switch
        {
            Need.Posix => OperatingSystem.IsWindows() ? "Needs Linux or macOS, for file rights, links and pipes" : null,
            Need.Linux => OperatingSystem.IsLinux() ? null : "Needs Linux",
            Need.SmallDisk => SmallDisk.Unavailable,
            Need.SecondUser => Backend.SecondUser.WhyNot,
            _ => throw new ArgumentOutOfRangeException(nameof(need)),
        };
        if (Skip is not null) DisplayName = $"{Path.GetFileNameWithoutExtension(file)}.{test}, skipped: {Skip}";
    }
}

/// <summary>Finds a test of <see cref="NeedsAttribute"/> with cases as a theory, and one without as a fact.</summary>
public sealed class NeedsDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    private readonly FactDiscoverer _fact = new(diagnostics);
    private readonly TheoryDiscoverer _theory = new(diagnostics);

    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute) =>
        method.Method.GetParameters().Any()
            ? _theory.Discover(options, method, attribute)
            : _fact.Discover(options, method, attribute);
}
