namespace Qel.Core;

/// <summary>One of the player's audio switches: on, turned off by the player, or turned off for the length of an ad.</summary>
public enum AudioState { Enabled, Muted, TemporaryMuted }

/// <summary>The one test for silence, whoever asked for it.</summary>
public static class AudioStateExtensions
{
    public static bool IsMuted(this AudioState state) => state is AudioState.Muted or AudioState.TemporaryMuted;

    public static bool IsMuted(this ReadOnlyReactiveProperty<AudioState> state) => state.CurrentValue.IsMuted();
}
