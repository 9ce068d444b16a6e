namespace Zenmark.Game;

/// <summary>Plays effects for those who own them, and music on four channels: one-off, playlist and two of percussion.</summary>
public sealed partial class AudioManager : BehaviourBase
{
    // Music under play is a little under the menus' (the mixer's loudness plan), as the beds and touches join it. Each
    // piece is made at the one loudness, so the percussion that layers over a playlist track is at about half of the
    // track's volume (its second channel at half, its first a quarter over that): with both its channels the whole
    // comes to 2 dB over the track alone, not 4.
    const float GameMusicVolume = .85f;
    const float Percussion1Volume = .53f;
    const float Percussion2Volume = .425f;

    /// <summary>The outro's volume, at a chapter's end and on its end screen.</summary>
    public const float OutroVolume = .75f;

    const float Ch5IntenseVolume = .35f;

    static readonly PerRun<AudioManager> instance = new();

    readonly List<MusicObject> stepping = [];
    List<MusicObject> musicObjects = [];
    float masterMusicVolume = 1;

    public static AudioManager Instance => instance.Value;

    public required Sound musicIntro { get; init; }
    public required Sound musicOutro { get; init; }
    public required Sound musicTheme { get; init; }
    public required Sound musicAmbient1 { get; init; }
    public required Sound musicAmbient1_NoHarp { get; init; }
    public required Sound musicAmbient2 { get; init; }
    public required Sound musicAmbient3 { get; init; }
    public required Sound musicDramatic { get; init; }
    public required Sound musicPercussionSuspenseBongosBass { get; init; }
    public required Sound musicPercussionUpbeatConga { get; init; }
    public required Sound musicPercussionUpbeatBass { get; init; }
    public required Sound musicCh3Ambient1 { get; init; }
    public required Sound musicCh3Ambient2 { get; init; }
    public required Sound musicCh3Sparse1 { get; init; }
    public required Sound musicCh3ActionLoop { get; init; }

    /// <summary>The chase of the last chapter's end, from the sabotage to the credits.</summary>
    public required Sound musicCh5Intense { get; init; }
    public required Sound buttonHighTone { get; init; }
    public required Sound buttonLowTone { get; init; }

    /// <summary>Answers a touch that has no sound of its own (see <see cref="SceneBase"/>).</summary>
    public required Sound touchCue { get; init; }
    public required Sound collectableCollected1 { get; init; }
    public required Sound collectableCollected2 { get; init; }
    public required Sound collectableCollected3 { get; init; }
    public required Sound collectableCollected4 { get; init; }
    public required Sound missionEvent { get; init; }

    public MusicObject? musicOneOff { get; set; }
    public MusicObject? musicGameCore { get; private set; }
    public MusicObject? musicPercussionChannel1 { get; private set; }
    public MusicObject? musicPercussionChannel2 { get; private set; }

    public float MasterMusicVolume
    {
        get => masterMusicVolume;
        set
        {
            masterMusicVolume = value;
            foreach (var music in musicObjects)
                music.refreshVolume();
        }
    }

    /// <summary>Starts an effect over again, or as a one-shot lays it over what its source is playing.</summary>
    public static void playSFX(Sound? source, bool oneShot = false)
    {
        if (oneShot)
            source?.PlayOneShot();
        else
            source?.Play();
    }

    public override void OnInstanceCreated()
    {
        base.OnInstanceCreated();
        instance.Value = this;
        musicObjects = [];
    }

    public override void OnFirstFrame() =>
        buttonHighTone.IgnoresListenerPause = buttonLowTone.IgnoresListenerPause = true;

    public override void OnEveryFrame()
    {
        if (paused)
            return;
        stepping.Clear();
        stepping.AddRange(musicObjects);
        foreach (var music in stepping)
            music.OnEveryFrame();
    }

    public void refreshMusicState(bool muted) => Listener.MusicMuted = muted;

    public void refreshSFXState(bool muted) => Listener.Volume = muted ? 0 : 1;

    public MusicObject CreateMusicObject(Sound? source, float volume)
    {
        var music = new MusicObject(this, source, volume);
        musicObjects.Add(music);
        return music;
    }

