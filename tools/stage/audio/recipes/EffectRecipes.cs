/*
 * Builds effects, machine loops, signals and ambiences out of the primitives in Synth. A recipe
 * adds layers, weights each with a factor, delays some with At, and then shapes the sum with calls
 * such as Room and Level. Larger sounds are built from smaller ones here, and recipes for other
 * places borrow several too, so a change to Latch, Creak, Crickets or Explosion is heard wherever
 * they are used. The class holds no state, so the methods may be called in any order. Times are in
 * seconds and pitches in hertz.
 */
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The effects that any location may use.</summary>
[Recipes("effects")]
static class EffectRecipes
{
    // Buttons, keys and switches

    public static Wave Click() => (Tick(2600) + Wood(900, .008) * .6).Room(.15).Level(.45);

    public static Wave ClickSoft() => (Tick(1500, .005) + Wood(520, .01) * .7).Room(.15).Level(.3);

    public static Wave ButtonPress() =>
        (Tick(2100) + Wood(420, .014) + Tick(3000, .003).At(.07) * .5).Room(.2).Level(.5);

    public static Wave ButtonHeavy() =>
        (Thud(130, .035) + Metal(700, .02) * .6 + Metal(1100, .012).At(.12) * .4).Room().Level(.65);

    public static Wave Switch() =>
        (Tick(3200) * .5 + (Metal(1500, .01) + Wood(380, .015)).At(.025)).Room(.2).Level(.55);

    /// <summary>
    /// The last of the ratchet's eight clicks falls at .35 s, so the thud and metal at .42 s are
    /// heard as the stop that ends the run. If Ratchet gets longer, this delay must grow with it.
    /// </summary>
    public static Wave Lever() => (Ratchet() + (Thud(90) + Metal(420, .07) * .7).At(.42) * .6).Room().Level(.7);

    public static Wave Notch() => (Metal(1900, .008) + Wood(600, .008) * .5).Level(.32);

    public static Wave Ratchet() => Repeat(8, .05, i => Metal(1500 + 40 * i, .008)).Room(.2).Level(.4);

    public static Wave KeyBeep() => Beep(1175, .09).Room(.15).Level(.25);

    public static Wave KeyBeepLow() => Beep(660, .11).Room(.15).Level(.25);

    /// <summary>
    /// The index picks the note from the array, so the count of three must not exceed its length.
    /// The first two beeps last .085 s and fit inside the .09 s step without overlapping; the last
    /// is held for .28 s. The notes are a rising A major chord.
    /// </summary>
    public static Wave Correct() =>
        Repeat(3, .09, i => Beep(((double[])[880, 1109, 1319])[i], i == 2 ? .28 : .085)).Room().Level(.33);

    /// <summary>
    /// The two hums lie nine hertz apart, about a semitone, so they grate against each other. Each
    /// burst lasts .16 s of a .2 s step, which leaves a short gap between the two.
    /// </summary>
    public static Wave Wrong() =>
        Repeat(2, .2, _ => (Hum(.16, 156, 12) + Hum(.16, 165, 12)).Fade(.005, .03)).Low(1800).Room(.2).Level(.35);

    /// <summary>
    /// The inner function ignores time, so each burst keeps one pitch, chosen by the outer index:
    /// 740 first, then 554. The bursts fill their half-second steps, and the fades soften the join.
    /// </summary>
    public static Wave Alarm() =>
        Repeat(2, .5, i => Buzz(.5, _ => i == 0 ? 740 : 554, 5).Fade(.02, .05)).Low(2400).Level(.25);

    // Locks, lids, doors and drawers

    public static Wave Locked() =>
        Wave.Mix(
                (0, Metal(620, .02) + Wood(190)),
                (.11, Metal(700, .015) * .7),
                (.2, (Metal(590, .02) + Wood(170)) * .8)
            )
            .Room()
            .Level(.5);

    public static Wave KeyInsert() => (Scrape(.22, 3800, 55) * .4 + Metal(2100, .015).At(.2)).Room(.2).Level(.42);

    /// <summary>
    /// The key is in by about .22 s, the turn scrapes from .35 to .55 s, and the latch starts at
    /// .52 s so that it catches before the scrape has ended.
    /// </summary>
    public static Wave KeyTurn() => (KeyInsert() + Scrape(.2, 2400, 40).At(.35) * .15 + Latch().At(.52)).Level(.6);

