using System.Reflection;

namespace Qel.Core;

/// <summary>A plain object of saved values, with a JSON file of its own. It holds its defaults until it is loaded.</summary>
public abstract class ProfileSection
{
    private readonly CompletionSource _sectionLoader = new();
    private readonly Subject<ProfileSection> _sectionReady = new();
    private readonly Subject<ProfileSection> _sectionSaveRequest = new();

    /// <summary>Names the section's file.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>The version of the build that last loaded the section.</summary>
    public string? Version { get; set; }

    public Observable<ProfileSection> OnSectionReady => _sectionReady;

    public Observable<ProfileSection> OnSaveRequested => _sectionSaveRequest;

    public Task WaitForSection() => _sectionLoader.Task;

    /// <summary>Has this section's file written now. Before the load it does nothing.</summary>
    public void Save() => _sectionSaveRequest.OnNext(this);

    internal void SectionLoaded(bool justCreated)
    {
        // Saves made on Android carry the version without its last two characters.
        var buildVersion = BuildInfo.Version[..Math.Max(0, BuildInfo.Version.Length - 2)];
        if (justCreated) SectionCreated();
        else Migrate(ParseVersion(Version), ParseVersion(buildVersion));

        Version = buildVersion;
        _sectionLoader.TrySetResult();
        SectionLoaded();
        _sectionReady.OnNext(this);
    }

    /// <summary>There was no readable file.</summary>
    protected virtual void SectionCreated() { }

    /// <summary>After every load, of a new section too.</summary>
    protected virtual void SectionLoaded() { }

    private static Version ParseVersion(string? text) => System.Version.TryParse(text, out var version) ? version : new(0, 0);

    private void Migrate(Version stored, Version build)
    {
        if (stored >= build) return;

        var steps =
            from method in GetType().GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            let target = method.GetCustomAttribute<BumpToVersionAttribute>()?.Version
            where target > stored
            orderby target
            select method;
        foreach (var step in steps) step.Invoke(this, null);
    }
}
