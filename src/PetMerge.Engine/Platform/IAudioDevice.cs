namespace PetMerge.Engine.Platform;

/// <summary>The sound output. With no audio hardware the platform hands in a silent device, never an error.</summary>
public interface IAudioDevice
{
    /// <summary>Loads a 16-bit PCM WAV file.</summary>
    IAudioClip Load(string path);

    IAudioVoice Play(IAudioClip clip, bool loop, float volume);
}

public interface IAudioClip
{
    string Name { get; }

    /// <summary>Length in seconds.</summary>
    float Length { get; }
}

/// <summary>One playing instance of a clip.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }
    float Volume { get; set; }
    void Stop();
}
