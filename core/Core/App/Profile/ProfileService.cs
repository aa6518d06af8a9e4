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

    private readonly ReactiveProperty<bool> _isSaveFailing = new();

    private bool _isReset;

    /// <summary>
    /// Whether a save of sections that belong together did not finish: it may have left a journal on the disk, or failed
    /// before changing any file. Until a save succeeds, each one writes all sections, so that no part of it goes alone.
    /// </summary>
    private bool _isUnitPending;

    /// <summary>Whether files changed after the journal on the disk was written, so that only it can make them whole.</summary>
    private bool _isJournalNeeded;

    public override string LogTag => "Profile";

    /// <summary>Whether the last save failed. It changes only when a save ends otherwise than the one before.</summary>
    public ReadOnlyReactiveProperty<bool> IsSaveFailing => _isSaveFailing;

    /// <summary>Whether the last save that failed found the disk full, rather than failing for another cause.</summary>
    public bool IsDiskFull { get; private set; }

    public static string GetSectionPath(string name) => $"{ProfilesDirectory}/{name}.json";

    public static bool IsFileExistsForSection(ProfileSection section) => DataFolder.Exists(GetSectionPath(section.Name));

    public void Tick()
    {
        if (State.IsReady()) common.TotalPlayTime.Value += Time.UnscaledDelta;
    }

    /// <summary>Writes one section, or all of them. A failure is logged, and the next save tries again.</summary>
    public void Save(ProfileSection? section = null)
    {
        if (section is null) Logged(SaveAll);
        else Logged(() => SaveSectionToDisk(section));
    }

    /// <summary>
    /// Writes sections that one change of the player's state has touched, so that no crash can keep some of them and lose
    /// the others. A failure is logged, and the next save tries again.
    /// </summary>
    public void SaveTogether(params IReadOnlyList<ProfileSection> group) => Logged(() => Commit(group));

    /// <summary>Writes one section, or all while an unfinished save may be pending, and lets a failure through.</summary>
    public void SaveSectionToDisk(ProfileSection section) => Commit([section]);

    /// <summary>Writes all sections and lets a failure through.</summary>
    public void Editor_SaveProfilesManually() => SaveAll();

    /// <summary>Deletes the saves and the stored tokens. The values stay in memory, but are not written again.</summary>
    public void ResetAllSaves()
    {
        try
        {
            // A journal left behind would bring the files back at the next start.
            ProfileJournal.Delete();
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
        var journal = RollForward();
        var created = sections.Where(section => !TryLoad(section, journal?.GetValueOrDefault(section.Name))).ToList();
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

    /// <param name="pending">The section's text in a journal that was found, which is newer than its file.</param>
    private bool TryLoad(ProfileSection section, string? pending)
    {
        var path = GetSectionPath(section.Name);
        try
        {
            if ((pending ?? DataFolder.ReadText(path)) is not { } json) return false;

            var faults = ProfileReader.Populate(section, json, Settings);
            foreach (var (key, exception) in faults)
            {
                LogError($"Failed to load {key} of {section.Name} from file {DataFolder.FullPath(path)}");
                LogException(exception);
            }

            // The rest of the file counts, but the file itself is kept aside before a save replaces it.
            if (faults.Count > 0) _unreadable.Add(section);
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

    /// <summary>Finishes a save that a crash cut short, and answers the texts it wrote; null when there was none.</summary>
    private Dictionary<string, string>? RollForward()
    {
        Dictionary<string, string>? journal;
        try
        {
            journal = ProfileJournal.Read();
            if (journal is null) return null;
            if (journal.ContainsValue(null!)) throw new JsonException("The journal lacks a section's text");
        }
        catch (Exception exception)
        {
            LogError($"Failed to load the unfinished save from file {DataFolder.FullPath(ProfileJournal.Path)}");
            LogException(exception);
            Logged(ProfileJournal.SetAside);
            return null;
        }

        // Only the files of known sections: the journal must not name any other path.
        var known = journal.Where(entry => sections.Any(section => section.Name == entry.Key)).ToDictionary();
        _isUnitPending = _isJournalNeeded = true;
        Logged(() =>
        {
            foreach (var (name, text) in known) DataFolder.WriteText(GetSectionPath(name), text);
            ProfileJournal.Delete();
            _isUnitPending = _isJournalNeeded = false;
        });
        return known;
    }

    private void SaveAll()
    {
        Commit(sections);
        serverProfileHelper.SendProfilesToServer();
    }

    private void Commit(IReadOnlyList<ProfileSection> group)
    {
        if (_isReset) return;

        // A save that failed may have left older texts of other sections in a journal, which would bring them back, or new
        // texts of this group's partners in memory only, which must not be parted from it.
        group = _isUnitPending ? sections : [.. group.Distinct()];

        // Whichever write fails from here on, the next save writes all sections, so that no part of the unit goes alone.
        if (group.Count > 1) _isUnitPending = true;
        foreach (var section in group) SetAsideIfUnreadable(section);

        // Tokens go first: the file that is being replaced may be their only other copy.
        if (group.Contains(common)) common.Credentials.Save();
        if (group is [var single])
        {
            DataFolder.WriteText(GetSectionPath(single.Name), JsonConvert.SerializeObject(single, Settings));
            return;
        }

        var texts = group.ToDictionary(section => section.Name, section => JsonConvert.SerializeObject(section, Settings));
        ProfileJournal.Write(texts);
        var written = 0;
        try
        {
            foreach (var (name, text) in texts)
            {
                DataFolder.WriteText(GetSectionPath(name), text);
                written++;
                _isJournalNeeded = true;
            }
        }
        catch (Exception exception) when (written == 0 && !_isJournalNeeded && DataFolder.IsFileError(exception))
        {
            // No file has changed yet, so the save can still fail whole and leave the old ones as they were. The unit stays
            // pending, in memory only. After a save that failed half way, the journal, now this one's, must stay.
            ProfileJournal.Delete();
            throw;
        }

        ProfileJournal.Delete();
        _isUnitPending = _isJournalNeeded = false;
    }

    private void SetAsideIfUnreadable(ProfileSection section)
    {
        var path = GetSectionPath(section.Name);
        if (_unreadable.Contains(section) && IsFileExistsForSection(section)) DataFolder.SetAside(path);
        _unreadable.Remove(section);
    }

    private void Logged(Action save)
    {
        try
        {
            save();
            _isSaveFailing.Value = false;
        }
        catch (Exception exception)
        {
            LogError("Can't save profile. See details below");
            LogException(exception);
            IsDiskFull = DataFolder.IsDiskFull(exception);
            _isSaveFailing.Value = true;
        }
    }
}
