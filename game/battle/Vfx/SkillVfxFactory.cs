/*
 * Turns a template, a stat or a currency into a pooled view under a parent node. Initialize
 * prepares the pools from both configs, both TryCreate overloads look up a template, and Create
 * does the spawning for them. The view goes back to its pool through its own Stop, which PlayAsync
 * calls at the end.
 */
using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>Takes effects from their pools and starts their sounds. The caller plays the view.</summary>
public sealed class SkillVfxFactory(
    AudioService audioService,
    MonoPoolsManager poolsManager,
    ModifyStatVfxConfig statVfxConfig,
    ModifyCurrencyVfxConfig currencyVfxConfig) : IInitializable
{
    public void Initialize()
    {
        foreach (var entry in statVfxConfig.StatsVfx) poolsManager.TryPreparePoolForTemplate(entry.VFXTemplate);
        foreach (var entry in currencyVfxConfig.CurrencyVfx) poolsManager.TryPreparePoolForTemplate(entry.VFXTemplate);
        poolsManager.TryPreparePoolForTemplate(statVfxConfig.HealthVfx);
    }

    public SkillVfxView Create(ITemplate<SkillVfxView> vfxTemplate, Node parent)
    {
        var view = poolsManager.Spawn(vfxTemplate, parent);
        // A view without an AudioInvoker is silent. The sound is not awaited, so the view is
        // returned at once.
        if (view.Node.Get<AudioInvoker>() is { } sound)
            audioService.PlaySound(sound.Key, cts: null, sound.FromBeginning).Forget();
        return view;
    }

    /// <summary>
    /// Without a configured effect nothing is spawned, no sound starts, and the view is null.
    /// </summary>
    public bool TryCreate(StatType statType, Node parent, [NotNullWhen(true)] out SkillVfxView? view) =>
        (view = statVfxConfig.TryGetStatVfx(statType, out var template) ? Create(template, parent) : null) is not null;

    public bool TryCreate(Currency currency, Node parent, [NotNullWhen(true)] out SkillVfxView? view) =>
        (view = currencyVfxConfig.TryGetCurrencyVfx(currency, out var template) ? Create(template, parent) : null) is not null;
}
