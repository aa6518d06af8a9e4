/*
 * Runs one tween sequence on a pooled view. Factory.Create finds the stat's icon, spawns the view
 * under the given parent and hands SetData the two values. SetData starts the sequence, and its
 * completion despawns the view, so the caller has nothing to clean up.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>Pops up after a purchase, pours the gain into the stat's number, and fades.</summary>
public sealed class LobbyStatUpgradeHintView(LobbyStatUpgradeHintConfig config) : BaseMonoPoolable
{
    public required RectNode Root { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required Image StatIcon { get; init; }

    public required Label StatValueText { get; init; }

    public required Label StatValueDeltaText { get; init; }

    public void SetData(Sprite? icon, int oldStatValue, int newStatValue)
    {
        var delta = newStatValue - oldStatValue;
        StatIcon.Sprite = icon;
        // Written before the sequence starts, since the count begins after the scaling; a reused
        // view would otherwise grow with its previous numbers.
        ShowRemaining(delta);
        Tween.Sequence().LinkTo(Node)
            .Append(Root.TweenScale(1, config.ScaleDuration).From(Vector3.Zero).SetEase(config.ScaleEase))
            .Append(Tween.Count(delta, 0, config.NumbersIncrementDuration, ShowRemaining))
            .Append(CanvasGroup.TweenAlpha(0, config.FadeDuration).From(1).SetEase(config.FadeEase))
            .OnComplete(DeSpawn);

        // From 10 to 15, remaining runs from 5 to 0, so the value climbs from 10 to 15 while the
        // delta falls from +5 to an empty text: the format's third section prints nothing for
        // zero.
        void ShowRemaining(int remaining)
        {
            StatValueText.Text = $"{newStatValue - remaining}";
            StatValueDeltaText.Text = $"{remaining:+#;-#;#}";
        }
    }

    /// <summary>Takes hints from the lobby's pool.</summary>
    public sealed class Factory(MonoPoolsManager poolsManager, ItemsViewsConfig itemsViewsConfig)
    {
        public void PreparePoolForTemplate(ITemplate<LobbyStatUpgradeHintView> template) =>
            poolsManager.TryPreparePoolForTemplate(template);

        public void Create(ITemplate<LobbyStatUpgradeHintView> template, LobbyStatChangeData data, Node parent)
        {
            var icon = itemsViewsConfig.GetStatItemViewData(data.StatType)?.Icon;
            // The casts drop fractions, so the hint counts in whole numbers.
            poolsManager.Spawn(template, parent).SetData(icon, (int)data.OldValue, (int)data.NewValue);
        }
    }
}

/// <summary>The timing of a <see cref="LobbyStatUpgradeHintView"/>, in seconds.</summary>
public sealed record LobbyStatUpgradeHintConfig(
    float ScaleDuration, Ease ScaleEase, float NumbersIncrementDuration, float FadeDuration, Ease FadeEase);
