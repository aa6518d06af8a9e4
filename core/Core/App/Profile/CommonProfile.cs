namespace Qel.Core;

/// <summary>The framework's own saved state: times, switches, counters, the wallet's stores and the backend's identity.</summary>
public sealed class CommonProfile : ProfileSection
{
    internal readonly CredentialStore Credentials = new();

    public override string Name => "Common";

    public DateTime FirstOpen { get; set; }

    /// <summary>Server time at the last loss of focus or quit.</summary>
    public DateTime? PauseTime { get; set; }

    public long PlayedTimeMilliseconds { get; set; }

    /// <summary>Whether the backend has received the device's permanent profile.</summary>
    public bool IsPermanentSent { get; set; }

    public string UserId { get; set; } = Device.Id;

    public ReactiveProperty<GdprState> Gdpr { get; } = new();

    public ReactiveProperty<AttState> Att { get; } = new();

    /// <summary>Counts the launches; the first is 0.</summary>
    public ReactiveProperty<int> Session { get; } = new(-1);

    /// <summary>Unscaled seconds.</summary>
    public ReactiveProperty<float> TotalPlayTime { get; } = new();

    public ReactiveProperty<AudioState> Music { get; } = new();

    public ReactiveProperty<AudioState> Sounds { get; } = new();

    public ReactiveProperty<VibrationState> Vibration { get; } = new();

    public ReactiveProperty<bool> LogsWidgetEnabled { get; } = new();

    public ReactiveProperty<MonitorModuleState> FpsMonitorState { get; } = new(MonitorModuleState.Background);

    public ReactiveProperty<MonitorModuleState> RamMonitorState { get; } = new(MonitorModuleState.Background);

    public ReactiveProperty<MonitorModuleState> AudioMonitorState { get; } = new(MonitorModuleState.Background);

    public ReactiveProperty<MonitorModuleState> AdvancedMonitorState { get; } = new(MonitorModuleState.Background);

    public ReactiveProperty<bool> SkipAds { get; } = new();

    public ReactiveProperty<int> RewardedVideoCounter { get; } = new();

    public ReactiveProperty<int> InterVideoCounter { get; } = new();

    public ReactiveProperty<int> SessionRewardedVideoCounter { get; } = new();

    public ReactiveProperty<int> SessionInterVideoCounter { get; } = new();

    /// <summary>Counts the "Game Open" events.</summary>
    public ReactiveProperty<int> SessionFocusCounter { get; } = new();

    public ReactiveProperty<int> LevelsPassedCount { get; } = new();

    public string? ServerUserId { get; set; }

    [NeverWritten]
    public string? AuthToken
    {
        get => Credentials[nameof(AuthToken)];
        set => Credentials[nameof(AuthToken)] = value;
    }

    [NeverWritten]
    public string? AccessToken
    {
        get => Credentials[nameof(AccessToken)];
        set => Credentials[nameof(AccessToken)] = value;
    }

    [NeverWritten]
    public string? RefreshToken
    {
        get => Credentials[nameof(RefreshToken)];
        set => Credentials[nameof(RefreshToken)] = value;
    }

    public DateTime AccessTokenExpireTime { get; set; }

    /// <summary>The application version for which the device's changing data was last sent.</summary>
    public string? VolatileSendVersion { get; set; }

    public string? LastDownloadedConfigsHash { get; set; }

    public DateTime LastTimeHuntCollected { get; set; } = DateTime.UnixEpoch;

    public List<ItemDropSaveModel> HuntDroppedItems { get; set; } = [];

    public List<HuntItemDropSaveModel> ItemsWeight { get; set; } = [];

    public List<IterationsSaveModel> HuntIterations { get; set; } = [];

    public QuickHuntSaveModel QuickHuntSaveModel { get; set; } = new();

    internal Dictionary<string, ReactiveProperty<bool>> NonConsumables { get; } = [];

    /// <summary>Each timer's UTC expiry, as the time since the year 1.</summary>
    internal Dictionary<string, ReactiveProperty<TimeSpan>> Timers { get; } = [];

    internal Dictionary<string, ReactiveProperty<int>> Wallet { get; } = [];

    internal Dictionary<string, double> TimersCache { get; } = [];

    internal Dictionary<string, int> WalletCache { get; } = [];

    internal HashSet<string> UsedCurrencies { get; } = [];

    /// <summary>For each spot, the ads watched in its current cycle.</summary>
    internal Dictionary<string, int> AdsProgressOnSpots { get; } = [];

    internal Dictionary<string, SpotCyclesProgressModel> AdsCyclesOnSpots { get; } = [];

    /// <summary>For each spot, how often it has been called.</summary>
    internal Dictionary<string, ReactiveProperty<int>> SpotsProgress { get; } = [];

    internal DateTime? LastEnergyUsed { get; set; }

    protected override void SectionLoaded()
    {
        // The ad that held a temporary mute ended with the launch that saved it.
        if (Music.Value == AudioState.TemporaryMuted) Music.Value = AudioState.Enabled;
        if (Sounds.Value == AudioState.TemporaryMuted) Sounds.Value = AudioState.Enabled;
    }
}
