namespace Qel.Utilities;

/// <summary>Retry delays that roughly double, up to a cap.</summary>
public sealed class ExponentialBackoff(ulong delayMilliseconds, ulong maxDelayMilliseconds)
{
    private const int RETRIES_COUNT = 31;

    public uint Retries { get; private set; }

    public uint Pow { get; private set; } = 1;

    /// <summary>Counts one retry and answers its delay in milliseconds.</summary>
    public ulong NextDelay()
    {
        if (++Retries < RETRIES_COUNT) Pow *= 2;
        return Math.Min(delayMilliseconds * (Pow - 1) / 2, maxDelayMilliseconds);
    }

    public void Reset() => (Retries, Pow) = (0, 1);
}
