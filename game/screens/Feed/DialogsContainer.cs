/*
 * Adds story cards to the feed and drops the oldest when there are too many. The Spawn methods
 * choose a card and its header, then meet in SetupAndShowMessageAsync, which fills the card,
 * scrolls to it and scales it up. Shown cards wait in a queue, oldest first, from which Dispose
 * returns them to the pool. Construct must run first: it supplies the factory and registers this
 * object as the level's dialog spawner.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Session;

namespace Ostrel.Runtime.UI;

/// <summary>The feed: a scrolling column of cards that tells the run's story and forgets its oldest.</summary>
public sealed class DialogsContainer(DialogueContainerConfig config, ScrollView scrollRect, Node dialogRoot)
    : Component, IDialogSpawner, IDisposable
{
    private readonly Queue<BaseDialogueMessage> _dialogs = [];
    private BaseDialogueMessage.Factory _messagesFactory = null!;
    private IDayProvider _dayProvider = null!;

    public void Construct(BaseDialogueMessage.Factory messagesFactory, ILazyLevelReferencesProvider lazyLevelReferencesProvider,
        IDayProvider dayProvider)
    {
        (_messagesFactory, _dayProvider) = (messagesFactory, dayProvider);
        // The pools are readied before DialogSpawner lets others ask for cards.
        messagesFactory.PreparePoolForMessageTemplate(config.MessageSmallTemplate);
        messagesFactory.PreparePoolForMessageTemplate(config.MessageBigTemplate);
        messagesFactory.PreparePoolForRewardTemplate(config.DialogueRewardTemplate);
        lazyLevelReferencesProvider.DialogSpawner = this;
    }

    public Task SpawnBattleMessageAsync(string messageKey, CancellationToken token,
        IEnumerable<BaseEventChooseData>? rewards = null, params object?[]? messageArgs) =>
        SetupAndShowMessageAsync(CreateBigMessage(config.BattleEventHeaderViewData), messageKey, token, rewards, messageArgs);

    public Task SpawnBigMessageAsync(string messageKey, EventLuckType luckType, CancellationToken token,
        IEnumerable<BaseEventChooseData>? rewards = null, params object?[]? messageArgs)
    {
        // Looked up before a card is spawned, so a luck type without a header throws with the feed
        // unchanged. The method is not async, so the exception comes from the call itself, not
        // from the task.
        var header = config.GetHeaderViewDataByLuckType(luckType)
            ?? throw new InvalidOperationException($"The feed has no header for {luckType} luck");
        return SetupAndShowMessageAsync(CreateBigMessage(header), messageKey, token, rewards, messageArgs);
    }

    public Task SpawnSmallMessageAsync(string messageKey, CancellationToken token,
        IEnumerable<BaseEventChooseData>? rewards = null, params object?[]? messageArgs)
    {
        var message = _messagesFactory.CreateMessage(config.MessageSmallTemplate, dialogRoot);
        return SetupAndShowMessageAsync(message, messageKey, token, rewards, messageArgs);
    }

    public void Dispose()
    {
        while (_dialogs.TryDequeue(out var message)) message.DeSpawn();
    }

    private DialogueMessageBig CreateBigMessage(DialogueMessageHeaderViewData header)
    {
        var message = _messagesFactory.CreateMessage(config.MessageBigTemplate, dialogRoot);
        // The day is read once, so an older card keeps its number when the day moves on.
        message.SetHeaderData(_dayProvider.CurrentDayNumber.CurrentValue, header);
        return message;
    }

    private async Task SetupAndShowMessageAsync(BaseDialogueMessage newMessage, string messageKey, CancellationToken token,
        IEnumerable<BaseEventChooseData>? rewards, object?[]? messageArgs)
    {
        // Queued before the first await, so cards keep the order of the calls, and Dispose also
        // finds a card that is still appearing.
        _dialogs.Enqueue(newMessage);
        newMessage.SetText(messageKey, messageArgs);
        // Any and SetRewards each walk the sequence, so it must be one that can be read twice.
        if (rewards?.Any() == true)
            newMessage.SetRewards(config.DialogueRewardTemplate, config.DialogueRewardFormattingData, rewards);

        if (await Wait.Seconds(0, token).SuppressCancellation()) return;

        // Started before the card's growth is awaited, so both run side by side: the default 0.4
        // and 0.3 seconds take about 0.4 together, not 0.7.
        var scrolling = scrollRect.TweenScroll(0, config.ScrollDuration).WaitAsync(token);
        await newMessage.DoAppearAnimationAsync(config.MessageScaleDuration, token);
        await scrolling;
        // With the default limit of 4, the fifth card sends the oldest away. At most one card
        // leaves per message.
        if (token.IsCancellationRequested || _dialogs.Count <= config.VisibleDialogsCount) return;

        _dialogs.Dequeue().DeSpawn();
        // Removing a card changes the column's height, so the scroll is put back to 0, where the
        // tween had brought it.
        scrollRect.VerticalNormalizedPosition = 0;
    }
}