    public void DestroyMusicObject(MusicObject? music)
    {
        if (music is null)
            return;
        music.stop();
        musicObjects.Remove(music);
    }

    public void playOneOffMusic(Sound? source, bool fadeGameMusic, float volume)
    {
        if (musicOneOff is not null && musicOneOff.audioSource == source)
            return;
        stopGameMusic(fadeGameMusic);
        musicOneOff = Replace(musicOneOff, source, volume, null, 0);
    }

    public void stopOneOffMusic(float fadeOutTime)
    {
        if (musicOneOff?.audioSource is null)
            return;
        if (fadeOutTime > 0)
            musicOneOff.fadeOut(fadeOutTime, removeOneOffMusic);
        else
            removeOneOffMusic();
    }

    public void removeOneOffMusic() => musicOneOff = Cleared(musicOneOff);

    /// <summary>
    /// Starts the last chapter's chase as one-off music in place of any other, from some seconds in, and fades it up;
    /// nothing while it is playing already.
    /// </summary>
    public void startCh5Intense(float fadeInSeconds, float startTime = 0)
    {
        if (musicOneOff?.audioSource is { IsPlaying: true } playing && playing == musicCh5Intense)
            return;
        stopGameMusic(false);
        DestroyMusicObject(musicOneOff);
        musicOneOff = CreateMusicObject(musicCh5Intense, Ch5IntenseVolume);
        musicOneOff.play(null, startTime);
        musicOneOff.fadeIn(fadeInSeconds);
    }

    public MusicObject playGameMusic(Sound? source, MusicObject.OnComplete? completion) =>
        musicGameCore = Replace(musicGameCore, source, GameMusicVolume, completion, 0);

    public void removeGameMusic() => musicGameCore = Cleared(musicGameCore);

    public void playPercussionChannel1(Sound? source, MusicObject.OnComplete? completion = null, float startTime = 0) =>
        musicPercussionChannel1 = Replace(musicPercussionChannel1, source, Percussion1Volume, completion, startTime);

    public void playPercussionChannel2(Sound? source, MusicObject.OnComplete? completion = null, float startTime = 0) =>
        musicPercussionChannel2 = Replace(musicPercussionChannel2, source, Percussion2Volume, completion, startTime);

    public void removePercussionChannel1() => musicPercussionChannel1 = Cleared(musicPercussionChannel1);

    public void removePercussionChannel2() => musicPercussionChannel2 = Cleared(musicPercussionChannel2);

    public void stopAllAudio()
    {
        stopGameMusic(false);
        removeOneOffMusic();
        foreach (var music in musicObjects.ToList())
            DestroyMusicObject(music);
        // A playlist track that was still fading out has just gone with the rest.
        musicGameCore = null;

        if (AppDelegate.InstanceOrNull?.currentScene is { } location)
            StopAllBelow(location.Node);
        StopAllBelow(Node);
    }

    public void pauseAllMusic()
    {
        stopAllPercussion();
        ReportAndApply(" - pauseAllMusic", music => music.pause());
    }

    public void resumeAllMusic() => ReportAndApply(" - resumeAllMusic", music => music.resume());

    static void StopAllBelow(Node root) => root.FindAll<Sound>(includeInactive: true).ForEach(sound => sound.Stop());

    void ReportAndApply(string warning, Action<MusicObject> apply)
    {
        Log.Warning(warning);
        foreach (var (index, music) in musicObjects.Index())
        {
            Log.Info(music.audioSource is { } source ? $"{index} - source: {source.Name}" : $"{index} - source null");
            apply(music);
        }
    }

    MusicObject Replace(
        MusicObject? old,
        Sound? source,
        float volume,
        MusicObject.OnComplete? completion,
        float startTime
    )
    {
        DestroyMusicObject(old);
        var music = CreateMusicObject(source, volume);
        music.play(completion, startTime);
        return music;
    }

    MusicObject? Cleared(MusicObject? channel)
    {
        DestroyMusicObject(channel);
        return null;
    }
}
