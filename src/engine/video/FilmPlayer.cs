/*
 * Opening a path starts a routine that builds the film's scene a frame later, finds its Film, then
 * reports the start, first frame and finish by timing alone. Fit and mute may be set at any point,
 * since both are kept here and applied as the film or its sounds appear. Closing undoes all of
 * this and reports nothing.
 */
namespace Zenmark.Engine;

/// <summary>Plays a <see cref="Film"/> live: the scene that the scene source has under the video's path, in a realm of its own.</summary>
public sealed class FilmPlayer : Component, IVideoPlayer
{
    Routine? showing;
    Scene? scene;
    Film? film;
    VideoFit? fit;

    public event Action<IVideoPlayer, VideoEvent, VideoError>? Reported;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            foreach (var playback in Listener.Playing)
                Admit(playback.Sound);
        }
    }

    public bool Open(string path)
    {
        Close();
        if (Scenes.Source?.FindScene(path) is not { } build)
            return false;

        // Close has just removed this handler, so reopening never doubles it, and it is in place
        // before the routine opens the scene.
        Listener.Heard += Admit;
        showing = StartRoutine(Show(path, build));
        return true;
    }

    public void Present(VideoFit? fit)
    {
        this.fit = fit;
        film?.Frame(fit);
    }

    public override void OnAfterFrame() => film?.Frame(fit);

    public override void OnTeardown() => Close();

    /// <summary>Stops the film and destroys the player's node.</summary>
    public void Dispose()
    {
        Close();
        Node.Destroy();
    }

    IEnumerator<Wait> Show(string path, Action build)
    {
        // Lets Open return before anything is reported.
        yield return Wait.Frame;
        Runtime.Guard(this, player => player.scene = Scenes.Open(path, build, Realm.Film));
        film = scene?.Roots.Select(root => root.Find<Film>()).FirstOrDefault(found => found != null);
        // Fails both when no scene opened and when no root yields a Film.
        if (film is not { Seconds: var seconds })
        {
            Close();
            Reported?.Invoke(this, VideoEvent.Error, VideoError.LoadFailed);
            yield break;
        }

        // Applies a fit presented before the film existed; null keeps its camera off.
        film.Frame(fit);
        Reported?.Invoke(this, VideoEvent.Started, VideoError.None);
        yield return Wait.Frame;
        Reported?.Invoke(this, VideoEvent.FirstFrameReady, VideoError.None);
        // One step is taken off for the frame waited above: 10 seconds at a step of 0.02 waits
        // 9.98.
        yield return Wait.RealSeconds(seconds - Clock.StepSeconds);
        Reported?.Invoke(this, VideoEvent.FinishedPlaying, VideoError.None);
    }

    void Admit(Sound sound)
    {
        // The realm check leaves the game's own sounds alone.
        if (sound.Node.Scene.Realm == Realm.Film)
            (sound.IgnoresListenerPause, sound.Mute) = (true, Muted);
    }

    void Close()
    {
        showing?.Stop();
        Listener.Heard -= Admit;
        if (scene != null)
            Scenes.Close(scene);
        (scene, film) = (null, null);
    }
}
