/*
 * Owns the effects of one unit, each as a pair of data and executor. Initialize must come before
 * the first AddEffect, which either stacks onto the effect already held or has the factory make an
 * executor. Callers reach the executors through ForEachEffect, and an executor that is done comes
 * back through RemovedEffect, which lets it clean up and then drops it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>The status effects on one unit: at most one of each kind.</summary>
public sealed class StatusEffectsContainer : IDisposable
{
    private readonly List<ActiveEffect> _activeStatusEffects = [];
    private StatusEffectsFactory _statusEffectsFactory = null!;
    private BaseUnit _ownerUnit = null!;

    public void Initialize(BaseUnit ownerUnit, StatusEffectsFactory statusEffectsFactory) =>
        (_ownerUnit, _statusEffectsFactory) = (ownerUnit, statusEffectsFactory);

    public void AddEffect<T>(T data) where T : BaseStatusEffectData
    {
        // The kind is the type argument, not the runtime type of the data, so call this with the
        // concrete class: a base class would match other kinds as well.
        if (TryGetStatusEffectData<T>(out var existing))
        {
            existing.TryStack(data);
        }
        else if (_statusEffectsFactory.TryCreate(data, out var executor))
        {
            // Attached before it is listed, so the executor has its data and owner by the time
            // ForEachEffect can reach it.
            executor.AddedStatusEffectOnUnit(_ownerUnit, data);
            _activeStatusEffects.Add(new ActiveEffect(data, executor));
        }
    }

    /// <summary>
    /// The entries are structs, so a failed Find gives a default entry whose Data is null, and that
    /// becomes false.
    /// </summary>
    public bool TryGetStatusEffectData<T>([NotNullWhen(true)] out T? statusEffectData) where T : BaseStatusEffectData =>
        (statusEffectData = (T?)_activeStatusEffects.Find(static effect => effect.Data is T).Data) is not null;

    public bool TryGetStatusEffectExecutorByExecutorType<T>(Type searchExecutorType, [NotNullWhen(true)] out T? executor)
        where T : class
    {
        executor = null;
        // Compares exact types, so an executor derived from the searched type does not match. A
        // match that is not a T leaves the result null.
        foreach (var effect in _activeStatusEffects)
            if (effect.Executor.GetType() == searchExecutorType) executor ??= effect.Executor as T;
        return executor is not null;
    }

    /// <summary>From the newest to the oldest, so that an effect may remove itself.</summary>
    public void ForEachEffect(Action<IStatusEffectExecutor> action)
    {
        // Removing the entry at i shifts only those after it, which have had their turn.
        for (var i = _activeStatusEffects.Count - 1; i >= 0; i--) action(_activeStatusEffects[i].Executor);
    }

    public void RemovedEffect(BaseStatusEffectData removedStatusEffectData)
    {
        // Matches the instance itself, not its kind or content.
        var index = _activeStatusEffects.FindIndex(effect => effect.Data == removedStatusEffectData);
        // An effect may be removed twice, as by the battle's end and then by Dispose; the second
        // call does nothing.
        if (index < 0) return;

        _activeStatusEffects[index].Executor.RemoveEffect();
        _activeStatusEffects.RemoveAt(index);
    }

    /// <summary>Removes every effect. The container can be used again.</summary>
    public void Dispose() => ForEachEffect(static executor => executor.Dispose());

    private readonly record struct ActiveEffect(BaseStatusEffectData Data, IStatusEffectExecutor Executor);
}
