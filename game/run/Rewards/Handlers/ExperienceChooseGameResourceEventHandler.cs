/*
 * Passes the record's value unchanged to the experience provider; it adds no check of its own, so
 * zero and negative values go through too.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.UI.Battle.BattleResources;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Grants experience.</summary>
public sealed class ExperienceChooseGameResourceEventHandler(BattleExpProvider battleExpProvider)
    : BaseGameResourceEventHandler<ExperienceChooseEventData>
{
    protected override void InternalExecute(ExperienceChooseEventData record) => battleExpProvider.Add(record.Value);
}
