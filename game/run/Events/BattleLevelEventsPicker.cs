using System.Diagnostics.CodeAnalysis;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Game.SessionControllers;

namespace Ostrel.Runtime.Game.Events;

/// <summary>Finds a day's event in the level: by a saved id, by the day's number, or at random.</summary>
public sealed class BattleLevelEventsPicker(BattleLevelConfigProvider levelConfigProvider)
{
    private readonly LevelConfig _currentLevelConfig = levelConfigProvider.CurrentLevelConfig;

    /// <summary>Most ids name a kind, so this is the first event of that kind, and not always the one that was drawn.</summary>
    public bool TryPickEventById(string id, [NotNullWhen(true)] out BaseEventConfig? eventConfig, out EventLuckType eventLuckType)
    {
        (eventConfig, eventLuckType) = _currentLevelConfig.RandomEventsData
            .SelectMany(group => group.Events, (group, config) => (Config: config, group.LuckType))
            .FirstOrDefault(entry => entry.Config.EventId == id);
        return eventConfig is not null;
    }

    public bool TryPickEventByDay(int dayNumber, [NotNullWhen(true)] out BaseEventConfig? eventData) =>
        (eventData = _currentLevelConfig.Events.FirstOrDefault(entry => entry.DayNumber == dayNumber)?.EventConfig) is not null;

    public (BaseEventConfig Event, EventLuckType Luck) PickRandomEvent()
    {
        var group = _currentLevelConfig.RandomEventsData.SelectWeightedRandom(group => group.Chance);
        return (group.Events.SelectRandom(), group.LuckType);
    }
}
