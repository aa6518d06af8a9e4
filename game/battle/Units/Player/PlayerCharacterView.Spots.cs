/*
 * Chooses which section's look each body part wears. Initialize hides every look and shows the
 * right one, then TryUpdateView reacts to changes of the part's own stat. The subclasses differ
 * only in which node of a SectionView they pick.
 */
using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Battle;

public sealed partial class PlayerCharacterView
{
    /// <summary>One part of the figure, and the stat whose upgrades it shows.</summary>
    public abstract class BaseSpotViewModel(StatType spotStatType)
    {
        private PlayerStatsProvider _playerStatsProvider = null!;
        /// <summary>
        /// The look now visible, kept so that Show can hide it and TryUpdateView can tell whether
        /// anything changes.
        /// </summary>
        private Node? _shown;

        public StatType SpotStatType => spotStatType;

        public void Initialize(PlayerStatsProvider playerStatsProvider, IReadOnlyList<SectionView> views)
        {
            _playerStatsProvider = playerStatsProvider;
            foreach (var view in views) GetSpotObject(view).IsActive = false;
            // The index may lie past the last outfit, so it is capped: index 3 with three views
            // shows views[2]. The list must not be empty.
            Show(GetSpotObject(views[Math.Min(GetCurrentSectionIndex(), views.Count - 1)]));
        }

        /// <summary>Answers whether the part changed its look.</summary>
        public bool TryUpdateView(IReadOnlyList<SectionView> views, LobbyStatChangeData change)
        {
            if (change.StatType != SpotStatType) return false;
            // Past the last outfit the present look stays. An upgrade that does not fill the stat
            // finds the same look and answers false, so no effect plays.
            if (views.ElementAtOrDefault(GetCurrentSectionIndex()) is not { } view || GetSpotObject(view) == _shown) return false;

            Show(GetSpotObject(view));
            return true;
        }

        protected abstract Node GetSpotObject(SectionView view);

        /// <summary>
        /// A full stat counts as one section ahead. In section 0 it gives 1, and once the player
        /// enters section 1 with the stat no longer full it gives 1 again, so the look does not
        /// jump back.
        /// </summary>
        private int GetCurrentSectionIndex() => Math.Min(
            _playerStatsProvider.CurrentSectionIndex + (_playerStatsProvider.GetIsMaxUpgradeStatInSection(SpotStatType) ? 1 : 0),
            _playerStatsProvider.MaxSectionsCount);

        private void Show(Node look)
        {
            // Hiding comes before showing, so a node that is both the old and the new look ends up
            // visible.
            _shown?.IsActive = false;
            _shown = look;
            look.IsActive = true;
        }
    }

    /// <summary>The head.</summary>
    public sealed class UpSpotViewModel(StatType spotStatType) : BaseSpotViewModel(spotStatType)
    {
        protected override Node GetSpotObject(SectionView view) => view.HeadObject;
    }

    /// <summary>The body.</summary>
    public sealed class MiddleSpotViewModel(StatType spotStatType) : BaseSpotViewModel(spotStatType)
    {
        protected override Node GetSpotObject(SectionView view) => view.BodyObject;
    }

    /// <summary>The legs.</summary>
    public sealed class DownSpotViewModel(StatType spotStatType) : BaseSpotViewModel(spotStatType)
    {
        protected override Node GetSpotObject(SectionView view) => view.LegsObject;
    }
}
