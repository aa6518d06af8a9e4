namespace Ostrel.Runtime.Configs;

/// <summary>A config that lists the keys which other data may name.</summary>
public interface IKeysProviderConfig
{
    IEnumerable<string> GetKeys();
}
