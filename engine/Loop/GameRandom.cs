namespace Qel.Engine;

/// <summary>The game's shared random numbers, which follow the host's seed.</summary>
public static class GameRandom
{
    /// <summary>Where the draws come from. Tests put a scripted source here.</summary>
    public static IRandomSource Source
    {
        get => EngineContext.Local<State>().Source;
        set => EngineContext.Local<State>().Source = value;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Range(0f, 1f);

    /// <summary>The upper bound is excluded; an empty range gives the lower one.</summary>
    public static int Range(int min, int maxExclusive) => Source.Range(min, maxExclusive);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    /// <summary>A generator of its own, for decoration and for code whose draws must not shift the shared ones.</summary>
    public static Random NewGenerator() => new(EngineContext.Local<State>().Seeds.Next());

    private sealed class State
    {
        public IRandomSource Source { get; set; } = new SeededRandomSource(EngineContext.Current.Host.Seed);
        public Random Seeds { get; } = new(EngineContext.Current.Host.Seed ^ 0x5EED5EED);
    }

    private sealed class SeededRandomSource(int seed) : IRandomSource
    {
        private const int Steps = 1 << 23;

        private readonly Random _random = new(seed);

        public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

        public float Range(float min, float max) => float.Lerp(min, max, _random.Next(Steps + 1) / (float)Steps);
    }
}
