using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>A set of sounds that buttons and animation events play by number.</summary>
public sealed class SoundBoard : Component
{
    public AudioSource[] Sources { get; set; } = [];

    public void PlaySource(int source)
    {
        if (source >= 0 && source < Sources.Length) Sources[source].Play();
    }
}
