/*
 * Checks background music and effects against real clip lengths, with the headless clock in place
 * of waiting. The constructor writes silent clips, builds the audio object inside a test scene and
 * loads the clips, so each test starts with sound ready and nothing played. Tests then read two
 * records: the platform's list of started voices, and the manager's playedList of tracks used in
 * the current pass. Some tests edit playedList directly to set up a pass that is partly done.
 */
using PetMerge.Engine.Headless;
using PetMerge.Game.App.Audio;

namespace PetMerge.Game.Tests.App;

public sealed class AudioManagerTests : IDisposable
{
    private static readonly string[] Tracks = ["Bgm01", "Bgm02", "Bgm03", "Bgm04", "Bgm05"];
    private readonly AssetFolderFixture assets = new();
    private readonly EngineGame game;
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        // Bgm01 is the long track for the counter test; the others can be short because no test
        // waits for their end.
        foreach (string track in Tracks) assets.Sound(track, track == "Bgm01" ? 60.5 : 3);
        assets.Sound("Button", 0.2).Sound("Merge", 0.4).Sound("Drop", 0.3);
        game = new EngineGame(assets.Root);
        AudioManager? built = null;
        // The builder runs as the scene loads, and LoadScene returns after the first frame, so
        // built is set by the next line.
        game.LoadScene("Test", scene => built = AudioObjectBuilder.Build(scene, effectChannels: 2));
        audio = built!;
        audio.LoadAudioResources("Audios/");
    }

    /// <summary>
    /// Lists each voice started so far in order, including those that have ended, so a dropped
    /// request shows as a missing name.
    /// </summary>
    private IEnumerable<string> PlayedNames => game.Platform.Audio.Played.Select(v => v.Clip.Name);

    [Fact]
    public void Five_calls_play_five_different_tracks_and_the_sixth_starts_a_new_pass()
    {
        for (int i = 0; i < 5; i++) audio.PlayShuffleList(Tracks);
        // Both sides are sorted because the order of the draw is random; only the set of tracks
        // matters.
        Assert.Equal(Tracks.Order(), audio.playedList.Order());
        audio.PlayShuffleList(Tracks);
        Assert.Single(audio.playedList);
    }

    [Fact]
    public void Every_track_of_the_list_can_be_drawn_including_the_last()
    {
        var seen = new HashSet<string>();
        // Clearing the list makes each round a free choice among five. With even odds, a given
        // track stays unseen for 40 rounds with a chance of 0.8^40, about 0.013 percent.
        for (int pass = 0; pass < 40; pass++)
        {
            audio.playedList.Clear();
            audio.PlayShuffleList(Tracks);
            seen.Add(audio.playedList[0]);
        }
        Assert.Contains("Bgm05", seen);
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void A_list_naming_one_track_twice_never_hangs_and_an_empty_list_plays_nothing()
    {
        audio.PlayShuffleList([]);
        Assert.Empty(PlayedNames);
        // Two entries but one distinct name: after the first call no unplayed name is left, while
        // the list still looks longer than what was played. The second call must begin again
        // instead of searching on.
        string[] doubled = ["Bgm02", "Bgm02"];
        audio.PlayShuffleList(doubled);
        audio.PlayShuffleList(doubled);
        Assert.Equal(["Bgm02", "Bgm02"], PlayedNames);
    }

    [Fact]
    public void A_track_of_sixty_and_a_half_seconds_is_followed_when_the_counter_reaches_62()
    {
        audio.playedList.AddRange(Tracks.Skip(1));
        audio.PlayShuffleList(Tracks); // only Bgm01 is left in this pass
        Assert.Equal("Bgm01", audio.curBGMClip?.Name);
        int before = game.Platform.Audio.Played.Count;
        game.Host.Run(61.9);
        // The counter holds whole seconds, so 61.9 s reads 61 and the next track has not begun,
        // though the clip ended at 60.5. Another 0.2 s passes 62, starts one track and resets the
        // counter.
        Assert.Equal(61, audio.bgmTimeCounter);
        Assert.Equal(before, game.Platform.Audio.Played.Count);
        game.Host.Run(0.2);
        Assert.Equal(before + 1, game.Platform.Audio.Played.Count);
        Assert.Equal(0, audio.bgmTimeCounter);
    }

    [Fact]
    public void The_switch_silences_and_resumes_with_an_unplayed_track()
    {
        audio.PlayShuffleList(Tracks);
        string first = audio.playedList[0];
        audio.AudioSwitch(false);
        Assert.False(audio.bgmPlayer.IsPlaying);
        audio.PlayAudio("Button", false);
        // A request made while sound is off must not use up a track, so the list still holds one
        // name.
        audio.PlayShuffleList(Tracks);
        Assert.Single(audio.playedList);
        audio.AudioSwitch(true);
        Assert.True(audio.bgmPlayer.IsPlaying);
        Assert.Equal(2, audio.playedList.Count);
        Assert.NotEqual(first, audio.playedList[1]);
        // Switching on what is already on must not start another track.
        audio.AudioSwitch(true);
        Assert.Equal(2, audio.playedList.Count);
    }

    [Fact]
    public void With_two_effect_channels_the_third_effect_at_once_is_dropped_and_unknown_names_play_nothing()
    {
        audio.PlayAudio("Button", false);
        audio.PlayAudio("Merge", false);
        audio.PlayAudio("Drop", false);
        Assert.Equal(["Button", "Merge"], PlayedNames);
        // Half a second outlasts both effects (0.2 s and 0.4 s), so both channels are free again.
        game.Host.Run(0.5);
        audio.PlayAudio("NoSuchClip", false);
        audio.PlayAudio("Drop", false);
        Assert.Equal(["Button", "Merge", "Drop"], PlayedNames);
    }

    [Fact]
    public void The_sound_key_flips_what_is_heard_and_stores_it_as_the_settings_switch()
    {
        audio.PlayShuffleList(Tracks);
        Assert.False(SoundSwitchKey.Toggle(game.Host));
        Assert.False(audio.bgmPlayer.IsPlaying);
        // The fallback of -1 tells a stored 0 from a setting never written.
        Assert.Equal(0, game.Platform.Preferences.GetInt(AudioSwitchSetting.Key, -1));
        audio.PlayAudio("Button", false);
        Assert.DoesNotContain("Button", PlayedNames);

        Assert.True(SoundSwitchKey.Toggle(game.Host));
        Assert.True(audio.bgmPlayer.IsPlaying);
        Assert.Equal(1, game.Platform.Preferences.GetInt(AudioSwitchSetting.Key, -1));
    }

    [Fact]
    public void The_audio_object_survives_a_scene_change()
    {
        game.Host.Scenes.Register("Other", _ => { });
        game.Host.Scenes.Load("Other");
        // The change of scene takes effect as the host advances, so the checks come after a frame.
        game.Host.Advance(0.02);
        Assert.Same(audio, AudioManager.Manager);
        Assert.False(audio.Owner.IsDestroyed);
    }

    public void Dispose()
    {
        game.Dispose();
        assets.Dispose();
    }
}
