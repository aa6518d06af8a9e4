using Newtonsoft.Json;

namespace Qel.Core;

/// <summary>Loads every profile section at the start, writes the files when asked, and counts the play time.</summary>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(SystemView))]
public sealed class ProfileService(
    IReadOnlyList<ProfileSection> sections, CommonProfile common, ServerProfileHelper serverProfileHelper) : Service, ITickable
{
    /// <summary>Within the data folder.</summary>
    public const string ProfilesDirectory = "profiles";

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = ContractResolver.Shared,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>Sections whose file could not be read, and must be set aside before anything takes its place.</summary>
    private readonly HashSet<ProfileSection> _unreadable = [];

    private bool _isReset;

    public override string LogTag => "Profile";

    public static string GetSectionPath(string name) => $"{ProfilesDirectory}/{name}.json";

    public static bool IsFileExistsForSection(ProfileSection section) => DataFolder.Exists(GetSectionPath(section.Name));

    public void Tick()
    {
        if (State.IsReady()) common.TotalPlayTime.Value += Time.UnscaledDelta;
    }

    /// <summary>Writes one section, or all of them. A failure is logged, and the next save tries again.</summary>
    public void Save(ProfileSection? section = null)
    {
        try
        {
            if (section is null) SaveAll();
            else SaveSectionToDisk(section);
        }
        catch (Exception exception)
        {
            LogError("Can't save profile. See details below");
            LogException(exception);
        }
    }

    /// <summary>Writes one section and lets a failure through.</summary>
    public void SaveSectionToDisk(ProfileSection section)
    {
        if (_isReset) return;

        var path = GetSectionPath(section.Name);
        if (_unreadable.Contains(section) && IsFileExistsForSection(section)) DataFolder.Move(path, $"{path}.bad");
        _unreadable.Remove(section);

        // Tokens go first: the file that is being replaced may be their only other copy.
        if (section == common) common.Credentials.Save();
        DataFolder.WriteText(path, JsonConvert.SerializeObject(section, Settings));
    }

    /// <summary>Writes all sections and lets a failure through.</summary>
    public void Editor_SaveProfilesManually() => SaveAll();

    /// <summary>Deletes the saves and the stored tokens. The values stay in memory, but are not written again.</summary>
    public void ResetAllSaves()
    {
        try
        {
            foreach (var section in sections) DataFolder.Delete(GetSectionPath(section.Name));
            common.Credentials.DeleteFiles();
            _isReset = true;
        }
        catch (Exception exception)
        {
            LogError("Can't delete profile. See details below");
            LogException(exception);
        }
    }

    protected override Task InitializeAsync()
    {
        var created = sections.Where(section => !TryLoad(section)).ToList();
        if (common.FirstOpen.Ticks == 0) common.FirstOpen = InternetTime.ServerNow;
        common.Session.Value++;

        foreach (var section in sections)
        {
            section.SectionLoaded(justCreated: created.Contains(section));
            AddDisposer(section.OnSaveRequested.Subscribe(Save));
        }

        Save();
        return Task.CompletedTask;
    }

    private bool TryLoad(ProfileSection section)
    {
        var path = GetSectionPath(section.Name);
        try
        {
            if (DataFolder.ReadText(path) is not { } json) return false;

            JsonConvert.PopulateObject(json, section, Settings);
            return true;
        }
        catch (Exception exception)
        {
            _unreadable.Add(section);
            LogError($"Failed to load {section.Name} from file {DataFolder.FullPath(path)}");
            LogException(exception);
            return false;
        }
    }

    private void SaveAll()
    {
        foreach (var section in sections) SaveSectionToDisk(section);
        serverProfileHelper.SendProfilesToServer();
    }
}
