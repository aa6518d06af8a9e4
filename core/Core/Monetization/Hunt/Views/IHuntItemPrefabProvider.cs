namespace Qel.Core;

/// <summary>Makes the views of some of a hunt's rewards. All that are bound are asked in turn.</summary>
public interface IHuntItemPrefabProvider
{
    /// <summary>A new view under the root, or null for an id that this provider does not know.</summary>
    BaseHuntRewardView? GetElement(string id, int amount, Node rootTransform);
}
