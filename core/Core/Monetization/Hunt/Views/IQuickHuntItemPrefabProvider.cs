namespace Qel.Core;

/// <summary>Makes the views of some of a quick hunt's rewards.</summary>
public interface IQuickHuntItemPrefabProvider
{
    /// <inheritdoc cref="IHuntItemPrefabProvider.GetElement"/>
    BaseHuntRewardView? GetElement(string id, int amount, Node rootTransform);
}
