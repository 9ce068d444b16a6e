using static Zenmark.World.FinaleSet;

namespace Zenmark.World;

/// <summary>
/// The dock office, which plays as one long take but for a cut in to the screen and one to the desk: up the ladder, the
/// handler's last word on the wall screen, the static, a moment at the desk for a parting gift, the logo on the dead
/// screen and the credits over it.
/// </summary>
public sealed class FinaleLayout : Layout
{
    public const float Seconds = 108;

    /// <summary>
    /// The handler's thirteen lines and a blank. A line that Zenmark answers leaves him time to: the answer comes as he
    /// finishes saying it, while it is still up, and is read and gone before he speaks again.
    /// </summary>
    public static readonly float[] HandlerTimes =
    [
        4,
        11,
        18.5f,
        25,
        31.5f,
        38.5f,
        42.5f,
        48.5f,
        55,
        61.5f,
        65.5f,
        69.5f,
        73.5f,
        77,
    ];

    /// <summary>When Zenmark's ten lines are spoken: eight as answers, one in the static, and one after it.</summary>
    public static readonly float[] ZenmarkTimes = [7, 15, 21, 28, 35, 44.5f, 51.5f, 57.5f, 80, 85];

    /// <summary>Which of the handler's lines, counted from 0, each of Zenmark's eight answers answers.</summary>
    static readonly int[] Answered = [0, 1, 2, 3, 4, 6, 7, 8];

    public const float Wakes = 3,
        ShowStatic = 78,
        HideStatic = 84,
        AtTheDeskFrom = 84.5f,
        AtTheDeskUntil = 98.5f,
        ShowCredits = 101;

    protected override void Build()
    {
        var set = Use(new FinaleSet());
        View(AtTheDesk);

        var tray = Simple(SimpleType.Finale_FishBones, set.Tray, new SimpleFinaleFishBones())
            .Starts(Locked)
            .Takes(CollectableType.Ventilation_FishBones, CollectableType.Pond_FishBones)
            .Grow(.03);
        Remark(SimpleType.Finale_Desk, null).Hit(at: DeskAt + V(0, .45, 0), size: (1.7, .9, .8));
        Remark(SimpleType.Finale_WallScreen, set.Screen);
        Scenery("DeskLamp", because: "the desk's lamp, lit for the handler's call and nothing else");
        Scenery("SwivelChair", because: "the chair at the tidy desk, pushed in square");

        var words = Simple(
                SimpleType.Finale_CutsceneSubtitles,
                null,
                new SimpleFinaleCutsceneSubtitles { subtitleTimes = HandlerTimes }
            )
            .NoInput();
        var relay = Root.Add(new FinaleDialogueEvent { subtitles = words });

        var logo = set.Logo.Add(new Animator());
        logo.Add(SceneFinale.LogoState, 1.6f)
            .Scale(set.Logo, (0, V(.6, .6, .6)), (1.2f, V(1.04, 1.04, 1.04)), (1.6f, V(1, 1, 1)));

        var finale = new SceneFinale
        {
            simpleFinaleCutsceneSubtitles = words,
            audioCutscene = Sound(new Sfx("finale/Finale"), .9),
            sfxStaticLoop = Sound(Sfx.Static, .5, loop: true),
            sfxStaticEnd = Sound(Sfx.PowerDown, .6),
            sfxLogoBullet = Sound(new Sfx("finale/LogoBullet"), .8),
            ZenmarkLogoClip = set.Logo,
            staticMaterials = [.. set.StaticLooks],
            staticRenderer = ModelOf(set.Snow),
            ambientLight = Colour.Hex(0x4c5468),
        };

        var screen = ScreenAt + V(0, 0, -.1);
        var clip = Cutscene(
                SceneFinale.FinaleCutscene,
                Seconds,
                [
                    new(0, HatchAt + V(0, -.4, .1), screen + V(0, .4, 0), 56),
                    new(4.5, HatchAt + V(.1, 1.6, .2), screen + V(0, -.4, 0), 50),
                    new(16, AtTheDesk.Eye + V(-.3, 0, .4), screen + V(0, -.6, 0), 44),
                    new(24, AtTheDesk.Eye + V(-.35, 0, .6), screen + V(0, -.6, 0), 44),
                    // On the handler's word of Ruby's replacement the take cuts in to the screen, and creeps on in from
                    // there: a push all the way from the desk would carry the lamp down under his words for seconds.
                    new(HandlerTimes[3], V(-.3, 1.565, 0), screen + V(0, -.04, 0), 37.2, Cut: true),
                    new(36, V(-.4, 1.55, .2), screen, 36),
                    new(56, V(.6, 1.5, .4), screen + V(.15, -.1, 0), 38),
                    new(ShowStatic, V(.1, 1.7, .9), screen, 34),
                    new(HideStatic, V(.05, 1.72, 1.1), screen, 32),
                    new(AtTheDeskFrom, AtTheDesk.Eye, AtTheDesk.Target, AtTheDesk.Fov, Cut: true),
                    new(AtTheDeskUntil, AtTheDesk.Eye, AtTheDesk.Target, AtTheDesk.Fov),
                    new(ShowCredits, V(0, 1.9, .4), screen, 40),
                    new(Seconds, V(0, 1.92, .5), screen, 40),
                ],
                ends: false
            )
            .Show(set.Picture, Wakes, HideStatic)
            .Show(set.Snow, ShowStatic)
            .Do(ShowStatic, finale.ShowStatic)
            .Do(HideStatic, finale.HideStatic)
            .Do(ShowCredits, finale.ShowCredits);
        foreach (var (i, at) in ZenmarkTimes.Index())
            clip.Do(at, () => relay.ShowDialogue(i + 1));
        // An answer still up in a slower language is taken off as the handler goes on, so that it never stands over
        // the line after the one it answers.
        foreach (int line in Answered)
            clip.Do(HandlerTimes[line + 1] - .05f, relay.ClearDialogueText);
        // The handler leans into the camera as he talks, and sits back; he moves about where he sits, a hair in front of
        // the screen's light, and never sinks into it.
        var seated = set.Caller.LocalPosition;
        clip.Move(
            set.Caller,
            (Wakes, seated),
            (32, seated + V(0, .05, -.01)),
            (64, seated + V(0, -.02, 0)),
            (ShowStatic, seated)
        );

        RunBy(finale);
    }
}
