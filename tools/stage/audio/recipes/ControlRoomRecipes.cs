using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The control room's own sounds: the television's jingle and the spytronic's ping.</summary>
[Recipes("controlroom")]
static class ControlRoomRecipes
{
    /// <summary>An advertisement's jingle, bright and cheap, heard through a television's little loudspeaker.</summary>
    public static Wave Infomercial() =>
        Score
            .Play(
                """
                tempo 132
                swing 0.58
                1 4 72 64 : C5/2 E5 G5 E5 | F5/2 A5 C6/4 | E5/2 G5 C6 G5 | D5/2 F5 B5/4
                2 33 84 64 : C3/2 G2 C3 G2 | F2/2 C3 F2 C3 | C3/2 G2 E3 G2 | G2/2 D3 G2 B2
                3 56 60 64 : r/8 | r/4 F5+A5/2! r/2 | r/8 | r/4 G5+B5/2! r/2
                10 0 64 64 : 36/2 42 38 42 | 36/2 42 38 42 | 36/2 42 38 42 | 36/2 42 38/1 38/1 42/2
                """
            )
            .High(280)
            .Low(4200)
            .Looped()
            .Level(.2);

    /// <summary>The sweep crossing the blip: a soft, rising ping with a little echo.</summary>
    public static Wave RadarPing() => (Ring(1568, .35, 1, 2.1) + Beep(2093, .05) * .3).Room(.6, .3).Level(.35);
}
