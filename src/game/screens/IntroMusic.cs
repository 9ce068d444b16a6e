/*
 * Starts the intro music unless it is already the one-off track, so a second run does not begin it
 * again.
 */
namespace Zenmark.Game;

/// <summary>The music that the title starts and the home screen keeps.</summary>
static class IntroMusic
{
    const float FadeInSeconds = .5f;

    public static IEnumerator<Wait> startMusic()
    {
        var audio = AudioManager.Instance;
        audio.MasterMusicVolume = 1;
        if (audio.musicOneOff?.audioSource == audio.musicIntro)
            yield break;
        audio.stopGameMusic(false);
        audio.removeOneOffMusic();
        yield return Wait.Frame;
        var music = audio.musicOneOff = audio.CreateMusicObject(audio.musicIntro, 1);
        // Silent before it plays, so that the fade starts from nothing.
        audio.musicIntro.Volume = 0;
        music.play();
        music.fadeIn(FadeInSeconds);
    }
}
