/*
 * Builds the channel objects under one root, hands them to the manager and keeps that root across
 * scene changes.
 */
using PetMerge.Engine.Audio;
using PetMerge.Engine.Core;

namespace PetMerge.Game.App.Audio;

/// <summary>Builds the audio object of the first scene: the music channel and the pool of effect channels.</summary>
public static class AudioObjectBuilder
{
    /// <summary>
    /// Caps the effects heard at once: with all eight channels busy, PlayAudio drops a ninth.
    /// </summary>
    public const int DefaultEffectChannels = 8;

    public static AudioManager Build(Scene scene, int effectChannels = DefaultEffectChannels)
    {
        SceneObject root = scene.CreateObject("AudioManager");
        SceneObject music = scene.CreateObject("bgmPlayer", root);
        AudioChannel bgm = music.AddComponent<AudioChannel>();
        SceneObject pool = scene.CreateObject("audioPlayer", root);
        for (int i = 0; i < effectChannels; i++)
            scene.CreateObject("effect" + i, pool).AddComponent<AudioChannel>();
        AudioManager manager = root.AddComponent<AudioManager>();
        manager.bgmPlayer = bgm;
        manager.audioPlayer = pool;
        // Must follow both assignments and the pool loop, since it sets the volume on bgmPlayer
        // and on each channel under audioPlayer.
        manager.ApplyVolumes();
        scene.Host.Scenes.KeepAcrossScenes(root);
        return manager;
    }
}
