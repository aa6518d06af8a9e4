namespace Qel.Engine;

/// <summary>The two kinds of draw behind <see cref="GameRandom"/>.</summary>
public interface IRandomSource
{
    int Range(int min, int maxExclusive);

    float Range(float min, float max);
}