    /// <summary>
    /// A light click, then a heavier one with wood .06 s later. KeyTurn, LidOpen, DoorOpen and
    /// DoorClose contain this sound, so their timing depends on that gap.
    /// </summary>
    public static Wave Latch() =>
        (Metal(1400, .012) * .6 + (Metal(820, .035) + Wood(240) * .7).At(.06)).Room().Level(.6);

    public static Wave Bolt() =>
        (Scrape(.28, 1700, 35) * .4 + (Metal(430, .06) + Thud(110, .04)).At(.26)).Room().Level(.7);

    /// <summary>
    /// The pitch climbs from 62 to about 100 Hz over the .7 s, and the sine swings it 14 Hz either
    /// way about three times a second, which makes the hinge stick and slip. LidOpen pitches the
    /// result up and DoorOpen pitches it down.
    /// </summary>
    public static Wave Creak() =>
        Buzz(.7, t => 62 + 55 * t + 14 * Math.Sin(19 * t), 40)
            .Band(t => 900 + 500 * t, 5)
            .Fade(.1, .25)
            .Room()
            .Level(.3);

    public static Wave LidOpen() =>
        (Latch() * .6 + Creak().Pitched(1.5).At(.1) * .7 + Wood(210).At(.55) * .3).Level(.5);

    public static Wave LidClose() => (Wood(170, .035) + Thud(95, .04) + Tick(2400).At(.03) * .4).Room().Level(.6);

    public static Wave DoorOpen() =>
        (Latch() + Creak().Pitched(.7).At(.2) * .6 + Whoosh().Pitched(.5).At(.15) * .4).Level(.6);

    public static Wave DoorClose() => (Thud(70, .09) + Wood(140, .04) * .7 + Latch().At(.02) * .7).Room(.6).Level(.75);

    /// <summary>
    /// The thud at 1.2 s lands just before the 1.3 s slide ends, so the door is heard to stop and
    /// the noise doesn't merely run out. WoodSlide (.5 of .55), MetalSlide (.65 of .7) and
    /// StoneSlide (1.85 of 2) keep the same order, so change length and delay together.
    /// </summary>
    public static Wave DoorSlide() =>
        (Scrape(1.3, 420, 17) * .6 + Hiss(1.3, 2400, 2).Fade(.3, .5) * .12 + Thud(95, .04).At(1.2) * .6)
            .Room()
            .Level(.5);

    public static Wave WoodSlide() => (Scrape(.55, 520, 26) * .6 + Wood(180).At(.5)).Room().Level(.5);

    public static Wave MetalSlide() =>
        (Scrape(.7, 1600, 33) * .5 + Hiss(.7, 3100, 14).Fade(.2, .2) * .15 + Metal(380, .05).At(.65)).Room().Level(.5);

    public static Wave StoneSlide() =>
        (Scrape(2, 260, 11) + Scatter(1.8, 40, r => Tick(700 + 1800 * r)) * .2 + Thud(55, .12).At(1.85))
            .Room(.8)
            .Level(.7);

    public static Wave SlideShort() => Scrape(.22, 900, 40).Room(.15).Level(.3);

    // Things that knock, fall and break

    public static Wave WoodKnock() => Wood(230, .03).Room().Level(.55);

    public static Wave MetalClank() => (Metal(310, .11) + Thud(120, .03) * .6).Room(.5).Level(.65);

    public static Wave MetalTink() => Metal(2300, .07).Room().Level(.35);

    /// <summary>
    /// Bounces(.16) gives 0, .16, .264, .332 and .376 s: each gap is .65 of the one before. The
    /// loudness falls by the same ratio, 1, .65, .42, .27 and .18, while the pitch rises by 130 Hz
    /// a bounce.
    /// </summary>
    public static Wave MetalDrop() =>
        Wave.Mix(Bounces(.16).Select((at, i) => (at, Metal(2100 + 130 * i, .05) * Math.Pow(.65, i)))).Room().Level(.45);

    /// <summary>
    /// Wood loses its force faster than metal: the factor .55 leaves the fifth knock at about .09
    /// of the first.
    /// </summary>
    public static Wave WoodDrop() =>
        Wave.Mix(Bounces(.14).Select((at, i) => (at, Wood(330 + 25 * i) * Math.Pow(.55, i)))).Room().Level(.55);

    public static Wave Bump() => Thud(95, .05).Room().Level(.55);

    public static Wave Slam() =>
        (
            Thud(48, .2)
            + Rumble(1.2, 200).Decay(.3) * .7
            + Scatter(.9, 25, r => Tick(600 + 2000 * r)).Decay(.4).At(.1) * .25
        )
            .Room(1, .25)
            .Level(.85);

