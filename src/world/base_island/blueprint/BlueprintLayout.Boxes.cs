/*
 * Sets up the views, flaps and contents of the three boxes, with the boiler beside them. Boxes
 * makes the wide view first, then a view for each box inside it, then the closer looks and finds
 * inside those, because each step needs the one before. Box2 fills the middle box, whose shoe heap
 * and key are tied together. Lids comes last for each box, since the left flaps are given the
 * things found inside; it builds a pair of flaps and SetOther completes the link between them.
 */
using static Zenmark.World.BlueprintSet;

namespace Zenmark.World;

// The three boxes along the right wall, and the boiler beside them.
public sealed partial class BlueprintLayout
{
    /// <summary>
    /// Left flaps turn by this and right flaps by its negative, so a pair opens in opposite
    /// directions.
    /// </summary>
    const double FlapDegrees = 118,
        FlapSeconds = .55,
        FlapVolume = .5;

    /// <summary>The last shoes but one turn the key up onto the top of the heap.</summary>
    const double KeyRises = .4;

    /// <summary>
    /// BoxTops, set.Flaps and the views built here share one index, 0 to 2, so box 1 is index 0
    /// throughout.
    /// </summary>
    void Boxes()
    {
        var middle = BoxTops[1];
        // Opened, the boxes' flaps stand up out of the box round them.
        var byBoxes = CloseUp(PortalType.Blueprint_Boxes, null)
            .Hit(at: middle + V(0, -.2, 0), size: (.7, .6, 2.5))
            .AlsoHit([.. set.Flaps.SelectMany(flaps => new[] { flaps.Left, flaps.Right })])
            .View(eye: middle + V(-2.1, 1.05, -.55), at: middle + V(0, -.1, .05), fov: 40);
        // The eye, target and field of view repeat those of the boxes' view, so both frame the
        // same picture; change them together.
        CloseUp(PortalType.Blueprint_Boiler, set.Boiler, new PortalBlueprintBoiler { portalBoxes = byBoxes })
            .View(eye: middle + V(-2.1, 1.05, -.55), at: middle + V(0, -.1, .05), fov: 40);
        // The boiler's model serves twice: as the way into its close-up, and as a thing to touch
        // within the boxes' view.
        Simple(
                SimpleType.Blueprint_Boiler,
                set.Boiler,
                new SimpleBlueprintBoiler { emptyDrum = Sound(Sfx.MetalClank, pitch: .55) }
            )
            .In(byBoxes);

        // From any box the others are a step to the side.
        var views = BoxTops
            .Select(
                (top, i) =>
                    (
                        Identity: PortalType.Blueprint_Box1 + i,
                        Eye: top + (i == 0 ? V(-.75, .95, -.5) : V(-.62, .85, -.1)),
                        At: top + V(.03, -.22, i == 0 ? -.2 : 0)
                    )
            )
            .ToArray();
        var box1 = CloseUp(views[0].Identity, null).In(byBoxes).View(views[0].Eye, views[0].At);
        // Unlike its neighbours this view starts Closed, with the tape as its model, which goes
        // unseen once the state is Open. The left flap does not exist yet, so its reference is
        // null until the end of Box2.
        var box2 = CloseUp(views[1].Identity, set.Tape, new PortalBlueprintBox2 { simpleBox2LidLeft = null! })
            .In(byBoxes)
            .Starts(Closed)
            .Passable(opens: true)
            .Unseen(Open)
            .Plays(Open, Sfx.Paper)
            .View(views[1].Eye, views[1].At);
        var box3 = CloseUp(views[2].Identity, null).In(byBoxes).View(views[2].Eye, views[2].At);
        Portal[] boxes = [box1, box2, box3];
        foreach (var (i, box) in boxes.Index())
        {
            // The hit area is a little larger than the box, and the flaps are added because they
            // stand outside it when open.
            box.Hit(at: BoxTops[i] + V(0, -.2, 0), size: (BoxDepth + .04, BoxHeight + .08, BoxWidth + .04))
                .AlsoHit(set.Flaps[i].Left, set.Flaps[i].Right);
            // Leaves out the box itself: for i = 0 the neighbours are Box2 and Box3.
            box.Beside([.. views.Where((_, other) => other != i).Select(view => (ViewName)view.Identity)]);
        }

        // The crackers are first the way in from box 1, then, within this closer view, the item to
        // pick up.
        var closer1 = CloseUp(PortalType.Blueprint_Box1Closer, set.Crackers)
            .In(box1)
            .Grow(.08)
            .View(eye: BoxTops[0] + V(-.3, .5, -.05), at: BoxTops[0] + V(.02, -.24, 0), fov: 32);
        Item(CollectableType.Blueprint_Cracker, set.Crackers).In(closer1).Grow(.03);
        // The flaps need each other, so the left one is made with a null partner that SetOther
        // fills in once the right one exists.
        Lids(
            0,
            [box1, closer1],
            () => new SimpleBlueprintBox1_LidLeft { simpleBlueprintBox1_LidRight = null!, portalBox1Closer = closer1 },
            left => new SimpleBlueprintBox1_LidRight { simpleBlueprintBox1_LidLeft = left }
        );

        Box2(box2);

        // The top paper, slid aside, still leads in from over the box and from beside it.
        var closer3 = CloseUp(PortalType.Blueprint_Box3Closer, set.NewspaperTop)
            .In(box3)
            .Grow(.05)
            .AlsoHit(set.NewspaperTop)
            .View(eye: BoxTops[2] + V(-.3, .5, -.05), at: BoxTops[2] + V(.02, -.26, 0), fov: 32);
        box3.AlsoHit(set.NewspaperTop);
        var top = Simple(
                SimpleType.Blueprint_Box3_JunkNewspaper,
                set.NewspaperTop,
                new SimpleBlueprintBox3JunkNewspaper { headlineText = set.HeadlineTop }
            )
            .In(closer3)
            .Tap()
            .Pose(Activated, move: (.3, .06, .06), turn: (0, 18, -6), seconds: .6, sound: Sfx.Paper);
        var bottom = Simple(
                SimpleType.Blueprint_Box3_JunkNewspaperBtm,
                set.NewspaperBottom,
                new SimpleBlueprintBox3JunkNewspaperBtm { headlineText = set.HeadlineBottom }
            )
            .In(closer3);
        // Locked while the paper covers it. It is ready .5 s after turning Normal, shortly before
        // the paper's .6-second slide is over.
        var piece = Item(CollectableType.Blueprint_BlueprintControlRoom2, set.Blueprint)
            .In(closer3)
            .Starts(Locked)
            .Becomes(Normal, when: top)
            .ReadyAfter(Normal, .5);
        // The left flap takes both papers, the blueprint piece and the closer view, so all four
        // must be made before this call.
        Lids(
            2,
            [box3, closer3],
            () =>
                new SimpleBlueprintBox3_LidLeft
                {
                    simpleBlueprintBox3_LidRight = null!,
                    simpleJunkNewspaper = top,
                    simpleJunkNewspaperBtm = bottom,
                    collectableBlueprint = piece,
                    portalBox3Closer = closer3,
                    revealEerie = Sound(Sfx.Suspense, .7),
                },
            left => new SimpleBlueprintBox3_LidRight { simpleBlueprintBox3_LidLeft = left }
        );
    }

