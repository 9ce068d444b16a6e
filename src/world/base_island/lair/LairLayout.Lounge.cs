using static Zenmark.World.LairCave;

namespace Zenmark.World;

// The lounge beyond the stream, and the stream itself: the knob in the aquarium fits the hearth's stoker, which turns
// the firebed to bring round the box with the lighter; the rock's lid hides the button that unfolds the stairs to the
// loft, where the diamonds key lies on Ruby's swipe card.
public sealed partial class LairLayout
{
    void Lounge()
    {
        lounge = CloseUp(PortalType.Lair_LoungeArea, null)
            .Hit(at: V(2.4, 1.1, -4.1), size: (5, 2.2, 3.8))
            .With(p => p.openPortalWhenClosed = false)
            .View(eye: V(-.4, 1.8, -1.5), at: V(2.3, .8, -4.7), fov: 56);
        Simple(SimpleType.Lair_Stream, null, new SimpleLairStream())
            .Hit(
                (V(-.75, .1, -4.6), (1.2, .2, 2.8)),
                (V(-1.0, .1, -.9), (1.1, .2, 2.0)),
                (V(-1.45, .1, 2.4), (1.2, .2, 5))
            )
            .Takes(CollectableType.GadgetRoom_BucketEmpty);

        Aquarium();
        Hearth();
        RockAndStairs();
    }

    void Aquarium()
    {
        var byTank = CloseUp(PortalType.Lair_Aquarium, null)
            .In(lounge)
            .Hit(at: OnAquarium(V(0, .9, 0)), size: (TankWidth + .1, .8, TankDepth + .1))
            .View(eye: OnAquarium(V(.25, 1.3, -1.05)), at: OnAquarium(V(0, .92, 0)), fov: 44);
        // The tank answers from its back glass, so that what lies in the gravel in front is taken first.
        double middle = StandHeight + .03 + TankHeight / 2;
        Simple(
                SimpleType.Lair_Aquarium,
                cave.AquariumTank,
                new SimpleLairAquarium { fishTankLoop = Sound(Sfx.Bubbling, .25, loop: true, pitch: .8) }
            )
            .In(byTank)
            .Hit(at: OnAquarium(V(0, middle, TankDepth / 2 - .03)), size: (TankWidth, TankHeight, .06));
        Item(CollectableType.Lair_BrassKnob, cave.Knob).In(byTank).Grow(.03);
        aquariumView = byTank;
    }