    public static Wave Place() => (Wood(480, .014) + Metal(1300, .012).At(.045) * .6).Room(.2).Level(.5);

    public static Wave GlassTap() => (Glass(1750, .05) + Tick(4000) * .4).Room().Level(.4);

    public static Wave GlassCrack() =>
        (Scatter(.09, 12, r => Tick(3000 + 5000 * r, .003)) + Glass(2400, .04) * .4).Room().Level(.6);

    public static Wave GlassBreak() =>
        (
            Hiss(.5, 5200, .7).Decay(.07)
            + Scatter(.9, 60, r => Glass(1900 + 4200 * r, .05), 3).Decay(.4)
            + Thud(160, .02) * .4
        )
            .Room(.5)
            .Level(.75);

    public static Wave PotBreak() =>
        (
            Thud(110, .04)
            + Scatter(.5, 26, r => Ring(700 + 1900 * r, .02, 1, 1.7, 2.9), 5).Decay(.22)
            + Hiss(.6, 900).Decay(.15) * .3
        )
            .Room()
            .Level(.75);

    /// <summary>
    /// The low-pass filter on the noise closes from 3890 Hz at the start to about 1490 at .25 s and
    /// 160 at one second, so a bright crack turns into a rumble. Driven acts on the sum of the
    /// layers, before the fade and the room.
    /// </summary>
    public static Wave Explosion() =>
        (
            Thud(38, .5)
            + Noise(4, 9).Low(t => 90 + 3800 * Math.Exp(-t / .25)).Level().Decay(.9) * 1.6
            + Scatter(2.5, 70, r => Tick(400 + 2500 * r, .01)).Decay(1).At(.4) * .15
        )
            .Driven(2)
            .Fade(0, 1)
            .Room(1.5, .25)
            .Level(.85);

    // Soft things and air

    public static Wave Cloth() => Hiss(.5, 1700, .6).Tremolo(9, .6).Tremolo(23, .3).Fade(.1, .25).Level(.25);

    public static Wave Paper() =>
        (Hiss(.35, 3600, .7).Fade(.1, .15) * .6 + Scatter(.3, 16, r => Tick(2500 + 3500 * r)) * .5).Level(.28);

    public static Wave Leaves() => Scatter(.7, 130, r => Tick(2000 + 4000 * r, .008)).Fade(.1, .3).Level(.25);

    /// <summary>
    /// Half a sine wave moves the band from 300 Hz up to 1800 at .3 s and back again. The .6 in the
    /// function must equal the length of the noise, or the sweep ends too early or too late.
    /// </summary>
    public static Wave Whoosh() =>
        Noise(.6).Band(t => 300 + 1500 * Math.Sin(Math.PI * t / .6), 1.6).Fade(.28, .3).Level(.35);

    public static Wave Pop() => (Bubble(330, .018) + Tick(1400) * .5).Room(.2).Level(.5);

    public static Wave Squeak() =>
        Buzz(.22, t => 1250 + 1900 * t + 60 * Math.Sin(150 * t), 3).Fade(.04, .08).Room(.2).Level(.2);

    public static Wave Footstep() =>
        (Thud(105, .02) + Tick(1300, .01) * .4 + Tick(900, .012).At(.07) * .25).Room().Level(.35);

    public static Wave Steam() => Hiss(1.4, 4800, .8).Fade(.04, .9).Level(.3);

    // Machines and electricity

    public static Wave MotorShort() => (Motor(.7, 150) + Metal(600, .02).At(.66) * .6).Room().Level(.38);

    public static Wave MotorLong() => (Motor(2.4, 88) + (Metal(340, .05) + Thud(80)).At(2.32) * .6).Room().Level(.45);

    public static Wave Servo() => Motor(.4, 340).Room(.2).Level(.25);

    public static Wave Hydraulic() =>
        (Hiss(.7, 3600).Fade(.02, .55) * .7 + Motor(1.4, 62).At(.1) + Thud(70).At(1.4)).Room(.5).Level(.55);

    public static Wave Gears() =>
        (Repeat(18, .075, i => Metal(i % 2 == 0 ? 900 : 1240, .012)) + Motor(1.4, 70) * .5).Room().Level(.42);

    public static Wave Chain() => Scatter(.9, 42, r => Metal(1300 + 1800 * r, .018)).Fade(.05, .2).Room().Level(.35);

    /// <summary>
    /// The square keeps the rise slow at first: 50 Hz at the start, about 169 at .6 s and 525 at
    /// 1.2 s. The filter opens along with it.
    /// </summary>
    public static Wave PowerUp() =>
        Buzz(1.2, t => 50 + 330 * t * t, 9).Low(t => 300 + 2400 * t).Fade(.3, .25).Room().Level(.4);