    /// <summary>
    /// Order matters: the key and the two piles go into the toss puzzle, the key and the puzzle go
    /// into the left flap, and the flap must be registered before it can be found for the view.
    /// </summary>
    void Box2(PortalBlueprintBox2 box2)
    {
        // No condition is declared for Normal; code sets it, and both the shoe puzzle and the left
        // flap hold the key.
        var key = Item(CollectableType.Blueprint_CabinetKey, set.CabinetKey)
            .In(box2)
            .Starts(Hidden)
            .SetByCode(Normal)
            .Pose(Normal, move: (0, KeyRises, 0), seconds: .5, sound: Sfx.MetalTink)
            .Grow(.05);
        // Here Hidden is the starting state, yet the model is asked to be shown in it; code moves
        // the pile on to Normal.
        var pileRight = Simple(SimpleType.Blueprint_ShoesRight, set.ShoesRight)
            .In(box2)
            .Starts(Hidden)
            .Shown(Hidden)
            .SetByCode(Normal)
            .Plays(Normal, Sfx.Cloth);
        var pileLeft = Simple(SimpleType.Blueprint_ShoesLeft, set.ShoesLeft)
            .In(box2)
            .Starts(Hidden)
            .Shown(Hidden)
            .SetByCode(Normal)
            .Plays(Normal, Sfx.Cloth);
        // A copy of the heap's children in their present order, so later changes to the node's
        // list leave the puzzle's array as it is.
        var shoes = set.ShoeHeap.Children.ToArray();
        // The hit area stays put while shoes leave the heap. It spans .04 to .30 below the box's
        // top and is .04 narrower than the box each way, so it keeps within the walls.
        var toss = Puzzle(
                PuzzleType.Blueprint_ShoeToss,
                set.ShoeHeap,
                new PuzzleBlueprintShoeToss
                {
                    shoes = shoes,
                    collectableCabinetKey = key,
                    simpleThrowShoesLeft = pileLeft,
                    simpleThrowShoesRight = pileRight,
                    shoesDropping = [Sound(Sfx.Bump, .7), Sound(Sfx.Bump, .7, pitch: .8), Sound(Sfx.WoodKnock, .5)],
                    whooshes =
                    [
                        Sound(Sfx.Whoosh, .6),
                        Sound(Sfx.Whoosh, .6, pitch: 1.2),
                        Sound(Sfx.Whoosh, .6, pitch: .85),
                    ],
                }
            )
            .In(box2)
            .Unposed()
            .HitStays()
            .Hit(at: BoxTops[1] + V(0, -.17, 0), size: (BoxDepth - .04, .26, BoxWidth - .04));
        Lids(
            1,
            [box2],
            () =>
                new SimpleBlueprintBox2_LidLeft
                {
                    simpleBlueprintBox2_LidRight = null!,
                    collectableCabinetKey = key,
                    puzzleShoeToss = toss,
                },
            left => new SimpleBlueprintBox2_LidRight { simpleBlueprintBox2_LidLeft = left }
        );
        // Completes the link left null when the view was made. It has to follow Lids, which
        // registers the flap under this identity.
        box2.simpleBox2LidLeft = Find<SimpleBlueprintBox2_LidLeft>(SimpleType.Blueprint_Box2_LidLeft);
        set.RecordShoeFalls();
    }

