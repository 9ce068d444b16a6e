namespace Zenmark.World;

/// <summary>
/// A film as it is written: cuts between sets, fades and sound cues along one clip. A subclass marked
/// <see cref="FilmAttribute"/> lists them in its constructor. Times are seconds from the film's start.
/// </summary>
public abstract class Screenplay : ISceneBuilder
{
    static readonly Paint Night = 0x06070e;

    readonly List<(float At, Set Set, Shot[] Path)> cuts = [];
    readonly List<(float From, float Until, float Metres)> shakes = [];
    readonly Node overlay;
    readonly Film film;

    protected Screenplay(double seconds)
    {
        Root = new(GetType().Name);
        film = Root.Add(new Film { Seconds = (float)seconds, Camera = Root.Child("Camera").Add(new Camera()) });
        Action = Root.Add(new Animator { FirstState = nameof(Action) }).Add(nameof(Action), film.Seconds);
        overlay = Root.Child("Overlay").Add(new Canvas()).Node;
    }

    public Node Root { get; }

    /// <summary>The film's one clip. Add tracks to it to move the cast and the props.</summary>
    public Clip Action { get; }

    /// <summary>
    /// Prints what a set paints in English, its stencils and plates, in the player's language, from the words of the
    /// location that it is the set of, as the location does.
    /// </summary>
    protected static void PrintsWordsOf(Set set, SceneType location)
    {
        var section = TextLibrary.Current.Section($"{location}", Layout.WordsHeading);
        var language = UserPrefs.GetLanguage();
        foreach (var (lettering, key) in Layout.SetLettering(set.Root, $"{location}"))
            lettering.Print(section.Line(key, language), section.SizeShare(key, language));
    }

    /// <summary>Cuts to a set. Until the next cut the camera travels through the shots, or with only one stands still.</summary>
    protected void Cut(double at, Set set, params Shot[] path)
    {
        if (path.Length == 0 || (cuts.Count > 0 && at <= cuts[^1].At))
            throw new ArgumentException($"{Root.Name}: the cut at {at} needs a shot, and must come after the last.");
        set.Root.SetParent(Root);
        cuts.Add(((float)at, set, path));
    }

    protected void FadeIn(double at, double seconds = 1) => Veil(Night, (at - .001, 0), (at, 1), (at + seconds, 0));

    /// <summary>Fades to black and stays there.</summary>
    protected void FadeOut(double at, double seconds = 1) => Veil(Night, (at, 0), (at + seconds, 1));

    /// <summary>Passes through black, which is deepest at the given moment.</summary>
    protected void Dip(double at, double seconds = 1) =>
        Veil(Night, (at - seconds / 2, 0), (at, 1), (at + seconds / 2, 0));

    protected void Flash(double at, double seconds = .8) => Veil(Cream, (at - .05, 0), (at, 1), (at + seconds, 0));

    /// <summary>Washes the picture with a colour, as opaque as the keys say: gas, sepia, an alarm.</summary>
    protected void Veil(Paint colour, params (double At, double Opacity)[] keys)
    {
        var image = overlay.Child("Veil").Add(new UiImage());
        Action.Value(
            opacity => image.Colour = colour.Colour.WithAlpha(opacity),
            [.. keys.Select(key => ((float)key.At, (float)key.Opacity))]
        );
    }

    /// <summary>Lays a picture over the screen for a while: the mask of binoculars, a caption.</summary>
    protected UiImage Overlay(IPicture picture, double from, double until)
    {
        var image = overlay.Child("Picture").Add(new UiImage { Picture = picture });
        Action.Show(image.Node, (float)from, (float)until);
        return image;
    }

    /// <summary>Covers the screen with television snow.</summary>
    protected void Static(double from, double until, double opacity = 1)
    {
        var image = Overlay(Effects.Snow[0], from, until);
        image.Colour = Colour.White.WithAlpha((float)opacity);
        Action.Drive(time => image.Picture = Effects.Snow[(int)(time * 15) % Effects.Snow.Count]);
    }

    /// <summary>Jolts the camera; the shaking dies away.</summary>
    protected void Shake(double at, double seconds, double metres = .04) =>
        shakes.Add(((float)at, (float)(at + seconds), (float)metres));

    /// <summary>Plays a sound, or the film's music. With <paramref name="until"/> it fades out by then, as a loop must.</summary>
    protected Sound Cue(double at, Sfx sfx, double volume = 1, double? until = null)
    {
        const float FadeSeconds = .4f;
        var sound = Root.Sound(sfx, (float)volume);
        sound.Bus = Bus.Voices;
        Action.Do((float)at, sound.Play);
        if (until is { } end)
            Action
                .Value(level => sound.Volume = level, ((float)end - FadeSeconds, (float)volume), ((float)end, 0))
                .Do((float)end, sound.Stop);
        return sound;
    }

    void ISceneBuilder.Build()
    {
        if (cuts.Count == 0)
            throw new InvalidOperationException($"{Root.Name} has no cut.");
        Action.Drive(Direct);
        Root.Get<Animator>()!.Play(nameof(Action));
    }

    void Direct(float time)
    {
        int now = cuts.Count - 1;
        while (now > 0 && cuts[now].At > time)
            now--;
        var (start, set, path) = cuts[now];
        foreach (var cut in cuts)
            cut.Set.Root.On = cut.Set == set;

        var shot = Along(path, Maths.Progress(start, now + 1 < cuts.Count ? cuts[now + 1].At : film.Seconds, time));
        foreach (var (from, until, metres) in shakes)
            if (time >= from && time < until)
            {
                var jolt =
                    V(Math.Sin(time * 71), Math.Sin(time * 89), Math.Sin(time * 53))
                    * metres
                    * (1 - Maths.Progress(from, until, time));
                shot = shot with { Eye = shot.Eye + jolt, Target = shot.Target + jolt * 2 };
            }
        shot.Aim(film.Camera);
        film.FieldOfView = (float)shot.Fov;
    }

    /// <summary>One curve through all the shots. It is already moving at both ends, as a camera is when an editor cuts.</summary>
    static Shot Along(Shot[] path, float share)
    {
        if (path.Length == 1)
            return path[0];
        int leg = Math.Min((int)(share * (path.Length - 1)), path.Length - 2);
        float t = share * (path.Length - 1) - leg;
        Shot a = path[Math.Max(leg - 1, 0)],
            b = path[leg],
            c = path[leg + 1],
            d = path[Math.Min(leg + 2, path.Length - 1)];
        return new(
            Paths.Spline(a.Eye.AsVector4(), b.Eye.AsVector4(), c.Eye.AsVector4(), d.Eye.AsVector4(), t).AsVector3(),
            Paths
                .Spline(a.Target.AsVector4(), b.Target.AsVector4(), c.Target.AsVector4(), d.Target.AsVector4(), t)
                .AsVector3(),
            double.Lerp(b.Fov, c.Fov, t)
        );
    }
}
