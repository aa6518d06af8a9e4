using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.UI;

/// <summary>Tells the day's story in the feed. Each task ends when its card has been shown, or quietly on cancellation.</summary>
public interface IDialogSpawner
{
    Task SpawnBattleMessageAsync(string messageKey, CancellationToken token,
        IEnumerable<BaseEventChooseData>? rewards = null, params object?[]? messageArgs);

    Task SpawnBigMessageAsync(string messageKey, EventLuckType luckType, CancellationToken token,
        IEnumerable<BaseEventChooseData>? rewards = null, params object?[]? messageArgs);

    Task SpawnSmallMessageAsync(string messageKey, CancellationToken token,
        IEnumerable<BaseEventChooseData>? rewards = null, params object?[]? messageArgs);
}
