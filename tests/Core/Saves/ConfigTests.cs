/*
 * Covers where config sections get their values: a built-in asset, a file on the device or a
 * remote provider. ConfigService loads the sections and saves them to the device, ConfigHelper
 * supplies the JSON settings and the device read, and RemoteConfigService copies deliveries into
 * live sections. The nested Sample section counts its callbacks, and Provider exposes the
 * subscribed handler so that a test can deliver by hand.
 */
using Newtonsoft.Json;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class ConfigTests : IDisposable
{
    private const string DeviceFile = "Configs/1.0.0/Common.json";

    /// <summary>
    /// Created for each test case, since xUnit makes a new instance of the class, and ended by
    /// Dispose.
    /// </summary>
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// A valid file for this version replaces the built-in one instead of merging with it, so the
    /// currencies drop from 4 to 0. Broken JSON and a file of another version both fall back to the
    /// built-in values.
    /// </summary>
    [Theory]
    [InlineData(DeviceFile, """{"MinimalAppVersion":"1.2.0"}""", "1.2.0", 0)]
    [InlineData(DeviceFile, "{ not json", "1.0.0", 4)]
    [InlineData("Configs/0.9.0/Common.json", """{"MinimalAppVersion":"1.2.0"}""", "1.0.0", 4)]
    public void A_readable_device_file_of_this_version_hides_the_built_in_one(
        string path, string json, string? minimal, int currencies)
    {
        _engine.Files[path] = json;
        var config = new CommonConfig();

        Load(config);

        Assert.Equal((minimal, currencies), (config.MinimalAppVersion, config.Currencies.Count));
        Assert.Equal("zuvek", config.ServerProjectName);
        // An unreadable device file is passed over silently, unlike a broken built-in one.
        Assert.Empty(_engine.Log);
    }

    [Fact]
    public void A_missing_or_broken_built_in_file_is_logged_and_leaves_the_defaults()
    {
        // Replaces the built-in asset with text that does not parse.
        Assets.Register("Configs/Common", "{ nope");
        var sample = new Sample();

        Load(new CommonConfig(), sample);

        Assert.Equal(["Can't load config Common.json: wrong json\n{ nope"], _engine.Errors);
        // No asset exists for Sample. Its name "My /Sample" loses the space and slash to form the
        // file name, and the section still gets its loaded callback.
        Assert.Contains(_engine.Log, entry => entry.Message.StartsWith("Can't load MySample.json"));
        Assert.Equal(1, sample.Loads);
    }

    [Fact]
    public void A_saved_config_reads_back_with_its_own_classes_until_it_is_deleted()
    {
        // Stored in a member of type object, so the list can come back with its class only if the
        // JSON records the type.
        List<EnergyConfigModel> list = [new() { MaxValue = 4 }];
        var saved = new Sample { Anything = list, Mixer = new AudioPropertyProvider() };
        new ConfigService([saved]).SaveCurrentConfigOnDevice();

        var read = new Sample();
        Load(read);
        Assert.Equal(4, Assert.Single(Assert.IsType<List<EnergyConfigModel>>(read.Anything)).MaxValue);
        Assert.IsType<AudioPropertyProvider>(read.Mixer);

        ConfigService.DeleteConfigsFromPersistentData();
        // With the files deleted there is nothing to read, which is reported as false instead of
        // an exception.
        Assert.False(ConfigHelper.TryPopulateFromPersistentDataTo(read));
    }

    /// <summary>
    /// A foreign type is refused when named directly, as a generic argument and as an array
    /// element. The last case names a type that is accepted elsewhere but does not fit the member.
    /// </summary>
    [Theory]
    [InlineData("Anything", typeof(FileInfo))]
    [InlineData("Anything", typeof(List<System.Diagnostics.ProcessStartInfo>))]
    [InlineData("Anything", typeof(System.Text.StringBuilder[]))]
    [InlineData("Mixer", typeof(EnergyConfigModel))]
    public void A_config_cannot_name_a_foreign_or_unfitting_type(string member, Type type)
    {
        // With three dollar signs only triple braces interpolate, so the single braces stay
        // literal JSON.
        var json = $$$"""{"{{{member}}}":{"$type":"{{{type.AssemblyQualifiedName}}}","$values":[]}}""";

        var refusal = Assert.Throws<JsonSerializationException>(
            () => JsonConvert.PopulateObject(json, new Sample(), ConfigHelper.JsonPopulateSettings));

        Assert.Contains("specified in JSON", refusal.Message);
    }

    [Fact]
    public void A_provider_s_delivery_is_copied_into_the_live_sections()
    {
        var (live, provider) = (new Sample(), new Provider());
        using var service = new RemoteConfigService([new CommonConfig(), live], provider);
        _engine.Await(service.Load());

        // The delivery has no entry for CommonConfig and Sample's Name cannot be copied. Both are
        // logged, yet Anything still arrives and the update callback runs once.
        provider.Deliver!([new Sample { Anything = "remote" }]);

        Assert.Equal(("remote", 1), (live.Anything, live.Updates));
        Assert.Collection(
            _engine.Errors,
            error => Assert.Contains("Failed to find entry with name (Common) in remote entries", error),
            error => Assert.Contains("Failed to convert to String (Name)", error));

        service.Terminate();
        // Removing the last handler turns the delegate into null, which proves that the service
        // has unsubscribed.
        Assert.Null(provider.Deliver);
    }

    private void Load(params ConfigSection[] sections) => _engine.Await(new ConfigService(sections).Load());

    private sealed class Sample : ConfigSection
    {
        internal int Loads;
        internal int Updates;

        public override string Name => "My /Sample";

        public object? Anything { get; set; }

        public MixerProvider? Mixer { get; set; }

        public override void OnConfigLoaded() => Loads++;

        public override void OnConfigUpdated() => Updates++;
    }

    /// <summary>
    /// Holds the handlers in a delegate, so a test can play the remote side by invoking Deliver.
    /// </summary>
    private sealed class Provider : IRemoteConfig
    {
        public Action<IReadOnlyList<ConfigSection>>? Deliver { get; private set; }

        public void SubscribeToConfigsUpdate(Action<IReadOnlyList<ConfigSection>> handler) => Deliver += handler;

        public void UnsubscribeToConfigsUpdate(Action<IReadOnlyList<ConfigSection>> handler) => Deliver -= handler;
    }
}
