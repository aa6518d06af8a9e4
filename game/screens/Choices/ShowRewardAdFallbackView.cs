using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration.Vibration;

namespace Ostrel.Runtime.UI;

/// <summary>What a choice shows in place of a price that cannot be paid.</summary>
public abstract class BaseButtonFallbackView : Component
{
    public abstract void Disable();
}

/// <summary>Offers a rewarded ad, whose success counts as the choice's click.</summary>
public sealed class ShowRewardAdFallbackView(
    AudioInvoker clickSfx, VibrationInvoker vibrationInvoker, SpotButtonController spotButtonController) : BaseButtonFallbackView
{
    private bool _isInitialized;

    public void Execute(ShowRewardAdFallbackStrategy strategy, CompositeDisposable disposable, Subject<Unit> clickedSubject)
    {
        if (_isInitialized) spotButtonController.SetSpotInfo(strategy.RewardAdSpotName);
        else spotButtonController.Initialize(strategy.RewardAdSpotName);
        _isInitialized = true;

        spotButtonController.SubscribeFeedback(clickSfx, vibrationInvoker).AddTo(disposable);
        spotButtonController.SubscribeSuccess(() => clickedSubject.OnNext(Unit.Default)).AddTo(disposable);
        spotButtonController.Node.IsActive = true;
    }

    public override void Disable() => spotButtonController.Node.IsActive = false;
}
