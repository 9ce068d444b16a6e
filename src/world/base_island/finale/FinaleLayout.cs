using static Zenmark.World.FinaleSet;

namespace Zenmark.World;

/// <summary>
/// The dock office, which plays as one long take: up the ladder, the handler's last word on the wall screen, the
/// static, a moment at the desk for a parting gift, the logo on the dead screen and the credits over it.
/// </summary>
public sealed class FinaleLayout : Layout
{
    public const float Seconds = 100;

    /// <summary>The handler's thirteen lines, one every 5 s from 4 s, and a blank.</summary>
    public static readonly float[] HandlerTimes = [.. Enumerable.Range(0, 14).Select(i => 4f + 5 * i)];

    /// <summary>
    /// When Zenmark's ten lines are spoken: eight as answers, each while the handler's line it answers is still up and
    /// before his next one, so that two lines on the screen at once are always a line and its answer; one in the
    /// static, and one after it.
    /// </summary>
    public static readonly float[] ZenmarkTimes = [7, 12.5f, 17, 22, 27, 36.5f, 42, 47, 72, 77];

    public const float Wakes = 3,
        ShowStatic = 70,
        HideStatic = 76,
        AtTheDeskFrom = 76.5f,
        AtTheDeskUntil = 90.5f,
        ShowCredits = 93;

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
        Scenery("TableLamp", because: "the desk's lamp, lit for the handler's call and nothing else");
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
                    new(4.5, HatchAt + V(.1, 1.6, .2), screen, 50),
                    new(16, AtTheDesk.Eye + V(-.3, 0, .4), screen + V(0, -.2, 0), 44),
                    new(34, V(-.4, 1.55, .2), screen, 36),
                    new(52, V(.6, 1.5, .4), screen + V(0, -.1, 0), 38),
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
        // The handler leans into the camera as he talks, and sits back; he moves about where he sits, a hair in front of
        // the screen's light, and never sinks into it.
        var seated = set.Caller.LocalPosition;
        clip.Move(
            set.Caller,
            (Wakes, seated),
            (30, seated + V(0, .05, -.01)),
            (60, seated + V(0, -.02, 0)),
            (ShowStatic, seated)
        );

        RunBy(finale);
    }
}
