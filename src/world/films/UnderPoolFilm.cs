/*
 * Schedules a 54-second film in two sets: the steps and portrait gallery until 19, then the hangar
 * with Ruby and the great lid. Gallery hangs a torch on the film's camera, so its light travels
 * with the shots, and shows it only for that first part. Hangar tells the gas, the falling lid and
 * the latches from the constants above. The cut at SeenFromOutside ends the view from within, and
 * the gas and its tint must stop at that same moment.
 */
namespace Zenmark.World;

/// <summary>The end of chapter 2: down the steps, past Ruby's collection, and into her briefcase.</summary>
[Film(SceneUnderPool.FilmName)]
public sealed class UnderPoolFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 54,
        GasComes = 42,
        LidFalls = 48,
        LidLands = 49.3f,
        FirstLatch = 50.6f,
        SecondLatch = 51.4f;

    /// <summary>
    /// Falls between LidFalls and LidLands: the lid is seen to start from inside, and to land from
    /// outside.
    /// </summary>
    const float SeenFromOutside = 48.4f;

    public static float[] SubtitleTimes => [1.5f, 5, 9.5f, 15, 20, 29, 33.5f, 37.5f, 41, 44, 46.5f, 49, 52.5f];

    public UnderPoolFilm()
        : base(Seconds)
    {
        Cue(0, new Sfx("pool/UnderPool"));
        FadeIn(0, 1.5);
        Gallery();
        Dip(19, .8);
        Hangar();
        FadeOut(52.2, 1);
    }

    void Gallery()
    {
        var gallery = new GallerySet();
        // The plates name the agents as the dossier does, in the player's own script.
        var names = TextLibrary.Current.Section(nameof(SceneType.ReadingRoom), "Simple.ManilaFileLeft");
        // A plaque's place in the list is taken as its Sitter value, so the two orders must agree.
        // The value's name serves as the text key, except for one sitter whose line is stored
        // under another name.
        foreach (var (sitter, plaque) in gallery.Plaques.Index())
            plaque.Text = names.Line(
                (Sitter)sitter == Sitter.Zenmark
                    ? nameof(SimpleReadingRoomFileLeft.CustomEvent.Zentra)
                    : $"{(Sitter)sitter}",
                UserPrefs.GetLanguage()
            );
        // Treads count up from 0 at the foot. The point looked at sinks from 1.14 at tread 19 to
        // .48 at tread 8, then rises to 1.2 at the foot, so the gaze drops to the steps and lifts
        // on arrival.
        static Shot OnTread(double tread, double sway) =>
            new(
                V(sway * .2, tread * GallerySet.Rise + 1.55, -tread * GallerySet.Run),
                V(sway, tread * .06 + 1.2 - Math.Min(tread, 8) * .15, 3),
                50
            );
        Cut(0, gallery, OnTread(19, -.2), OnTread(14, .5), OnTread(9, -.5), OnTread(4, .2), OnTread(0, .9));

        // The portrait number may be a fraction: 1.9 stops just short of the third one, since they
        // count from 0.
        static Shot Facing(double portrait, double back, double ahead)
        {
            double z = GallerySet.FirstPortrait + portrait * GallerySet.PortraitSpacing;
            return new(V(GallerySet.HalfWidth - back, 1.6, z - ahead), V(GallerySet.HalfWidth, 1.56, z), 40);
        }
        Cut(9, gallery, Facing(0, 2, 1), Facing(1.9, 2, .9), Facing(3.8, 2, .8));
        Cut(15, gallery, Facing(5.3, 2.3, .5), Facing(5.7, 1.95, .15));

        var torch = Root.Find<Camera>()!.Node.Child("Torch");
        torch.LocalPosition = Metres(.25, -.25, 0);
        torch.Add(
            new Light
            {
                Colour = Coldlight,
                Range = 24,
                Cone = 19,
                Spill = .02f,
            }
        );
        var beam = torch.Get<Light>()!;
        Action
            .Show(torch, 0, 19)
            .Drive(time =>
            {
                // The beam is strong for the long view down the steps and is cut to 2.6 at the
                // moment the camera moves in close to the wall.
                beam.Intensity = time < 9 ? 55 : 2.6f;
                torch.LocalEuler = V(3 * Math.Sin(time * 1.7), 7 * Math.Sin(time * .9) - 3, 0);
            });
    }

    void Hangar()
    {
        const double X = HangarSet.Gangway;
        var hangar = new HangarSet();
        var ruby = HangarSet.GantryAt + V(0, 1.15, 0);
        Cut(
            19,
            hangar,
            new(V(5, 1.2, -12.2), V(0, 2.7, 0), 46),
            new(V(-1.5, 1.4, -12), V(0, 2.8, 0), 46),
            new(V(-7, 1.7, -10.5), V(-.6, 2.7, 0), 46)
        );
        Cut(
            28,
            hangar,
            new(V(X, 1.7, -8), V(X + 1, 2.6, 0), 50),
            new(V(X, 3.1, -4.6), V(-.8, 1.8, 1), 50),
            new(V(X + 1.4, 2.4, -2.2), V(0, 1.2, 1), 46)
        );
        Cut(33, hangar, new(V(-.8, 1.7, .2), ruby - V(0, .5, 0), 46), new(V(-.4, 1.7, -.2), ruby, 24));
        Cut(
            37.3,
            hangar,
            new(ruby + V(1.2, -.7, 5), ruby + V(0, .1, 0), 26),
            new(ruby + V(.5, -.5, 4), ruby + V(0, .15, 0), 24)
        );
        // Nine views whose sway grows with i: none in the first, up to .4 m for the eye and 2.4 m
        // for its target in the last. The eye sinks from 1.7 to 1.22 as the field of view widens
        // from 38 to 54.
        Cut(
            41,
            hangar,
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => new Shot(
                        V(.05 * i * Sin(i * 110), 1.7 - i * .06, .2),
                        ruby + V(.3 * i * Sin(i * 95), .1 * i * Cos(i * 70) - .9, 0),
                        38 + i * 2
                    )),
            ]
        );
        Cut(
            SeenFromOutside,
            hangar,
            new(V(-3.2, 1.5, -12), V(0, 2.5, -3.5), 44),
            new(V(-1.6, 1.5, -9.2), V(0, 1.5, -3.5), 36)
        );
        Shake(LidLands, .9, .09);
        // The tint deepens to .2 and drops to nothing within the last hundredth of a second before
        // the cut outside.
        Veil(0xff70b8, (GasComes, 0), (LidFalls, .16), (SeenFromOutside - .01, .2), (SeenFromOutside, 0));

        hangar.Ruby.Perform(
            Action,
            (0, RubyAct.Stand),
            (29, RubyAct.Clap),
            (34.5f, RubyAct.Talk),
            (40, RubyAct.Stand),
            (44, RubyAct.Talk),
            (47, RubyAct.Wave)
        );
        Action
            .Show(hangar.Gas, GasComes, SeenFromOutside)
            .Drive(time =>
            {
                // Squaring makes the lid gather speed: halfway through its 1.3 seconds three
                // quarters of the opening remain, and it meets the shake at LidLands.
                float fallen = Maths.Progress(LidFalls, LidLands, time);
                hangar.Lid.LocalEuler = V(HangarSet.Ajar * (1 - fallen * fallen), 0, 0);
            });
        // Zip stops at the shorter list, so exactly two moments move at most two latches; another
        // latch would need a moment of its own. Each snaps over in .14 seconds and ends on its
        // constant.
        foreach (var (latch, at) in hangar.Latches.Zip([FirstLatch, SecondLatch]))
            Action.Turn(latch, (at - .14f, V(-115, 0, 0)), (at, default));
    }
}
