namespace Ostrel.Runtime;

/// <summary>The places in the game where an ad or a price may be asked for. Each has a row in "SpotsConfig".</summary>
[Spots]
public enum PLVSpotsEnum
{
    StockRefuse,
    StockAccept,
    StockReward,
    ScratcherRefuse,
    ScratcherAccept,
    LuckyWheelNextRoll,
    LuckyWheelNextRollReward,
    DiabloRefuse,
    DiabloAccept,
    AngelFirstChoice,
    AngelSecondChoice,
    CatsRefuse,
    CatsAccept,
    CatAcceptRewarded,
    HospitalAccept,
    WinLevelContinue,
    LoseLevelContinue,
    ReturnToBattleCancel,
    ReturnToBattleOk,
    BossChestPopupReroll,
    LevelUpRerollAds,
    BossChestPopupRerollAds,
    StartLobbyModule,
    EndLobbyModule,
    StartBattleModule,
    EndBattleModule,
}
