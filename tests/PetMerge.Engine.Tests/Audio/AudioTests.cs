/*
 * Follows sound from file to voice without a sound device. WavHeader is tested on written and on
 * broken files, then clips are loaded by folder and played through an AudioChannel on a headless
 * engine. Playback runs on the game clock, so Host.Advance decides when a clip ends. The
 * platform's Played list exposes the voices, which shows what volume and state the channel passed
 * on.
 */
using PetMerge.Engine.Audio;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Audio;

public sealed class AudioTests
{
    [Theory]
    [InlineData(1.5, 44100, 1)]
    [InlineData(0.25, 22050, 2)]
    public void The_wav_header_gives_the_clip_length(double seconds, int rate, int channels)
    {
        using var folder = new TempFolder();
        TestFiles.WriteWav(folder["a.wav"], seconds, rate, channels);
        using FileStream stream = File.OpenRead(folder["a.wav"]);
        WavHeader header = WavHeader.Read(stream);
        Assert.Equal((channels, rate, 16), (header.Channels, header.SampleRate, header.BitsPerSample));
        // Compared to 4 decimals: 0.25 s at 22050 Hz is 5512.5 samples per channel, and a file
        // holds a whole number of them.
        Assert.Equal(seconds, header.Length, 4);
    }

    [Fact]
    public void A_file_that_is_not_16_bit_pcm_wav_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => WavHeader.Read(new MemoryStream("RIFF\0\0\0\0AVI "u8.ToArray())));
        // The right form type, but the data ends before any chunk that could describe the format.
        Assert.Throws<InvalidDataException>(() => WavHeader.Read(new MemoryStream("RIFF\0\0\0\0WAVE"u8.ToArray())));
    }

    [Fact]
    public void Clips_load_by_name_and_a_channel_plays_one_for_its_length_on_the_game_clock()
    {
        using var engine = new TestEngine();
        TestFiles.WriteWav(Path.Combine(engine.AssetsPath, "Audios/Merge.wav"), 0.5);
        TestFiles.WriteWav(Path.Combine(engine.AssetsPath, "Audios/Bgm01.wav"), 2.0);
        var clips = engine.Host.AudioClips;
        Assert.Equal(2, clips.LoadFolder("Audios/"));
        // Loading again returns the same 2 and, as the names below show, adds no duplicates.
        Assert.Equal(2, clips.LoadFolder("Audios"));
        Assert.Equal(["Bgm01", "Merge"], clips.Names.Order());
        Assert.Null(clips.Get("Nope"));

        var channel = engine.Create("Effect").AddComponent(new AudioChannel());
        channel.Play(clips.Get("Merge")!, loop: false);
        Assert.True(channel.IsPlaying);
        engine.Host.Advance(0.4);
        Assert.True(channel.IsPlaying);
        // Now 0.6 s in all, past the clip's 0.5 s.
        engine.Host.Advance(0.2);
        Assert.False(channel.IsPlaying);

        channel.Play(clips.Get("Merge")!, loop: true);
        // Ten times the clip's length, so without looping it would have ended long before.
        engine.Host.Advance(5);
        Assert.True(channel.IsPlaying);
        channel.Stop();
        Assert.False(channel.IsPlaying);
        // Played keeps voices that have ended or been stopped, one for each call of Play.
        Assert.Equal(["Merge", "Merge"], engine.Platform.Audio.Played.Select(v => v.Clip.Name));
    }

    [Fact]
    public void Volume_and_mute_reach_the_playing_voice_and_a_destroyed_channel_falls_silent()
    {
        using var engine = new TestEngine();
        TestFiles.WriteWav(Path.Combine(engine.AssetsPath, "Audios/Bgm01.wav"), 2.0);
        engine.Host.AudioClips.LoadFolder("Audios");
        var music = engine.Create("Music").AddComponent(new AudioChannel { Volume = 0.5f });
        music.Play(engine.Host.AudioClips.Get("Bgm01")!, loop: true);
        var voice = engine.Platform.Audio.Played[^1];
        Assert.Equal(0.5f, voice.Volume);
        music.Mute = true;
        // Mute silences the voice without stopping it, so the clip keeps its place.
        Assert.Equal(0f, voice.Volume);
        Assert.True(music.IsPlaying);
        music.Mute = false;
        // Volume is clamped on its way to the voice: 2 arrives as 1, and without a new Play.
        music.Volume = 2f;
        Assert.Equal(1f, voice.Volume);

        music.Owner.Destroy();
        // Destroy waits for the end of a frame, so the voice falls silent only once a frame has
        // run.
        engine.Host.Advance(0.01);
        Assert.False(voice.IsPlaying);
    }
}
