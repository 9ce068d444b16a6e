namespace Zenmark.World;

/// <summary>The opening film: the Chief's briefing, the tail along the coast, and Ruby going in at her door.</summary>
[Film(SceneIntro.FilmName)]
public sealed class IntroFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 46,
        FirstTurn = 5.6f,
        TurnInterval = .6f,
        CoverShuts = 35.6f,
        KeyLands = 39.1f,
        DoorShuts = 42;

    public static float[] SubtitleTimes => [1, 5.5f, 10, 14, 18.5f, 23, 28.5f, 33, 37.5f, 41, 44.5f];

    public IntroFilm()
        : base(Seconds)
    {
        Cue(0, new Sfx("exterior/Intro"));
        FadeIn(0, 1.6);
        Briefing();
        Dip(18, .9);
        Tail();
        Cut(
            28,
            new ExteriorSet(atDusk: true),
            new(V(-44, 6, -50), V(-7, 11, 0), 35),
            ExteriorSet.FromTheSea,
            new(V(-19, 19, -38), V(-2, 17.5, 0), 33)
        );
        Dip(34, .4);
        Stakeout();
        FadeOut(44.2, 1.2);
    }

    void Briefing()
    {
        var office = new BriefingSet();
        Cut(
            0,
            office,
            new(V(-.75, 1.3, -1.35), V(-.15, .85, .1), 38),
            new(V(-.4, 1.42, -1), V(-.12, .77, -.08), 36),
            new(V(-.12, 1.58, -.76), V(-.1, .76, -.15), 40),
            new(V(-.09, 1.58, -.68), V(-.1, .76, -.17), 39)
        );
        foreach (var (i, photograph) in office.Photographs.Take(5).Index())
        {
            float at = FirstTurn + i * TurnInterval;
            Action
                .Turn(photograph, (at, default), (at + .4f, V(0, 0, -180)))
                .Move(photograph, (at, default), (at + .2f, Metres(0, .11, 0)), (at + .4f, default));
        }

        Cut(
            10,
            office,
            new(V(-.35, 1.2, -1), V(.45, 1.36, 3), 40),
            new(V(0, 1.35, -.1), V(.48, 1.48, 3), 37),
            new(V(.25, 1.5, .55), V(.5, 1.52, 3), 36)
        );
        Action.Show(office.Projection, 10).Show(office.GlovesSlide, 10.15f, 13.95f).Show(office.RubySlide, 14.15f);
    }

    void Tail()
    {
        const float From = 18,
            Overtake = 23,
            Until = 28,
            MetresPerSecond = 8;
        var road = new CoastRoadSet();
        Action.Drive(time =>
        {
            road.Car.LocalPosition = Car(time) * UnitsPerMetre;
            road.Car.LocalRotation = Rotations.Looking(Car(time + .1) - Car(time - .1));
        });
        Cut(
            From,
            road,
            Following(
                From,
                Overtake,
                (time, share) =>
                    new(
                        CoastRoadSet.At(Along(time) - 17 + 8.5 * share, .4, 3.4 - 2 * share),
                        Car(time) + V(-1.2, 1, 0),
                        38
                    )
            )
        );
        Cut(
            Overtake,
            road,
            Following(
                Overtake,
                Until,
                (time, share) =>
                    new(
                        CoastRoadSet.At(
                            Along(time) - 3.2 - 7 * share * share,
                            5.2 - 3 * share,
                            1.3 + 1.8 * share * share
                        ),
                        Car(time) + V(-.6 - share, .6, .5),
                        40
                    )
            )
        );

        static double Along(double time) => 12 + (time - From) * MetresPerSecond;
        static Vector3 Car(double time) => CoastRoadSet.At(Along(time), 1.3, 0);
    }

    /// <summary>Shots so close together that the camera keeps pace with something that moves.</summary>
    static Shot[] Following(double from, double until, Func<double, double, Shot> shot)
    {
        const int Legs = 200;
        return
        [
            .. Enumerable
                .Range(0, Legs + 1)
                .Select(i => shot(double.Lerp(from, until, (double)i / Legs), (double)i / Legs)),
        ];
    }

    void Stakeout()
    {
        var drive = new DriveSet();
        var eye = DriveSet.FromTheFoot.Eye;
        Cut(34, drive, new(eye, V(1, 1.7, -1), 8), new(eye, V(-1, 1.6, -1), 8), new(eye, V(0, 1.7, -1), 9));
        Cut(42.4, drive, DriveSet.FromTheFoot with { Eye = eye + V(0, .8, -3) }, DriveSet.FromTheFoot);
    }
}
