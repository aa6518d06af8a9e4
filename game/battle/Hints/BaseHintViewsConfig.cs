/*
 * Keeps the looks of hints in a list, which HintViewsFactory searches by id to spawn a view and
 * walks in full to prepare the pools.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The hint views of one class, by id.</summary>
public abstract class BaseHintViewsConfig<T> : IKeysProviderConfig where T : Component
{
    public required IReadOnlyList<HintViewData<T>> HintViewsData { get; init; }

    /// <summary>
    /// The search is linear and takes the first exact, case-sensitive match, so a later entry with
    /// the same id is not found.
    /// </summary>
    public bool TryGetHintViewData(string id, [NotNullWhen(true)] out HintViewData<T>? data) =>
        (data = HintViewsData.FirstOrDefault(hint => hint.Id == id)) is not null;

    public IEnumerable<string> GetKeys() => HintViewsData.Select(hint => hint.Id);
}

/// <summary>How one kind of hint looks and moves.</summary>
public sealed class HintViewData<T> where T : Component
{
    public required string Id { get; init; }

    public required ITemplate<T> HintViewTemplate { get; init; }

    public required HintViewAnimationSettings HintViewAnimationSettings { get; init; }
}
