using System.Diagnostics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Audio;

/// <summary>
/// The sound output when there is none (no OpenAL device, or <c>--mute</c>): clips keep their real lengths and voices
/// report playing for as long as the sound would last, so music that waits for a track's end behaves the same.
/// </summary>
internal sealed class SilentAudioDevice : IAudioDevice
{
    public IAudioClip Load(string path)
    {
        using FileStream stream = File.OpenRead(path);
        return new SilentClip(Path.GetFileNameWithoutExtension(path), WaveLength.Read(stream));
    }

    public IAudioVoice Play(IAudioClip clip, bool loop, float volume) => new SilentVoice(clip.Length, loop, volume);

    private sealed record SilentClip(string Name, float Length) : IAudioClip;

    private sealed class SilentVoice(float length, bool loop, float volume) : IAudioVoice
    {
        private readonly Stopwatch playing = Stopwatch.StartNew();
        private bool stopped;

        public bool IsPlaying => !stopped && (loop || playing.Elapsed.TotalSeconds < length);

        public float Volume { get; set; } = volume;

        public void Stop() => stopped = true;
    }
}
