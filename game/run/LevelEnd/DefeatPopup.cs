namespace Ostrel.Runtime.Game.LevelEnd;

/// <summary>The life is lost or left: a share of its money is kept, which depends on whether it set a record.</summary>
public sealed class DefeatPopup(LevelEndView view) : BaseLevelEndPopup(view)
{
    protected override void SetupRewards()
    {
        SetRewardsActive(RunMoney > 0);
        var level = LevelConfigProvider.CurrentLevelConfig;
        var share =
            ProfileUpdater.IsMaxDayNewRecord ? level.PercentSaveRewardOnLoseWhenMaxDayNewRecord : level.PercentSaveRewardOnLose;
        SpawnReward(Currency.Money, (int)RunWallet.PartlyTransferToPermanentWallet(share, GetRewardSourceData()));
    }

    private static SourceData GetRewardSourceData() => new("Lose level", "", "");
}
