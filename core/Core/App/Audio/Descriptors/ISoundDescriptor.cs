namespace Qel.Core;

/// <summary>The handle of one playing sound. It releases itself when the sound stops.</summary>
public interface ISoundDescriptor : IDisposable
{
    bool IsDisposed { get; }

    /// <summary>After the release, this source plays other sounds.</summary>
    AudioServiceSource AudioServiceSource { get; }

    /// <summary>The seconds over which the sound fades out when its target goes away.</summary>
    float TriggeredFadeOutDelay { get; set; }

    /// <summary>Signals once, at the release, and completes.</summary>
    Observable<Unit> ObserveDestroy { get; }

    /// <summary>Ends the sound when a node is destroyed, a component's node is no longer active, or the target is null.</summary>
    void SetTarget(object? target);
}
