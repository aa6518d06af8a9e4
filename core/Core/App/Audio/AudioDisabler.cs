/*
 * Binds the mute flag of an audio source to the profile's music or sounds switch, for as long as
 * the node lives. An ad's temporary mute silences it as well, since IsMuted covers both muted
 * states.
 */
namespace Qel.Core;

/// <summary>Mutes the audio source on its own node by one of the player's switches.</summary>
[Obsolete(Advice)]
public sealed class AudioDisabler(AudioDisabler.SoundType type) : Component
{
    private const string Advice = "Use new AudioService instead";

    public enum SoundType { Music, Sounds }

    public void Construct(CommonProfile profile)
    {
        // A number cast to the enum can lie outside it; the source is then left alone.
        if (!Enum.IsDefined(type))
        {
            Log.Error($"Unexpected type of sound {type}");
            return;
        }

        var source = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());
        var followed = type == SoundType.Music ? profile.Music : profile.Sounds;
        followed.Subscribe(state => source.Mute = state.IsMuted()).DisposeWith(Node);
        Log.Error(Advice);
    }
}
