using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.LevelEnd;

/// <summary>The pieces of an end-of-life popup: its labels, each with its text key, its reward and its one button.</summary>
public sealed class LevelEndView
{
    public required (Label Label, string Key) Header { get; init; }

    public required (Label Label, string Key) Chapter { get; init; }

    public required (Label Label, string Key) DaysHeader { get; init; }

    public required (Label Label, string Key) CurrentDay { get; init; }

    public required (Label Label, string Key) MaxDaysHeader { get; init; }

    public required (Label Label, string Key) MaxDay { get; init; }

    public required (Label Label, string Key) Rewards { get; init; }

    public required Node RewardsRoot { get; init; }

    public required ITemplate<ItemSlot> ItemSlotTemplate { get; init; }

    public required SpotButtonController SpotButtonController { get; init; }

    public required PLVSpotsEnum ContinueSpotName { get; init; }
}
