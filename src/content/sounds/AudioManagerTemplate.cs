/*
 * Registers a template whose build step adds an AudioManager to the root and fills its four clip
 * fields from the game's assets.
 */
using Trundel.Game.Core;
using Trundel.Game.Core.Settings;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Sounds;

/// <summary>The template of the game-wide sound service, with its button, signing, stamp and back clips.</summary>
internal static class AudioManagerTemplate
{
    public const string Name = "Audio manager";

    public static void Register(Engine engine) => engine.Resources.Register(Name, () => new Template(Name, Build));

    private static void Build(SceneObject root)
    {
        var manager = root.AddComponent<AudioManager>();
        manager.EffectButton = Clip(SoundNames.Button);
        manager.EffectFichaje = Clip(SoundNames.Signing);
        manager.EffectStamp = Clip(SoundNames.Stamp);
        manager.EffectBack = Clip(SoundNames.Back);
    }

    /// <summary>
    /// Turns the sound's name into its asset path before loading; a null result goes into the
    /// manager's field as it is.
    /// </summary>
    private static AudioClip? Clip(string name) => Platform.Resources.Assets.Load<AudioClip>(SoundNames.Path(name));
}
