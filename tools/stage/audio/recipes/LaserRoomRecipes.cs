using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>
/// The laser room's keypad and its voice, the turbine in the ceiling and the box's gems. The voice's clips are as long as
/// the keypad waits on them: its welcome runs 2.81 s, so that the beams go out as it ends, and the next two 2.88 s and
/// 1.66 s, so that each line lands on its subtitle.
/// </summary>
[Recipes("laserroom")]
static class LaserRoomRecipes
{
    public static Wave KeyPress() =>
        (Tick(2600, .008) * .6 + Beep(1480, .12) * .7 + Wood(900, .03) * .4).Room(.15).Level(.55);

    public static Wave Wrong() => Repeat(3, .14, i => Beep(330 - i * 30, .12)).Room(.2).Level(.5);

    public static Wave Complete() =>
        Wave.Mix((0, Beep(880, .1)), (.12, Beep(1175, .1)), (.24, Beep(1568, .28))).Room().Level(.5);

    public static Wave VoicePleaseEnter() => Voice("Access code, please.", 1.9);

    public static Wave VoiceWelcomeBack() => Voice("Access granted. Welcome back, Ruby.", 2.5).Lasting(2.81);

    public static Wave VoiceInitiating() => Voice("Disarming the grid. Turbine start.", 2.6).Lasting(2.88);

    public static Wave VoicePleaseWait() => Voice("Please wait.", 1.3).Lasting(1.66);

    public static Wave VoiceActivated() => Voice("Display raised. Have a lovely day.", 2.6);

    public static Wave VoiceGem4Remaining() => Voice("Gem accepted. Four remaining.", 2.4);

    public static Wave VoiceGem3Remaining() => Voice("Gem accepted. Three remaining.", 2.4);

    public static Wave VoiceGem2Remaining() => Voice("Gem accepted. Two remaining.", 2.4);

    public static Wave VoiceGem1Remaining() => Voice("Gem accepted. One remaining.", 2.4);

    public static Wave VoiceGemUnlocked() => Voice("All gems accepted. Unlocking.", 2.6);

    static Wave Voice(string line, double seconds) => Voices.Machine(line, seconds);

    /// <summary>A heavy relay, then a rotor winding up from nothing to a steady whine.</summary>
    public static Wave TurbineStart() =>
        (
            Thud(55, .2) * .8
            + Metal(240, .15) * .3
            + Buzz(3, time => 30 + 55 * Math.Min(1, time / 2.5), 7).Fade(.3, .6) * .6
            + Hiss(3, 1800, .8).Shaped(time => Math.Min(1, time / 2.5)).Fade(.3, .6) * .3
        )
            .Room(.6, .2)
            .Level(.6);

    public static Wave TurbineLoop() =>
        (Hum(6, 85, 7) * .5 + Hiss(6, 1800, .8) * .25 + Hum(6, 255, 3).Tremolo(3.4, .4) * .15).Looped().Level(.25);

    public static Wave GemPlaced1() =>
        (Glass(1760, .2) + Tick(3000) * .4 + Beep(2093, .2).At(.08) * .3).Room().Level(.45);

    public static Wave GemPlaced2() =>
        (Glass(1568, .22) + Tick(2800) * .4 + Beep(1865, .2).At(.08) * .3).Room().Level(.45);

    /// <summary>A rising run of chimes and a bright chord as the lid lifts.</summary>
    public static Wave Fanfare() =>
        Wave.Mix(
                (0, Glass(1047, .3)),
                (.15, Glass(1319, .3)),
                (.3, Glass(1568, .3)),
                (
                    .45,
                    Glass(2093, .6)
                        + Buzz(1.6, _ => 523, 5).Fade(.05, 1.2) * .25
                        + Buzz(1.6, _ => 784, 4).Fade(.05, 1.2) * .2
                )
            )
            .Room(.8, .3)
            .Level(.6);
}
