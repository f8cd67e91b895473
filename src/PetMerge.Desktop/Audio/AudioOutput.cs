using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Audio;

/// <summary>Chooses the sound output once at start: OpenAL when it has a device and sound is wanted, silence otherwise.</summary>
internal static class AudioOutput
{
    public static IAudioDevice Open(bool mute, ILog log)
    {
        if (mute) return new SilentAudioDevice();
        return (IAudioDevice?)OpenAlAudioDevice.TryOpen(log) ?? new SilentAudioDevice();
    }
}