    /// <summary>
    /// The pitch drops steeply and then levels out, from 358 Hz to about 37 at 1.5 s, so the
    /// machine seems to coast to a stop.
    /// </summary>
    public static Wave PowerDown() =>
        (Buzz(1.5, t => 28 + 330 * Math.Exp(-2.4 * t), 9).Low(1400).Fade(.01, .9) + Thud(70) * .8).Room().Level(.5);

    public static Wave Spark() =>
        (Scatter(.22, 26, r => Tick(2000 + 6000 * r, .002)) + Hum(.2, 100, 40).High(900).Fade(.005, .1) * .5)
            .Room(.2)
            .Level(.45);

    public static Wave Zap() =>
        (Buzz(.4, t => 140 + 2200 * Math.Exp(-14 * t), 6).Decay(.12).Fade(.002, .1) + Spark()).Room().Level(.5);

    public static Wave Static() =>
        (Hiss(2.5, 2800, .4) + Scatter(2.5, 60, r => Tick(1500 + 4000 * r)).Lasting(2.5) * .5).Looped().Level(.2);

    /// <summary>
    /// The hum fits two seconds whole, with 150 cycles and 30 of the tremolo, so it repeats without
    /// a seam as it is. Noise has no such period: it is made half a second longer, and Looped uses
    /// the surplus for the join.
    /// </summary>
    public static Wave MotorLoop() =>
        (Hum(2, 75, 14).Tremolo(15, .3) + Hiss(2.5, 900, 3).Looped() * .2).Lasting(2).Level(.25);

    public static Wave ElectricHum() => (Hum(2, 100, 9).Tremolo(2, .15) + Hum(2, 50, 2) * .6).Level(.13);

    /// <summary>
    /// Lasting pads the crackle to exactly 4.5 s, so that Looped brings it to the four seconds of
    /// the hum.
    /// </summary>
    public static Wave ElectricArcs() =>
        (
            Hum(4, 100, 40).Tremolo(7, .7) * .25
            + Scatter(4.4, 110, r => Tick(1500 + 6000 * r, .003), 4).Lasting(4.5).Looped()
        )
            .Lasting(4)
            .Level(.35);

    /// <summary>
    /// The two hums differ by 1.5 Hz and so beat slowly, three times in the two seconds. Keep the
    /// beats and the tremolo's 18 cycles whole if a pitch or the length changes, or the loop will
    /// jump.
    /// </summary>
    public static Wave LaserHum() =>
        (Hum(2, 220, 4) + Hum(2, 221.5, 4) + Tone(2, 1760).Tremolo(9, .8) * .06).Level(.13);

    /// <summary>
    /// Lasting gives the fourth tick its full half second, so the beat stays even across the loop.
    /// The count must stay even for the two pitches to go on alternating.
    /// </summary>
    public static Wave ClockTicking() =>
        Repeat(4, .5, i => Wood(i % 2 == 0 ? 1250 : 1020, .008)).Room(.2).Lasting(2).Level(.2);

    // Water and fire

    public static Wave Drip() => Bubble(1050, .022).Room(.6, .3).Level(.3);

    public static Wave Splash() =>
        (
            Hiss(.8, 2300, .5).Decay(.14).Fade(.008, .2)
            + Water(.9, 600, 70).Decay(.3).Fade(.02, .2)
            + Thud(120, .03) * .4
        )
            .Room()
            .Level(.55);

    public static Wave Pour() =>
        (Water(1.5, 700, 260) + Noise(1.5).Band(t => 420 + 700 * t, 9).Level(.6)).Fade(.08, .3).Room(.2).Level(.4);

    public static Wave Gurgle() => Scatter(1.6, 38, r => Bubble(130 + 330 * r, .045)).Fade(.05, .4).Room().Level(.45);

    public static Wave Douse() => (Splash() + Hiss(2, 5200, .7).Fade(.08, 1.6).At(.08) * .35).Level(.55);

    public static Wave Trickle() => Water(6.5, 850, 700).Looped().Level(.24);

    public static Wave WaterRunning() => (Water(5.5, 620, 1500) + Rumble(5.5, 420) * .35).Looped().Level(.3);

    public static Wave Shower() =>
        (Hiss(4.5, 4300, .5) + Scatter(4.5, 900, r => Tick(1500 + 4500 * r, .002)).Lasting(4.5) * .8)
            .Looped()
            .Level(.28);

