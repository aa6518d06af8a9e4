namespace Plenvara.Tests.Game;

/// <summary>
/// Draws with no spread of damage. Rolls from 0 to 1 follow a script and are then 0.5, which is never critical.
/// </summary>
internal sealed class ScriptedDraws(params float[] rolls) : IRandomSource
{
    private readonly Queue<float> _rolls = new(rolls);

    public int Range(int min, int maxExclusive) => min;

    public float Range(float min, float max) => min > 0 ? 1 : _rolls.TryDequeue(out var roll) ? roll : 0.5f;
}
