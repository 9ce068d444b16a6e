/*
 * Runs the AudioManager inside a started game and judges it by the sounds the rig hears, in order.
 * The constructor silences what the game began and then clears that record, so Started holds only
 * what the test itself sets off.
 */
using Zenmark.Game;
using static Zenmark.Game.AudioManager;

namespace Zenmark.Tests;

public sealed class MusicTests : IDisposable
{
    readonly AppRig rig = AppRig.InGame();

    public MusicTests()
    {
        Instance.stopAllAudio();
        rig.Heard.Clear();
    }

    IEnumerable<string> Started => rig.Heard.Select(sound => Path.GetFileName(sound.Name));

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(
        GameMusicStartTrack.FirstTrack,
        "Ambient1 Ambient2 Ambient3 Dramatic Ambient2 Ambient3 Ch3Ambient2 Ch3Sparse1 Ch3Ambient1 Ambient1NoHarp"
    )]
    [InlineData(GameMusicStartTrack.SuspenseResumesAtNext, "PercussionSuspenseBongosBass Ambient3 Ambient2")]
    [InlineData(GameMusicStartTrack.UpbeatResumeAtNext, "PercussionUpbeatConga PercussionUpbeatBass Ambient2 Dramatic")]
    [InlineData(GameMusicStartTrack.Chapter3, "Ch3Sparse1 Ch3Ambient1 Ch3Ambient2")]
    public void A_playlist_runs_in_order_and_is_not_restarted(GameMusicStartTrack entry, string tracks)
    {
        Instance.startGameMusic(entry, startTrack: 1);
        // The time limit ends the loop if a playlist stalls, and the comparison below then shows
        // how far it got.
        while (rig.Heard.Count < tracks.Split(' ').Length && Clock.RealTime < 1500)
        {
            rig.Advance(10);
            // Asking again every 10 s while music plays must change nothing; a restart would put
            // an extra track in the list.
            Instance.startGameMusic(GameMusicStartTrack.FirstTrack);
        }
        Assert.Equal(tracks.Split(' '), Started);
    }

    [Fact]
    public void Music_plays_on_through_the_pause_and_the_effects_mute_and_a_one_off_piece_replaces_it()
    {
        Instance.startGameMusic(GameMusicStartTrack.FirstTrack);
        UserPrefs.SetSFXMuted(true);
        PauseManager.Pause();
        rig.Advance(FadeInDuration + 1);
        // The game stays paused and the effects muted, so a playback time beyond the fade shows
        // that music depends on neither.
        Assert.True(Instance.musicAmbient1 is { Time: > FadeInDuration, Volume: .85f, Mute: false, Bus: Bus.Music });

        UserPrefs.SetMusicMuted(true);
        Instance.playOneOffMusic(Instance.musicTheme, fadeGameMusic: true, .75f);
        // The repeated request must be ignored, which is why Theme is expected only once.
        Instance.playOneOffMusic(Instance.musicTheme, fadeGameMusic: true, .75f);
        rig.Advance(1.1f);
        Assert.Equal(["Ambient1", "Theme"], Started);
        // The 1.1 s wait leaves time for the game music to fade out and stop.
        Assert.False(Instance.musicAmbient1.IsPlaying);
        Assert.True(Listener.MusicMuted);
    }

    [Fact]
    public void A_piece_that_a_location_made_plays_as_music_under_the_music_switch()
    {
        var scored = new Node().Sound(new Sfx("pool/Scored"));
        // A sound made on a node starts on the effects bus; playing it as a one-off piece has to
        // move it, so that the music switch governs it.
        Assert.Equal(Bus.Effects, scored.Bus);
        Instance.playOneOffMusic(scored, fadeGameMusic: true, .75f);
        Assert.Equal(Bus.Music, scored.Bus);
    }
}
