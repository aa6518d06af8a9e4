/*
 * Starts the message and returns without waiting for it; the module's token goes along, so that a
 * message still in progress can be cancelled with the module.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Adds a small message to the feed.</summary>
public sealed class TextChooseGameResourceEventHandler(
    ILazyLevelReferencesProvider references, ModuleCancellationTokenSource lifecycleCts)
    : BaseGameResourceEventHandler<TextChooseEventData>
{
    protected override void InternalExecute(TextChooseEventData record) =>
        references.DialogSpawner.SpawnSmallMessageAsync(record.TextId, lifecycleCts.Token).Forget();
}
