using PetMerge.Engine.Audio;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Headless;

/// <summary>
/// Silent sound for headless runs: a clip's length comes from its WAV header, and a voice plays for that long on the
/// game clock handed in (never the wall clock), so music that waits for a track's end behaves as it would on a device.
/// Every voice started is kept, so tests can see which sounds were played.
/// </summary>
public sealed class HeadlessAudioDevice(Func<double> now) : IAudioDevice
{
    private readonly List<HeadlessVoice> played = [];

    public IReadOnlyList<HeadlessVoice> Played => played;

    public IAudioClip Load(string path)
    {
        using FileStream stream = File.OpenRead(path);
        return new HeadlessClip(Path.GetFileNameWithoutExtension(path), WavHeader.Read(stream).Length);
    }

    public IAudioVoice Play(IAudioClip clip, bool loop, float volume)
    {
        var voice = new HeadlessVoice(clip, loop, volume, now(), now);
        played.Add(voice);
        return voice;
    }

    private sealed record HeadlessClip(string Name, float Length) : IAudioClip;
}

/// <summary>One silent playing of a clip.</summary>
public sealed class HeadlessVoice(IAudioClip clip, bool loop, float volume, double startedAt, Func<double> now) : IAudioVoice
{
    private bool stopped;

    public IAudioClip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public double StartedAt { get; } = startedAt;

    public bool IsPlaying => !stopped && (Loop || now() - StartedAt < Clip.Length);

    public float Volume { get; set; } = volume;

    public void Stop() => stopped = true;
}
