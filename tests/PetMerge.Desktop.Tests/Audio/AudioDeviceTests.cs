/*
 * Checks the OpenAL and the silent audio device through the same clip and voice interfaces, with
 * silent WAV files written by TestWave. The OpenAL tests need the null driver and are skipped
 * without it. Several tests sleep in real time, so their clip lengths and waits belong together:
 * change one and the other must still leave a margin.
 */
using PetMerge.Desktop.Audio;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Platform;

namespace PetMerge.Desktop.Tests.Audio;

/// <summary>OpenAL Soft's silent "No Output" device, which <c>ALSOFT_DRIVERS=null</c> selects (as .ci/run does).</summary>
public sealed class OpenAlFactAttribute : FactAttribute
{
    /// <summary>
    /// xUnit skips a test whose Skip text is set. The comparison is with the word "null", so an
    /// unset variable also leads to a skip.
    /// </summary>
    public OpenAlFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") != "null")
            Skip = "Needs OpenAL's null output: run with ALSOFT_DRIVERS=null (as .ci/run does).";
    }
}

/// <summary>
/// Tests in one xUnit collection do not run in parallel, so these never overlap with the real
/// window tests.
/// </summary>
[Collection(PetMerge.Desktop.Tests.RealWindow.RealWindowCollection.Name)]
public sealed class AudioDeviceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder and log.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("petmerge-audio-").FullName;
    private readonly MemoryLog log = new();

    public void Dispose()
    {
        // MonoGame counts finished instances free once a frame, in the game loop; these tests have no loop.
        Microsoft.Xna.Framework.FrameworkDispatcher.Update();
        Directory.Delete(folder, recursive: true);
    }

    [OpenAlFact]
    public void OpenAl_plays_holds_stops_and_survives_more_voices_than_the_backend_allows()
    {
        using OpenAlAudioDevice device = OpenAlAudioDevice.TryOpen(log) ?? throw new InvalidOperationException(string.Join('\n', log.Lines));
        IAudioClip clip = device.Load(TestWave.Write(folder, "Merge", 2f));
        Assert.Equal(("Merge", 2f), (clip.Name, MathF.Round(clip.Length, 3)));

        IAudioVoice music = device.Play(clip, loop: true, volume: 0.5f);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.5f, music.Volume);
        music.Stop();
        Assert.False(music.IsPlaying);
        music.Volume = 1f; // a stopped voice ignores changes instead of failing

        // The clip lasts two seconds, so the first voices are still playing while later ones are
        // requested. Play must return a voice even past the limit, and the shortage only shows in
        // the log.
        var voices = Enumerable.Range(0, 300).Select(_ => device.Play(clip, loop: false, volume: 1f)).ToList();
        Assert.Contains(voices, v => v.IsPlaying);
        Assert.Contains(log.Lines, l => l.Contains("too many sounds at once"));
    }

    [OpenAlFact]
    public void A_minimised_window_holds_sounds_where_they_are_and_lets_them_finish_when_restored()
    {
        using OpenAlAudioDevice device = OpenAlAudioDevice.TryOpen(log) ?? throw new InvalidOperationException(string.Join('\n', log.Lines));
        IAudioVoice blip = device.Play(device.Load(TestWave.Write(folder, "Blip", 0.3f)), loop: false, volume: 1f);

        device.Suspend(true);
        Thread.Sleep(700); // longer than the sound: had it gone on, it would be over
        Assert.True(blip.IsPlaying); // held, and still playing as far as the game can tell
        device.Suspend(false);
        Assert.True(blip.IsPlaying);
        // At most 0.3 seconds of sound are left after resuming, so one second is ample for it to
        // end.
        Thread.Sleep(1000);
        Assert.False(blip.IsPlaying);
    }

    [Fact]
    public void The_silent_device_keeps_real_lengths_and_plays_for_as_long_as_the_sound_would()
    {
        var device = new SilentAudioDevice();
        IAudioClip blip = device.Load(TestWave.Write(folder, "Click", 0.05f));
        Assert.Equal("Click", blip.Name);
        Assert.Equal(0.05f, blip.Length, 1e-4f);

        IAudioVoice once = device.Play(blip, loop: false, volume: 1f);
        IAudioVoice looped = device.Play(blip, loop: true, volume: 1f);
        Assert.True(once.IsPlaying && looped.IsPlaying);
        // 200 ms is four times the clip's 50 ms: the single voice must be over, while the looped
        // one goes on until stopped.
        Thread.Sleep(200);
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
        looped.Stop();
        Assert.False(looped.IsPlaying);
    }
}
