namespace Qel.Core;

/// <summary>How far the player is through the daily series of rewards. Its times are the server's.</summary>
public sealed class DailyRewardProgressModel
{
    public ReactiveProperty<int> Progress { get; } = new();

    public DateTime LastResetTime { get; set; } = DateTime.UnixEpoch;

    public DateTime LastCollectedTime { get; set; }

    public bool IsWaitSkipped { get; set; }

    public void Reset()
    {
        LastResetTime = InternetTime.ServerNow;
        LastCollectedTime = DateTime.UnixEpoch;
        IsWaitSkipped = false;
        Progress.Value = 0;
    }

    public void RewardCollected()
    {
        LastCollectedTime = InternetTime.ServerNow;
        IsWaitSkipped = false;
        Progress.Value++;
    }
}
