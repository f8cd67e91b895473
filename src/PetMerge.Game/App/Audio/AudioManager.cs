using PetMerge.Engine.Audio;
using PetMerge.Engine.Core;
using PetMerge.Engine.Platform;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.App.Audio;

/// <summary>
/// Plays the effects on the first free channel of a small pool and the music from a shuffle list that plays every
/// track once before any repeats. Lives on an object kept across scenes; one switch silences it all, and the
/// player's music and effect volumes set each channel's loudness.
/// </summary>
public sealed class AudioManager : Component
{
    public readonly Dictionary<string, IAudioClip> audioClipDic = new(StringComparer.Ordinal);
    public AudioChannel bgmPlayer = null!;
    public SceneObject audioPlayer = null!;
    public string[] shuffleList = [];
    /// <summary>The music list checks once a second whether its track has ended.</summary>
    public const int MusicCheckTicks = 1 * Tick.PerSecond;

    /// <summary>The music's loudness at full music volume: a little under the effects, so clicks and merges carry.</summary>
    public const float FullMusicVolume = 0.8f;

    public int timeCounter;
    public int bgmTimeCounter;
    public bool startShuffleList;
    public IAudioClip? curBGMClip;
    public bool switchOn = true;
    public readonly List<string> playedList = [];

    public static AudioManager? Manager => ComponentCache<AudioManager>.Get();

    /// <summary>Sound turned off on the settings page stays off from one start of the game to the next.</summary>
    protected override void Awake() => switchOn = AudioSwitchSetting.IsOn(GameContext.Current.Preferences);

    /// <summary>Sets the music channel and every effect channel to the stored volumes, also while they play.</summary>
    public void ApplyVolumes()
    {
        var preferences = GameContext.Current.Preferences;
        bgmPlayer.Volume = FullMusicVolume * VolumeSetting.Read(preferences, VolumeSetting.MusicKey) / VolumeSetting.Full;
        float effects = (float)VolumeSetting.Read(preferences, VolumeSetting.EffectKey) / VolumeSetting.Full;
        foreach (SceneObject child in audioPlayer.Children)
            if (child.GetComponent<AudioChannel>() is AudioChannel channel) channel.Volume = effects;
    }

    public void LoadAudioResources(string path)
    {
        AudioClipCatalogue catalogue = Host.AudioClips;
        catalogue.LoadFolder(path);
        foreach (string name in catalogue.Names)
            if (catalogue.Get(name) is IAudioClip clip) audioClipDic[name] = clip;
    }

    public void PlayAudio(string audioName, bool loop)
    {
        if (!switchOn) return;
        foreach (SceneObject child in audioPlayer.Children)
        {
            if (child.GetComponent<AudioChannel>() is not AudioChannel channel || channel.IsPlaying) continue;
            if (audioClipDic.TryGetValue(audioName, out IAudioClip? clip)) channel.Play(clip, loop);
            return;
        }
    }

    public void StopAudio()
    {
        foreach (SceneObject child in audioPlayer.Children)
            if (child.GetComponent<AudioChannel>() is { IsPlaying: true } channel) channel.Stop();
    }

    public void PlayBGM(string bgm)
    {
        if (!switchOn) return;
        timeCounter = 0;
        bgmTimeCounter = 0;
        curBGMClip = audioClipDic.GetValueOrDefault(bgm);
        bgmPlayer.Stop();
        if (curBGMClip is not null) bgmPlayer.Play(curBGMClip, bgmPlayer.Loop);
    }

    public void StopBGM() => bgmPlayer.Stop();

    public void PlayShuffleList(string[] audioList)
    {
        if (audioList.Length == 0) return;
        // Kept while the sound is off, so that switching it on starts the scene's music.
        shuffleList = audioList;
        if (!switchOn) return;
        // A new pass begins once every track has been played (also when the list names a track twice).
        if (playedList.Count >= audioList.Length || audioList.All(playedList.Contains)) playedList.Clear();
        bgmPlayer.Loop = false;
        startShuffleList = true;
        int index;
        do index = GameContext.Current.Random.Range(0, audioList.Length);
        while (playedList.Contains(audioList[index]));
        playedList.Add(audioList[index]);
        PlayBGM(audioList[index]);
    }

    public void StopShuffleList()
    {
        startShuffleList = false;
        bgmPlayer.Stop();
    }

    public void AudioSwitch(bool isOn)
    {
        switchOn = isOn;
        if (!isOn) StopShuffleList();
        else if (!bgmPlayer.IsPlaying) PlayShuffleList(shuffleList);
    }

    protected override void FixedTick(in Tick tick)
    {
        if (!startShuffleList) return;
        if (++timeCounter < MusicCheckTicks) return;
        timeCounter = 0;
        bgmTimeCounter++;
        // A track that could not be loaded counts as silent, so the list moves on instead of stalling.
        if ((curBGMClip?.Length ?? 0f) + 1 <= bgmTimeCounter) PlayShuffleList(shuffleList);
    }
}
