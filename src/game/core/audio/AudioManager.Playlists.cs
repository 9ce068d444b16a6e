/*
 * Runs a playlist as an endless routine that plays a track, waits for its end, keeps silent for a
 * while and moves on. startGameMusic picks the routine by entry point, TrackAt turns a position
 * into a sound and its silence, and PlayTrack supplies the waits. The position outlives
 * stopGameMusic, so a later start can go on from it. Percussion runs in a second routine beside
 * the opening track.
 */
namespace Zenmark.Game;

// The chapters' playlists: tracks that fade in and out with silences between, and the percussion that opens some.
public sealed partial class AudioManager
{
    public const float FadeInDuration = 8;
    public const float FadeOutDuration = 8;

    const float ShortSilenceSeconds = 16;
    const float LongSilenceSeconds = 32;
    /// <summary>
    /// Chapter 3's three tracks sit at positions 6 to 8 of TrackAt, so its own count of 0 to 2 is
    /// moved up by this much.
    /// </summary>
    const int FirstChapter3Position = 6;

    /// <summary>
    /// Null when no playlist is running, which is the condition for startGameMusic to start one.
    /// </summary>
    Routine? gameMusic;
    Routine? percussion;
    int trackCount;
    int totalTracks = 1;

    /// <summary>
    /// Only Chapter3 has a routine of its own. FirstTrack starts at position 0, the suspense and
    /// upbeat entries open with percussion, and the others simply go on to the next position.
    /// </summary>
    public enum GameMusicStartTrack
    {
        FirstTrack = 0,
        ResumesAtNext = 1,
        SuspenseResumesAtNext = 2,
        UpbeatResumeAtNext = 3,
        Chapter3 = 4,
        ActionLoop = 5,
    }

    /// <summary>Starts a playlist, unless one is running.</summary>
    public void startGameMusic(GameMusicStartTrack gameMusicStartTrack, int startTrack = 0) =>
        gameMusic ??= StartRoutine(
            gameMusicStartTrack == GameMusicStartTrack.Chapter3
                ? musicRoutineChapter3(startTrack)
                : musicRoutineChapter1and2(gameMusicStartTrack)
        );

    /// <summary>Ends the playlist, and lets the track on the game channel fade out over so many seconds, or cuts it.</summary>
    public void stopGameMusic(bool withFadeOut, float fadeOutSeconds = 1)
    {
        // Percussion is stopped even when no playlist runs.
        stopAllPercussion();
        if (gameMusic is null)
            return;
        // The routine stops before the track does, so that the track's end cannot lead on to
        // another one.
        gameMusic.Stop();
        gameMusic = null;
        if (withFadeOut)
            musicGameCore?.fadeOut(fadeOutSeconds, removeGameMusic);
        else
            removeGameMusic();
    }

    public void stopAllPercussion()
    {
        // The routine goes before its channels, or it would go on changing their volumes later.
        percussion?.Stop();
        percussion = null;
        removePercussionChannel1();
        removePercussionChannel2();
    }

    IEnumerator<Wait> musicRoutineChapter1and2(GameMusicStartTrack entry)
    {
        totalTracks = 9;
        // Resuming moves past the track that was cut off: from 4 to 5, and from 8 back to 0.
        trackCount = entry == GameMusicStartTrack.FirstTrack ? 0 : (trackCount + 1) % totalTracks;

        if (entry is GameMusicStartTrack.SuspenseResumesAtNext or GameMusicStartTrack.UpbeatResumeAtNext)
        {
            stopAllPercussion();
            percussion = StartRoutine(percussionRoutine(entry));
            bool upbeat = entry == GameMusicStartTrack.UpbeatResumeAtNext;
            // Set before the opening track plays, so a stop during it still resumes at the right
            // place. Upbeat goes on to position 3, musicDramatic; suspense goes on to 4,
            // musicAmbient2 with the long silence.
            trackCount = upbeat ? 2 : 3;
            foreach (
                var wait in PlayTrack((upbeat ? musicAmbient2 : musicAmbient3, ShortSilenceSeconds), fadesIn: false)
            )
                yield return wait;
            trackCount++;
        }

        bool withoutHarp = false;
        while (true)
        {
            var track = TrackAt(trackCount, withoutHarp);
            // Flips only when position 0 comes up, and after its track was chosen, so
            // musicAmbient1 is heard with and without harp by turns, with harp first.
            withoutHarp ^= trackCount == 0;
            foreach (var wait in PlayTrack(track, fadesIn: true))
                yield return wait;
            trackCount = (trackCount + 1) % totalTracks;
        }
    }

