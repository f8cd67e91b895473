using PetMerge.Engine.Core;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Audio;

/// <summary>
/// One sound source on an object: a clip, a looping switch, a volume and a mute, played through the platform's audio
/// device. Playing again stops what the channel was playing. Destroying the channel stops its sound.
/// </summary>
public sealed class AudioChannel : Component
{
    private IAudioVoice? voice;
    private float volume = 1f;
    private bool mute;

    public IAudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>A muted channel keeps playing without being heard.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => voice?.IsPlaying == true;

    public void Play(IAudioClip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        Play();
    }

    /// <summary>Plays <see cref="Clip"/> from its start; nothing when there is no clip.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;
        voice = Host.Services.Audio.Play(Clip, Loop, EffectiveVolume);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnDestroy() => Stop();

    private float EffectiveVolume => mute ? 0f : volume;

    private void ApplyVolume()
    {
        if (voice is not null) voice.Volume = EffectiveVolume;
    }
}
