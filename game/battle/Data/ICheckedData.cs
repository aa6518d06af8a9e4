namespace Ostrel.Runtime.Configs;

/// <summary>Tuning data with rules of its own, checked once everything it refers to has been read.</summary>
public interface ICheckedData
{
    /// <summary>What is wrong, as the end of a sentence; nothing when all is well.</summary>
    IEnumerable<string> Problems();
}
