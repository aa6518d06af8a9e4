namespace Qel.Core;

/// <summary>The time this profile has been played, over all its sessions.</summary>
public sealed class PlayedTimeProvider
{
    private readonly CommonProfile _commonProfile;
    private long? _playedTimeOnSessionStart;

    public PlayedTimeProvider(CommonProfile commonProfile, ProfileService profileService)
    {
        _commonProfile = commonProfile;
        TakeSavedTime().Forget();

        async Task TakeSavedTime()
        {
            await profileService.LoadAwaiter();
            _playedTimeOnSessionStart = commonProfile.PlayedTimeMilliseconds;
        }
    }

    /// <summary>In milliseconds. Reading it also brings the profile's value up to date.</summary>
    public long GetPlayedTime()
    {
        var played = (_playedTimeOnSessionStart ?? 0) + (long)((float)Time.RealElapsed * 1000f);

        // Until the saved time has been taken, writing would overwrite it.
        if (_playedTimeOnSessionStart is not null) _commonProfile.PlayedTimeMilliseconds = played;
        return played;
    }
}
