using Ostrel.Runtime.Game.Road;

namespace Plenvara.Scenes;

/// <summary>A road object that makes a sound, for which its pool has to hand it the audio service.</summary>
internal sealed class AudibleEventObject : EventObject
{
    protected override bool PoolableShouldBeInjected => true;
}
