namespace Ostrel.Runtime.Game.LevelEnd;

/// <summary>The level is won: all of the run's money is kept, and the record day starts over.</summary>
public sealed class VictoryPopup(LevelEndView view) : BaseLevelEndPopup(view)
{
    protected override void Initialize()
    {
        base.Initialize();
        ProfileUpdater.ResetMaxDayNumber();
    }

    protected override void SetupRewards()
    {
        SetRewardsActive(RunMoney > 0);
        SpawnReward(Currency.Money, RunMoney);
        RunWallet.TransferToPermanentWallet(GetRewardSourceData());
    }

    private static SourceData GetRewardSourceData() => new("Win level", "", "");
}
