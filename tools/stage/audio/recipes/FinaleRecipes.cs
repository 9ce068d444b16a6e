using Zenmark.World;
using static Zenmark.Stage.Synth;

namespace Zenmark.Stage;

/// <summary>The dock office: the handler's last call, Zenmark's answers, and the logo's shot.</summary>
[Recipes("finale")]
static class FinaleRecipes
{
    static readonly string[] HandlerLines =
    [
        "EDS: Agent Zenmark. Do sit down. You have earned it.",
        "EDS: A base, a fleet and a submarine, in one week. Congratulations.",
        "EDS: Ruby was a valued employee. One of many.",
        "EDS: She will be replaced by the end of the month.",
        "EDS: You, on the other hand, are rather harder to replace.",
        "EDS: Your agency has a vacancy or two, I understand.",
        "EDS: Five of them, by my count.",
        "EDS: You saved Vellis tonight. That was well done.",
        "EDS: Savour it. The next round is mine.",
        "EDS: I like an opponent who keeps his house in order.",
        "EDS: I keep mine the same way. Nothing left lying about.",
        "EDS: After all, a tidy desk is a tidy mind.",
        "EDS: Goodnight, Agent.",
    ];

    static readonly string[] ZenmarkLines =
    [
        "I'll stand, thanks. It's been a long week.",
        "Your fleet had it coming.",
        "Valued enough to leave in a leaking submarine.",
        "Good luck with the interviews.",
        "Flattery. Now I'm worried.",
        "Five friends. You'll answer for every one.",
        "So that's the reason you called.",
        "Make it a short round. I'm due a holiday.",
        "A tidy desk is a tidy mind. I've heard that before. Every Monday.",
        "Only one man says that. The Chief.",
    ];

    /// <summary>
    /// The ladder's rungs, the screen waking with a hum, the handler and Zenmark by turns under a quiet, uneasy pad
    /// that darkens at the pet phrase, and the room's hum alone after the static.
    /// </summary>
    public static Wave Finale()
    {
        double seconds = FinaleLayout.Seconds;
        var rungs = Repeat(6, .55, i => Metal(600 + 40 * i, .05) * .6 + Thud(110, .03) * .4).Room(.6, .2).Level(.3);
        var wake = (Hum(1.4, 60, 6) + Beep(1760, .15) * .3).Fade(.2, .8).Level(.3);
        var hum = Hum(seconds, 50, 4).Low(400).Level(.05);
        var handler = Voices.HandlerCall(HandlerLines, FinaleLayout.HandlerTimes);
        var zenmark = Wave.Mix(
            ZenmarkLines
                .Zip(FinaleLayout.ZenmarkTimes)
                .Select(said => ((double)said.Second, Voices.Zenmark(said.First, .4 + said.First.Length * .06)))
        );
        var score = Score
            .Play(
                """
                tempo 60
                1 49 40 64 : r/8 D3+A3+E4/16 | Bb2+F3+D4/16 | G2+D3+Bb3/16 | A2+E3+C#4/16 | D3+Ab3+C4/16 | r/16
                2 32 50 60 : r/8 D2/16 | Bb1/16 | G1/16 | A1/16 | D2/16
                """
            )
            .Level(.3);
        return Wave.Mix(
                (0, rungs),
                (FinaleLayout.Wakes, wake),
                (0, hum),
                (0, handler.Level(.55)),
                (0, zenmark.Level(.5)),
                (0, score)
            )
            .Lasting(seconds)
            .Fade(.3, 2)
            .Level(.67);
    }

    /// <summary>The logo's shot: a single ricochet and a brass chord that rings on.</summary>
    public static Wave LogoBullet() =>
        Wave.Mix(
                (0, Tick(3200, .01) + Tone(.5, t => 2600 - 2200 * t / .5).Fade(.005, .3) * .3),
                (.15, Score.Play("tempo 90\n1 61 90 64 : D3+A3+D4+F#4/4"))
            )
            .Room(1.2, .3)
            .Level(.6);
}

/// <summary>The epilogue's terminal, which types as it takes the message.</summary>
[Recipes("epilogue")]
static class EpilogueRecipes
{
    /// <summary>The terminal's printing: soft, quick ticks in a run, looped.</summary>
    public static Wave Typing() =>
        Repeat(16, .055, i => Tick(1900 + 300 * ((i * 7) % 5), .004) * (i % 3 == 0 ? 1 : .6)).Looped(.05).Level(.22);
}
