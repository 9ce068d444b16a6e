namespace Zenmark.World;

/// <summary>Times of day and kinds of room. Adjust one with <c>with</c>, <see cref="Facing"/> and <see cref="Over"/>.</summary>
public static class Moods
{
    /// <summary>Where the sun sets until a mood is turned.</summary>
    public const double SunBearing = -57.6;

    /// <summary>The house's hour: an apricot sun on the sea, violet shade.</summary>
    public static readonly Mood Dusk = new(
        Sky: [Hex(0xffc070).Linear(1.1), Hex(0xf88058).Linear(.9), Hex(0xa85478).Linear(.75), Hex(0x3c4888).Linear(.7)],
        Disc: Heading(SunBearing, 2.9),
        DiscColour: Hex(0xffc880).Linear(5),
        Key: Heading(-72, 24),
        KeyColour: Hex(0xffbc78).Linear(6.5),
        Above: Hex(0x80a0d0).Linear(.58),
        Below: Hex(0x9080a0).Linear(.55),
        ShadowCentre: V(0, 1.2, 0),
        ShadowSpan: 14,
        Fog: .00065f,
        Stars: 0
    );

    /// <summary>The same hour out of doors, where the sun falls on everything and must be gentler.</summary>
    public static readonly Mood DuskOutside = (
        Dusk with
        {
            KeyColour = Hex(0xffb078).Linear(2.2),
            Above = Hex(0x8898d8).Linear(.66),
        }
    ).Over(V(0, 2, 0), 30);

    /// <summary>The coast below the base, later on: a low peach sun, a pink band and a clear teal sky over the sea.</summary>
    public static readonly Mood Evening = (
        DuskOutside with
        {
            Sky =
            [
                Hex(0xffb88c).Linear(1.05),
                Hex(0xf08c88).Linear(.9),
                Hex(0x7c7ca8).Linear(.78),
                Hex(0x2c6c90).Linear(.72),
            ],
            Disc = Heading(SunBearing, 5.5),
            DiscColour = Hex(0xffd098).Linear(4.5),
            Key = Heading(-64, 16),
            KeyColour = Hex(0xffb890).Linear(2.4),
            Above = Hex(0x7cb0d0).Linear(.7),
            Below = Hex(0xb09888).Linear(.6),
            Fog = .0009f,
        }
    ).Over(V(0, 1.5, 4), 26);

    public static readonly Mood Night = new(
        Sky: [Hex(0x5a94a8).Linear(.7), Hex(0x386498).Linear(.7), Hex(0x263a78).Linear(.7), Hex(0x181c4c).Linear(.7)],
        Disc: Heading(11, 9.5),
        DiscColour: Hex(0xf0f4e8).Linear(1.9),
        Key: Heading(-88, 33),
        KeyColour: Hex(0x98c8f0).Linear(1.1),
        Above: Hex(0x6888c0).Linear(.48),
        Below: Hex(0x405888).Linear(.4),
        ShadowCentre: V(0, 2, 0),
        ShadowSpan: 30,
        Fog: .0022f,
        Stars: 1.6f
    );

    public static readonly Mood Dawn = DuskOutside with
    {
        Sky = [Hex(0xffd0b0).Linear(.9), Hex(0xe0a0a0).Linear(.8), Hex(0x9890b0).Linear(.75), Hex(0x607098).Linear(.7)],
        DiscColour = Hex(0xffe0c0).Linear(3),
        KeyColour = Hex(0xffc8b0).Linear(1.5),
        Above = Hex(0xa0a8c8).Linear(.62),
        Fog = .002f,
    };

    /// <summary>A room with no sun: blue-violet shade for warm lamps to stand out from.</summary>
    public static readonly Mood Indoors = Dusk with
    {
        Sky = [.. Enumerable.Repeat(Hex(0x1c2038).Linear(.6), 4)],
        DiscColour = default,
        Key = Heading(-130, 50),
        KeyColour = default,
        Above = Hex(0x88a0d0).Linear(.66),
        Below = Hex(0x9884a0).Linear(.6),
        Fog = 0,
    };

    /// <summary>Underground: colder and greener.</summary>
    public static readonly Mood Bunker = Indoors with
    {
        Above = Hex(0x78a8c0).Linear(.6),
        Below = Hex(0x687898).Linear(.55),
    };

    /// <summary>Hardly any light but what the set brings.</summary>
    public static readonly Mood Dark = Indoors with
    {
        Above = Hex(0x6078b8).Linear(.3),
        Below = Hex(0x585080).Linear(.26),
    };

    /// <summary>Swings the sky round until the sun or moon stands at a bearing (0 is +z, 90 is +x). Its light swings with it.</summary>
    public static Mood Facing(this Mood mood, double bearing)
    {
        var turn = Euler(0, bearing - double.RadiansToDegrees(Math.Atan2(mood.Disc.X, mood.Disc.Z)), 0);
        return mood with { Disc = Vector3.Transform(mood.Disc, turn), Key = Vector3.Transform(mood.Key, turn) };
    }

    /// <summary>Fits the sun's shadows to the part of the set that is seen: the smaller the span, the sharper they are.</summary>
    public static Mood Over(this Mood mood, Vector3 centre, double span) =>
        mood with
        {
            ShadowCentre = centre,
            ShadowSpan = (float)span,
        };
}