    public static Wave Bubbling() =>
        (Scatter(6.5, 110, r => Bubble(260 + 520 * r, .028)).Lasting(6.5) + Rumble(6.5, 160) * .2).Looped().Level(.2);

    /// <summary>
    /// One value sets both pitch and length of a crackle, so the higher ones are also the shorter.
    /// </summary>
    public static Wave Fire() =>
        (
            Rumble(8.5, 260).Shaped(t => .5 + .5 * Swell(t, 1.7)) * .5
            + Scatter(8.5, 90, r => Tick(900 + 4200 * r, .002 + .004 * (1 - r))).Lasting(8.5)
        )
            .Looped()
            .Level(.3);

    // Signals to the player

    public static Wave Chime() => (Glass(1319, .3) + Glass(1976, .25).At(.1) * .7).Room(.8, .25).Level(.35);

    public static Wave Bell() => Ring(523, .7, 1, 2, 2.4, 3, 4.2, 5.4).Room(.8).Level(.5);

    /// <summary>
    /// A length holds until the next one is given, so the first four notes take one unit each, and
    /// the rest of four units brings the low D in under the closing chord.
    /// </summary>
    public static Wave Solved() =>
        Score.Play("tempo 150\n1 11 92 64 : D4/1 F4 A4 C#5 E5+A4/6\n2 32 96 64 : r/4 D2/4").Level(.55);

    public static Wave Reveal() =>
        Score.Play("tempo 120\n1 46 80 64 : D4/1:3 F4 A4 B4 D5 F5 A5 B5 E6/4\n2 49 52 64 : D3+A3+F4+B4/6").Level(.45);

    public static Wave Suspense() =>
        Score.Play("tempo 90\n1 44 78 64 : D3+G#3+C#4/6\n2 47 90 64 : D2/4\n3 11 70 64 : r/1 G#5/1 A5/4").Level(.5);

    // Ambiences

    public static Wave Sea() =>
        Noise(25, 3)
            .Low(t => 260 + 1100 * Math.Pow(Swell(t, 8), 2))
            .Shaped(t => .3 + Swell(t, 8))
            .High(60)
            .Looped(1)
            .Level(.25);

    /// <summary>
    /// Looped(1) leaves 18 of the 19 seconds, which hold three swells of six seconds in the pitch
    /// and two of nine in the loudness, so both are back at their start at the seam.
    /// </summary>
    public static Wave Wind() =>
        Noise(19, 4).Band(t => 240 + 380 * Swell(t, 6), 3).Shaped(t => .2 + Swell(t, 9)).Looped(1).Level(.17);

    /// <summary>
    /// The remainders break up the regular step: the chirps come 0, .1, .2, .05 and .15 s late in
    /// turn, and every third is lower and softer. Sixteen steps of .75 s make the twelve seconds
    /// that Garden repeats twice.
    /// </summary>
    public static Wave Crickets() =>
        Repeat(
                16,
                .75,
                i =>
                    Tone(.2, i % 3 == 0 ? 4150 : 4400).Tremolo(32, 1).Fade(.03, .06).At(i * 7 % 5 * .05)
                    * (.5 + i % 3 * .25)
            )
            .Lasting(12)
            .Level(.03);

    public static Wave Garden() => (Sea().Low(700) * .7 + Repeat(2, 12, _ => Crickets())).Lasting(24).Level(.18);

    public static Wave RoomTone() => (Rumble(12.5, 150).Looped() + Hum(12, 60, 3) * .1).Lasting(12).Level(.07);

    /// <summary>
    /// Each layer must come to twelve seconds: the noises are looped from 12.5 s, while the hum's
    /// 660 cycles and the tremolo's six already fit.
    /// </summary>
    public static Wave MachineRoom() =>
        (Rumble(12.5, 110).Looped() + Hum(12, 55, 6).Tremolo(.5, .4) * .35 + Hiss(12.5, 1900, 6).Looped() * .04)
            .Lasting(12)
            .Level(.16);

    /// <summary>
    /// The drops are looped together with the rumble, so Lasting first brings them and their echoes
    /// to its 12.5 s.
    /// </summary>
    public static Wave Grotto() =>
        (Rumble(12.5, 200) * .4 + Scatter(12, 16, r => Bubble(700 + 900 * r, .02), 6).Room(1.2, .6).Lasting(12.5))
            .Looped()
            .Level(.16);

    /// <summary>The moments at which a dropped thing touches the ground.</summary>
    static IEnumerable<double> Bounces(double first) =>
        Enumerable.Range(0, 5).Select(i => first * (1 - Math.Pow(.65, i)) / .35);
}