    void Hearth()
    {
        var byHearth = CloseUp(PortalType.Lair_Fireplace, null)
            .In(lounge)
            .Beside(aquariumView)
            .Hit(at: OnHearth(V(0, .7, -.1)), size: (1.9, 1.4, .8))
            .View(eye: OnHearth(V(-.35, 1.25, -1.85)), at: OnHearth(V(0, .58, 0)), fov: 42);
        CloseUp(PortalType.Lair_Photo, cave.Photo)
            .In(lounge, byHearth)
            .Grow(.05)
            .View(eye: PhotoPlace + V(.08, .08, .5), at: PhotoPlace, fov: 30);
        Remark(SimpleType.Lair_MantelClock)
            .In(lounge, byHearth)
            .Hit(at: OnHearth(V(-.62, 1.47, -.2)), size: (.2, .22, .1));
        var stoker = Simple(
                SimpleType.Lair_FireStoker,
                cave.Stoker,
                new SimpleLairFireStoker { knob = cave.StokerKnob }
            )
            .In(byHearth)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lair_BrassKnob, to: Activated)
            .Grow(.04)
            .Pose(
                Activated,
                turn: (0, 0, 170),
                seconds: 1.6,
                delay: .5,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.Ratchet
            );
        var spinner = Simple(
                SimpleType.Lair_FireplaceSpinner,
                cave.Spinner,
                new SimpleLairFireplaceSpinner { reveal = Sound(Sfx.Reveal, .8) }
            )
            .In(byHearth)
            .Becomes(Activated, when: stoker)
            .Hit(at: OnHearth(SpinnerAt + V(0, .35, 0)), size: (HearthMouth, .7, .6))
            .Pose(
                Activated,
                turn: (0, 179.9, 0),
                seconds: 2.2,
                delay: .8,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.StoneSlide
            );
        var byBox = CloseUp(
                PortalType.Lair_FireplaceBox,
                null,
                new PortalLairFireplaceBox
                {
                    audioFireSizzle = Sound(Sfx.Steam, .6, pitch: 1.4),
                    audioFireLoop = Sound(Sfx.Fire, .55, loop: true),
                }
            )
            .In(byHearth)
            .Starts(Locked)
            .Becomes(Open, when: spinner)
            .Hit(at: OnHearth(V(0, .35, -.3)), size: (HearthMouth, .7, .1))
            .View(eye: OnHearth(V(-.08, .78, -.85)), at: OnHearth(SpinnerAt + V(0, .15, -.12)), fov: 36);
        Item(CollectableType.Lair_Lighter, cave.Lighter).In(byBox).Grow(.03);
    }

    void RockAndStairs()
    {
        var byRock = CloseUp(PortalType.Lair_Rock, null)
            .In(lounge)
            .Hit(at: RockAt + V(0, .5, 0), size: (1.2, 1.05, 1.2))
            .View(eye: RockAt + V(-.85, 1.72, .95), at: RockAt + V(0, .62, 0), fov: 40);
        Simple(SimpleType.Lair_RockTop, cave.RockTop)
            .In(byRock)
            .Tap()
            .Pose(
                Activated,
                move: (-.42, -.12, .25),
                turn: (0, 0, 28),
                seconds: .9,
                ease: TweenEaseType.SineOut,
                sound: Sfx.StoneSlide
            );
        RemarkOnLump(byRock);
        var button = Simple(SimpleType.Lair_StairsBtn, cave.StairsButton, new SimpleLairStairsBtn())
            .In(byRock)
            .Tap()
            .Grow(.02)
            .Pose(Activated, move: (0, -.02, 0), seconds: .12, sound: Sfx.ButtonHeavy);
        Simple(
                SimpleType.Lair_Stairs,
                cave.Stairs,
                new SimpleLairStairs { reference = cave.StairsReference, slide = Sound(Sfx.StoneSlide, .8, pitch: .8) }
            )
            .NoInput()
            .NoLine("the loft's view takes every tap on them")
            .Starts(Locked)
            .Becomes(Activated, when: button)
            .Unposed();
        var door = Simple(SimpleType.Lair_StairsDoor, cave.StairsDoor, new SimpleLairStairsDoor())
            .Starts(Locked)
            .Becomes(Activated, when: button)
            .Pose(Activated, move: (1.15, 0, 0), seconds: 1.4, delay: 3.6, sound: Sfx.DoorSlide);
        var loft = CloseUp(PortalType.Lair_Loft, null)
            .Starts(Hidden)
            .Becomes(Open, when: door)
            .Hit(
                (LoftDoorAt + V(-.1, 1, 0), (.3, 2.1, 1.1)),
                (StairsFoot + V(0, LoftFloor / 2, -1.6), (1.0, LoftFloor, 3.3))
            )
            .View(eye: V(5.15, LoftFloor + 1.5, -2.45), at: LoftAt + V(.55, .75, 0), fov: 46);
        var key = Item(CollectableType.Lair_DiamondsKey, cave.DiamondsKey).In(loft).Grow(.03);
        Item(CollectableType.Lair_SwipeCard, cave.SwipeCard)
            .In(loft)
            .Starts(Locked)
            .Becomes(Normal, when: key)
            .Grow(.03);
    }

    void RemarkOnLump(Portal byRock) => Remark(SimpleType.Lair_HollowRock, cave.RockLump).In(byRock, lounge);
}
