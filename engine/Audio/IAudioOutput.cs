namespace Qel.Engine;

/// <summary>The host's sound device. The engine keeps the time, so a game runs the same with or without one.</summary>
public interface IAudioOutput
{
    IVoice Start(AudioClip clip, bool loop);

    /// <summary>Opens the device anew. Its voices go on.</summary>
    void Reset();
}

/// <summary>One sounding of one clip.</summary>
public interface IVoice
{
    float Gain { set; }

    bool IsPaused { set; }

    /// <summary>Cuts it off.</summary>
    void Stop();

    /// <summary>Its time is up. The device lags a little behind the game, and plays what it has left.</summary>
    void Finish();
}