    IEnumerator<Wait> musicRoutineChapter3(int startTrack)
    {
        totalTracks = 3;
        // A startTrack of 4 becomes 1, which is position 7, musicCh3Sparse1.
        for (trackCount = startTrack % totalTracks; ; trackCount = (trackCount + 1) % totalTracks)
            foreach (var wait in PlayTrack(TrackAt(FirstChapter3Position + trackCount), fadesIn: true))
                yield return wait;
    }

    IEnumerator<Wait> percussionRoutine(GameMusicStartTrack entry)
    {
        if (entry == GameMusicStartTrack.SuspenseResumesAtNext)
        {
            playPercussionChannel1(
                musicPercussionSuspenseBongosBass,
                null,
                musicPercussionSuspenseBongosBass.Seconds / 2
            );
            yield break;
        }

        playPercussionChannel1(musicPercussionUpbeatConga);
        playPercussionChannel2(musicPercussionUpbeatBass);
        // The conga's length is the unit of all the timings below. At 8 seconds, the conga falls
        // silent at 8 and returns at 12, the bass fades from 18 to 20, and the conga fades from 20
        // to 22.
        float length = musicPercussionUpbeatConga.Seconds;
        yield return Wait.Seconds(length);
        // Muted rather than removed, so that the same channel can be brought back below.
        musicPercussionChannel1?.volume = 0;
        yield return Wait.Seconds(.5f * length);
        musicPercussionChannel1?.volume = Percussion2Volume;
        yield return Wait.Seconds(.75f * length);
        musicPercussionChannel2?.fadeOut(.25f * length, removePercussionChannel2);
        yield return Wait.Seconds(.25f * length);
        musicPercussionChannel1?.fadeOut(.25f * length, removePercussionChannel1);
    }

    (Sound Source, float SilenceSeconds) TrackAt(int position, bool withoutHarp = false) =>
        position switch
        {
            0 => (withoutHarp ? musicAmbient1_NoHarp : musicAmbient1, ShortSilenceSeconds),
            1 => (musicAmbient2, ShortSilenceSeconds),
            2 => (musicAmbient3, ShortSilenceSeconds),
            3 => (musicDramatic, ShortSilenceSeconds),
            4 => (musicAmbient2, LongSilenceSeconds),
            5 => (musicAmbient3, LongSilenceSeconds),
            6 => (musicCh3Ambient2, ShortSilenceSeconds),
            7 => (musicCh3Sparse1, LongSilenceSeconds),
            _ => (musicCh3Ambient1, LongSilenceSeconds),
        };

    /// <summary>The waits of one track and of the silence after it.</summary>
    IEnumerable<Wait> PlayTrack((Sound Source, float SilenceSeconds) track, bool fadesIn)
    {
        // Raised by the callback given to playGameMusic; the loop below checks it once a frame.
        bool complete = false;
        var music = playGameMusic(track.Source, () => complete = true);
        if (fadesIn)
            music.fadeIn(FadeInDuration);
        music.autoFadeOut(FadeOutDuration);
        while (!complete)
            yield return Wait.Frame;
        // The silence belongs to the track's turn, so the position moves on only after it; a stop
        // during the silence counts as a stop in that track.
        yield return Wait.Seconds(track.SilenceSeconds);
    }
}
