using Microsoft.Xna.Framework.Audio;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Audio;

/// <summary>Sound through MonoGame's OpenAL backend: each clip a <see cref="SoundEffect"/>, each voice an instance.</summary>
internal sealed class OpenAlAudioDevice : IAudioDevice, IDisposable
{
    private readonly ILog log;
    private readonly List<Voice> voices = [];

    private OpenAlAudioDevice(ILog log) => this.log = log;

    /// <summary>
    /// Opens the output, or returns null when OpenAL has no device (or its library is missing), which MonoGame reports
    /// only when the first sound is created.
    /// </summary>
    public static OpenAlAudioDevice? TryOpen(ILog log)
    {
        try
        {
            using var probe = new SoundEffect(new byte[4], 44100, AudioChannels.Mono);
            return new OpenAlAudioDevice(log);
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log.Write($"Audio: no output device ({e.GetType().Name}: {e.Message}); sounds are silent");
            return null;
        }
    }

    public IAudioClip Load(string path) => new Clip(Path.GetFileNameWithoutExtension(path), SoundEffect.FromFile(path));

    public IAudioVoice Play(IAudioClip clip, bool loop, float volume)
    {
        // Finished one-shot instances are freed here: the desktop backend allows only 256 at once.
        voices.RemoveAll(v => v.ReleaseIfFinished());
        SoundEffectInstance instance = ((Clip)clip).Effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            log.Write($"Audio: too many sounds at once; {clip.Name} skipped");
            instance.Dispose();
        }
        var voice = new Voice(instance);
        voices.Add(voice);
        return voice;
    }

    /// <summary>
    /// Holds every playing sound while the window is minimised (the game is paused then, as a phone pauses an app in
    /// the background) and lets them go on when it is restored. Held voices still count as playing.
    /// </summary>
    public void Suspend(bool suspended)
    {
        foreach (Voice voice in voices)
        {
            if (suspended) voice.Hold();
            else voice.Release();
        }
    }

    public void Dispose()
    {
        foreach (Voice voice in voices) voice.Stop();
        voices.Clear();
    }

    private sealed record Clip(string Name, SoundEffect Effect) : IAudioClip
    {
        public float Length => (float)Effect.Duration.TotalSeconds;
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        private bool held;

        public bool IsPlaying => !instance.IsDisposed && (held || instance.State == SoundState.Playing);

        public float Volume
        {
            get => instance.IsDisposed ? 0f : instance.Volume;
            set
            {
                if (!instance.IsDisposed) instance.Volume = Math.Clamp(value, 0f, 1f);
            }
        }

        public void Stop()
        {
            held = false;
            if (instance.IsDisposed) return;
            instance.Stop();
            instance.Dispose();
        }

        public void Hold()
        {
            if (instance.IsDisposed || instance.State != SoundState.Playing) return;
            instance.Pause();
            held = true;
        }

        public void Release()
        {
            if (!held) return;
            held = false;
            if (!instance.IsDisposed) instance.Resume();
        }

        public bool ReleaseIfFinished()
        {
            if (instance.IsDisposed) return true;
            if (held || instance.State != SoundState.Stopped) return false;
            instance.Dispose();
            return true;
        }
    }
}
