using static Zenmark.World.AerialSet;

namespace Zenmark.World;

// Chapter 4 ends at the mid shot: after the broadcast the dish swings round to an answer, the terminal shows the caller
// and the intercepted call plays; back from it the camera draws away from the terminal and the chapter closes.
public sealed partial class AerialLayout
{
    const float AnswerSeconds = 4,
        LampFrom = 1.2f,
        LampBlink = .8f,
        LampLit = .35f;

    static readonly (Vector3 Eye, Vector3 At)[] ClosingWayOut =
    [
        (HutAt + V(0, 1.6, -.9), HutAt + V(.05, 1.3, 1.1)),
        (HutAt + V(0, 1.7, -2.2), HutAt + V(0, 1.4, .7)),
        (V(5.0, 1.9, 5.0), HutAt + V(-1.1, 2.2, 0)),
        (GateAt + V(0, 2, -.8), MastAt + V(.3, 3, -1.2)),
        (V(.5, 2, -2.5), V(2.5, 3, 8)),
    ];

    [AlsoBuilds]
    void Ending()
    {
        var midShot = Find<PortalAerialAerialMidShot>(PortalType.Aerial_AerialMidShot);
        var holder = Simple(SimpleType.Aerial_CutsceneSubtitles, null, new SimpleAerialCutsceneSubtitles()).NoInput();
        midShot.simpleAerialCutsceneSubtitles = holder;
        midShot.radarIncommingAudio = Sound(new Sfx("aerial/RadarIncoming"), .9);
        midShot.finalSequence = Sound(new Sfx("aerial/FinalSequence"));
        // The closing glide draws back from the terminal out of the hut's door, across the yard and out at the gate.
        foreach (var (eye, at) in ClosingWayOut)
            midShot.Via(eye, at);
        Later(() =>
        {
            midShot.portalCommsScreen = Find<Portal>(PortalType.Aerial_CommsScreen);
            midShot.puzzleAerialComms = Find<PuzzleAerialComms>(PuzzleType.Aerial_Comms);
        });

        // The dish swings back from the sea by itself and the lamp at the mast's head blinks: someone is answering.
        var dish = set.Dish.LocalEuler;
        var seaward = dish + SeawardTurn;
        Cutscene(
                PortalAerialAerialMidShot.IncomingCutscene,
                AnswerSeconds,
                [
                    new(0, GateAt + V(-1.6, 1.5, -2.6), (Xyz)set.Dish + V(0, -.6, 0), 40),
                    new(AnswerSeconds, GateAt + V(-1.2, 1.45, -2.1), (Xyz)set.Dish + V(0, -.2, 0), 34),
                ]
            )
            .Turn(set.Dish, (0, seaward), (.4f, seaward), (2.6f, dish + V(-8, 6, 0)), (3.1f, dish + V(-6, 0, 0)))
            .Drive(time => set.IncomingLamp.On = time >= LampFrom && (time - LampFrom) % LampBlink < LampLit);
    }
}
