/*
 * Covers how the build description is read and how the install source is judged from it. A test
 * starts a headless engine, registers JSON under the resource name and only then reads BuildInfo
 * or loads the service.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class BuildInfoTests
{
    private const string Origin = """ "DISTRIBUTOR": "us", "BRANCH": "main", "COMMIT": "abc" """;

    /// <summary>
    /// Without the keys of Origin the description is invalid, yet its type and version are still
    /// used. An unknown extra key, cut-off text or empty text discards it whole, and the type falls
    /// back to Development and the version to 1.0.0.
    /// </summary>
    [Theory]
    [InlineData($$"""{ "VERSION": "2.1", "BUILD_TYPE": 0, {{Origin}} }""", true, BuildType.Release, "2.1")]
    [InlineData($$"""{ "VERSION": "2.1", "BUILD_TYPE": "Release", {{Origin}} }""", true, BuildType.Release, "2.1")]
    [InlineData("""{ "VERSION": "2.1", "BUILD_TYPE": 0, "COMMIT": "" }""", false, BuildType.Release, "2.1")]
    [InlineData($$"""{ "VERSION": "2.1", "BUILD_TYPE": 0, {{Origin}}, "MORE": 1 }""", false, BuildType.Development, "1.0.0")]
    [InlineData("""{ "VERSION": "2.1", "BUILD_""", false, BuildType.Development, "1.0.0")]
    [InlineData("", false, BuildType.Development, "1.0.0")]
    public void Only_a_readable_description_is_believed(string json, bool isValid, BuildType type, string version)
    {
        using var engine = new HeadlessEngine();
        Assets.Register(BuildInfo.ResourceName, json);

        Assert.Equal((isValid, type, version), (BuildInfo.IsValid, BuildInfo.Type, BuildInfo.Version));
        Assert.Empty(engine.Log);
    }

    [Fact]
    public void The_build_writes_a_complete_description()
    {
        // Nothing is registered here, so the description read is the one the build supplied.
        using var engine = new HeadlessEngine();

        Assert.Equal((true, Application.Info.Version), (BuildInfo.IsValid, BuildInfo.Version));
    }

    /// <summary>
    /// Only a release type in the release environment turns Adhoc into Unknown. With either of them
    /// different, the reported mode is recorded as it is.
    /// </summary>
    [Theory]
    [InlineData("Release", "Release", InstallMode.Store, InstallMode.Store)]
    [InlineData("Release", "Release", InstallMode.Adhoc, InstallMode.Unknown)]
    [InlineData("Release", "Stage", InstallMode.Adhoc, InstallMode.Adhoc)]
    [InlineData("Development", "Release", InstallMode.DeveloperBuild, InstallMode.DeveloperBuild)]
    public void A_public_release_only_trusts_the_store(
        string type, string environment, InstallMode reported, InstallMode recorded)
    {
        using var engine = new HeadlessEngine(
            configure: host => host with { Application = host.Application with { InstallMode = reported } });
        Assets.Register(BuildInfo.ResourceName, $$"""{ "BUILD_TYPE": "{{type}}", "ENVIRONMENT": "{{environment}}" }""");
        var service = new InstallSourceValidatorService();

        engine.Await(service.Load());

        Assert.Equal(recorded, service.InstallSource);
    }
}
