/*
 * Wires the beach scene together in one pass: it builds the set, nests the close-ups and gives
 * scripts to the things the player touches. The two cutscenes are then laid down as keyed clips
 * over the set's nodes, and one scene script receives the finished pieces. Order matters, because
 * each later step takes objects made by earlier ones.
 */
using static Zenmark.World.TheFinalBlowSet;

namespace Zenmark.World;

/// <summary>
/// The beach beyond the cavern. The jetpack's close-up shows it nose down in the dune; the button's close-up shows the
/// sand drifted over its back, which wipes away to bare the button. Ruby's rescue plays on the first arrival, the
/// final blow when the button is pressed, and then the way leads back into the cavern.
/// </summary>
public sealed partial class TheFinalBlowLayout : Layout
{
    /// <summary>
    /// Null until the first statement of Build fills it. The cutscene methods read it while laying
    /// their keys, and their per-frame callbacks read it again during play, so it must keep
    /// pointing at the same set.
    /// </summary>
    TheFinalBlowSet set = null!;

    protected override void Build()
    {
        set = Use(new TheFinalBlowSet());
        View(OnTheSand);
        BackTo(SceneType.Cavern);
        Ambience(Sfx.Sea, .5);

        var byPack = CloseUp(PortalType.TheFinalBlow_Jetpack, set.Pack)
            .Hit(at: PackAt + V(0, -.05, 0), size: (1.8, 1.3, 1.6))
            .View(eye: PackAt + V(.9, .75, -2.1), at: PackAt + V(0, -.1, 0), fov: 40);
        var byButton = CloseUp(PortalType.TheFinalBlow_Button, set.SandPile)
            .In(byPack)
            .Hit(at: PackAt + V(0, -.2, -.35), size: (.9, .6, .5))
            .View(eye: PackAt + V(.3, .4, -1.15), at: PackAt + V(0, -.12, -.3), fov: 36);
        // Made before the pile, whose script takes this button as a reference.
        var button = Simple(
                SimpleType.TheFinalBlow_JetpackButton,
                set.Button,
                new SimpleTheFinalBlowJetpackButton { jetpack = set.Pack }
            )
            .In(byButton)
            .Starts(Locked)
            .Tap()
            .Plays(Activated, Sfx.ButtonHeavy)
            .Unposed()
            .Grow(.05);
        var pile = Simple(
                SimpleType.TheFinalBlow_SandPile,
                set.SandPile,
                new SimpleTheFinalBlowSandPile
                {
                    sandPile = set.SandPile,
                    simpleJetpackButton = button,
                    audioWipeSand =
                    [
                        Sound(new Sfx("finalblow/Wipe1"), .7),
                        Sound(new Sfx("finalblow/Wipe2"), .7),
                        Sound(new Sfx("finalblow/Wipe3"), .7),
                    ],
                }
            )
            .In(byButton)
            .Unposed()
            .Hit(at: PackAt + V(0, -.43, -.44), size: (.7, .2, .36));

        // With no node to take a shape from, the sea is given its hit box by hand.
        Remark(SimpleType.TheFinalBlow_Sea, null)
            .In(Main, PortalType.TheFinalBlow_Jetpack)
            .Hit(at: V(0, 0, 30), size: (80, .2, 40));
        Remark(SimpleType.TheFinalBlow_BigSub, set.BigSub).In(Main, PortalType.TheFinalBlow_Jetpack);
        Scenery("Palm", because: "the beach's two palms, at the edges of the strip of sand");

        // The sixteen times run from 2 to 47 s, inside the rescue's 50.
        var words = Simple(
                SimpleType.TheFinalBlow_CutsceneSubtitles,
                null,
                new SimpleTheFinalBlowCutsceneSubtitles { subtitleTimesRubySaved = RubySavedTimes }
            )
            .NoInput();
        // The final blow's lines come through this relay instead: the clip calls it with 1 at 1 s,
        // up to 5 at 18 s.
        var relay = Root.Add(new TheFinalBlowDialogueEvent { subtitles = words });

        // Both calls read the nodes' resting positions as they build their keys, so nothing may
        // move the set before them. The submarine starts at y -9, surfaces at 0 and settles at
        // -3.3, the depth from which the final blow starts.
        RubySaved();
        TheFinalBlow(relay);

        RunBy(
            new SceneTheFinalBlow
            {
                simpleTheFinalBlowCutsceneSubtitles = words,
                sandPile = pile,
                simpleTheFinalBlowJetpackButton = button,
                audioCutsceneRubySaved = Sound(new Sfx("finalblow/RubySaved"), .9),
                audioCutsceneTheFinalBlow = Sound(new Sfx("finalblow/TheFinalBlow"), .9),
                ambientLight = Colour.Hex(0x686470),
            }
        );
    }
}
