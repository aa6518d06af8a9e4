namespace Qel.Core;

/// <summary>How often one drop table has been rolled.</summary>
public sealed class IterationsSaveModel(string configName, int iterations)
{
    public string ConfigName { get; } = configName;

    public int Iterations { get; set; } = iterations;
}
