namespace Zenmark.World;

/// <summary>
/// The scene behind a film, which the video player draws over: no view to speak of, perhaps the holder of the film's
/// subtitles, and the <see cref="FilmScene"/> that plays it. Each is a row of <see cref="FilmScenes"/>.
/// </summary>
public sealed class FilmLayout(SceneType location, Func<FilmLayout, FilmScene> play) : Layout
{
    public override SceneType Location => location;

    /// <summary>Places the holder of the film's subtitles, which says nothing and takes no touch.</summary>
    public T Subtitles<T>(SimpleType identity, T holder)
        where T : Simple => Simple(identity, null, holder).NoInput();

    protected override void Build()
    {
        View(eye: (0, 0, 0), at: (0, 0, 1));
        RunBy(play(this));
    }
}
