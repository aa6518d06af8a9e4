namespace Qel.Core;

/// <summary>Makes the views of the parts of bundles.</summary>
public interface IBundleElementViewProvider
{
    /// <summary>A new view under the root, or null for an id that this provider does not know.</summary>
    BaseBundleViewElement? GetElement(string bundleIdentifier, int amount, Node rootTransform);
}
