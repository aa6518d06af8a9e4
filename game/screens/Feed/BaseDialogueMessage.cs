/*
 * Holds what the feed's cards share: a text, reward lines and the animation of appearing, all fit
 * for reuse from a pool. The factory spawns a card, hands it its services and plays a sound; the
 * caller then sets the text and any rewards and starts the animation. Reward lines are pooled as
 * well, and a card gives its own back when it is despawned.
 */
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>A card of the feed: a text, and a line for each thing gained or lost.</summary>
public abstract class BaseDialogueMessage : BaseMonoPoolable
{
    private readonly List<DialogueReward> _dialogRewards = [];
    private DialogueReward.Factory _rewardsFactory = null!;

    public required Label Text { get; init; }
    public required Node RewardsRoot { get; init; }
    public required Node ScalableRoot { get; init; }

    protected ILocalizer Localizer { get; private set; } = null!;

    public void Initialize(DialogueReward.Factory rewardFactory, ILocalizer localizer) =>
        (_rewardsFactory, Localizer) = (rewardFactory, localizer);

    /// <summary>
    /// Needs Initialize first, for the localizer. Null arguments count as none.
    /// </summary>
    public void SetText(string textId, object?[]? args) => Text.Text = Localizer.Translate(textId, args ?? []);

    /// <summary>
    /// Adds to the lines already on the card and does not replace them.
    /// </summary>
    public virtual void SetRewards(ITemplate<DialogueReward> rewardTemplate, DialogueRewardFormattingData formattingData,
        IEnumerable<BaseEventChooseData> rewards)
    {
        RewardsRoot.IsActive = true;
        foreach (var reward in rewards)
            _dialogRewards.Add(_rewardsFactory.Create(reward, rewardTemplate, formattingData, RewardsRoot));
    }

    public Task DoAppearAnimationAsync(float scaleDuration, CancellationToken token) =>
        ScalableRoot.TweenScale(1, scaleDuration).WaitAsync(token);

    protected override void OnSpawnedInternal()
    {
        // Scale zero keeps the card unseen until DoAppearAnimationAsync grows it to 1. The rewards
        // root stays off unless SetRewards is called.
        ScalableRoot.LocalScale = Vector3.Zero;
        RewardsRoot.IsActive = false;
    }

    protected override void OnDeSpawnedInternal()
    {
        // The list is emptied once the lines are back in the pool; otherwise the card's next use
        // would despawn lines that may by then belong to another card.
        foreach (var line in _dialogRewards) line.DeSpawn();
        _dialogRewards.Clear();
    }

    /// <summary>Takes cards from their pools, each with its sound.</summary>
    public sealed class Factory(
        AudioService audioInvoker, MonoPoolsManager poolsManager, DialogueReward.Factory rewardsFactory, ILocalizer localizer)
    {
        public T CreateMessage<T>(ITemplate<T> template, Node root) where T : BaseDialogueMessage
        {
            var message = poolsManager.Spawn(template, root);
            // Done on each spawn and before the card is handed out, since its texts need the
            // localizer.
            message.Initialize(rewardsFactory, localizer);
            audioInvoker.PlaySound(GameplaySounds.InfoCard).Forget();
            return message;
        }

        public void PreparePoolForMessageTemplate(ITemplate<BaseDialogueMessage> dialogueMessageTemplate) =>
            poolsManager.TryPreparePoolForTemplate(dialogueMessageTemplate);

        public void PreparePoolForRewardTemplate(ITemplate<DialogueReward> dialogueRewardTemplate) =>
            poolsManager.TryPreparePoolForTemplate(dialogueRewardTemplate);
    }
}

/// <summary>A card without a header, for what comes of a day.</summary>
public sealed class DialogueMessageSmall : BaseDialogueMessage;