    /// <summary>A box's two flaps, which take each other along; the left one also says what is in the box.</summary>
    /// <summary>A box's two flaps, which answer in its view and in the closer look inside that they stand beside.</summary>
    void Lids(int box, ViewName[] views, Func<Simple> makeLeft, Func<Simple, Simple> makeRight)
    {
        var (leftModel, rightModel) = set.Flaps[box];
        // Relies on the enum listing left then right for each box in turn: box 2 gives an offset
        // of 4 for its left flap and 5 for its right.
        var lefts = SimpleType.Blueprint_Box1_LidLeft + 2 * box;
        var left = Flap(lefts, leftModel, makeLeft(), FlapDegrees);
        // The right flap's factory takes the finished left one, so the left is always made first.
        SetOther(left, Flap(lefts + 1, rightModel, makeRight(left), -FlapDegrees));

        // Both states are set by code, which lets one flap bring its partner along. Normal has a
        // time but no turn, so closing takes as long as opening.
        T Flap<T>(SimpleType identity, Node model, T lid, double degrees)
            where T : Simple =>
            Simple(identity, model, lid)
                .In(views)
                .Toggles()
                .SetByCode(Activated, Normal)
                .Pose(Activated, turn: (0, 0, degrees), seconds: FlapSeconds)
                .Pose(Normal, seconds: FlapSeconds)
                // Cardboard: the flaps are heard, but softly, beside the boxes' wooden and metal finds.
                .Plays(Activated, Sfx.LidOpen, volume: FlapVolume)
                .Plays(Normal, Sfx.LidClose, volume: FlapVolume);
    }

    /// <summary>
    /// Both flaps arrive as plain Simple, so the left one's real type decides which field to fill.
    /// A further box would need its own case, as a type not listed passes through unchanged.
    /// </summary>
    static void SetOther(Simple left, Simple right)
    {
        switch (left)
        {
            case SimpleBlueprintBox1_LidLeft one:
                one.simpleBlueprintBox1_LidRight = right;
                break;
            case SimpleBlueprintBox2_LidLeft two:
                two.simpleBlueprintBox2_LidRight = right;
                break;
            case SimpleBlueprintBox3_LidLeft three:
                three.simpleBlueprintBox3_LidRight = right;
                break;
        }
    }
}
