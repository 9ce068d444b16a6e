using static Zenmark.Game.SimpleBedroomCat.CatAnimation;
using static Zenmark.World.BedroomSet;

namespace Zenmark.World;

/// <summary>The bedroom: the trunk of twelve wedges, the postcard, and the cat, who is here again at the end of its chase.</summary>
public sealed partial class BedroomLayout : Layout
{
    const SimpleType Revisit = SimpleType.ControlRoom_TransportTubeSlidingDoor;

    BedroomSet set = null!;

    protected override void Build()
    {
        set = Use(new BedroomSet());
        View(Room);
        BackTo(SceneType.Upstairs);
        Ambience(Sfx.Sea, .2);
        RunBy(new SceneBedroom());
        // The headboard as it curves round, the pillows before it, and the mattress below the hat and the cat.
        Remark(SimpleType.Bedroom_Bed, set.Bed)
            .Hit(
                (BedAt + V(0, 1.3, .95), (2.2, 1.1, .6)),
                (BedAt + V(0, BedTop + .2, .72), (1.6, .4, .5)),
                (BedAt + V(0, BedTop / 2, 0), (2.1, BedTop, 2))
            );

        var byDresser = CloseUp(PortalType.Bedroom_Dresser, set.Dresser)
            .View(eye: CardAt + V(.42, .42, -.9), at: CardAt + V(.03, .18, 0));
        Remark(SimpleType.Bedroom_Postcard, set.Postcard).In(byDresser);

        Trunk();
        Chair();
        Chase();
    }

    void Trunk()
    {
        var trunk = set.Trunk;
        var lid = TrunkAt + V(0, World.Trunk.Height, 0);
        var byLid = CloseUp(PortalType.Bedroom_Trunk, trunk.Box)
            .Becomes(Hidden, when: PuzzleType.Bedroom_Trunk)
            .View(eye: lid + V(.04, 1.1, -.42), at: lid + V(.04, -.06, .03), fov: 33);
        var inside = CloseUp(PortalType.Bedroom_TrunkOpen, trunk.Box)
            .After(PuzzleType.Bedroom_Trunk)
            .View(eye: lid + V(.25, .85, -1.15), at: lid + V(.04, 0, 0))
            .Glides(2.4, TweenEaseType.SineInOut);
        Parts(trunk.Wedges);
        var puzzle = Puzzle(
                PuzzleType.Bedroom_Trunk,
                trunk.Box,
                new PuzzleTrunk
                {
                    board = trunk.Board,
                    pivots = trunk.Corners,
                    wedges = [.. trunk.Wedges.Select(wedge => wedge.Add<PuzzleTrunkWedge>())],
                    puzzleBoxPanel = trunk.Panel,
                    puzzleBoxPlatform = trunk.Platform,
                    trunkCompletePortal = inside,
                    audioWedgePlaced1 = Sound(Sfx.Place),
                    audioWedgePlaced2 = Sound(Sfx.Place, pitch: 1.15),
                    audioClick = Sound(new("bedroom/TrunkOpens")),
                    revealTriumphant = Sound(Sfx.Solved),
                }
            )
            .In(byLid)
            .Starts(Locked)
            .Unposed()
            .Takes(PuzzleTrunk.Items);
        byLid.Forwards(puzzle);
        Item(CollectableType.Bedroom_IsolatorKey, trunk.Key).In(inside).After(puzzle).Grow(.03).ReadyAfter(Normal, 6);
    }

    void Chair()
    {
        var byChair = CloseUp(PortalType.Bedroom_Chair, set.Chair)
            .Hit(set.Chair, set.Bowl)
            .View(eye: ChairAt + V(-.6, 1.25, -2.25), at: ChairAt + V(-.08, .42, -.25), fov: 36);
        var bowl = Remark(SimpleType.Bedroom_Bowl, set.Bowl).In(byChair);

        var (holder, cat) = CatAt("ChairCat", Vector3.Zero, CatAct.Sit);
        var animator = holder.Add<Animator>();
        var onyx = Simple(
                SimpleType.Bedroom_Cat,
                holder,
                new SimpleBedroomCat
                {
                    catAnimator = animator,
                    bowl = bowl,
                    audioCatHisses =
                    [
                        .. new[] { 1, 1.15, .88 }.Select(pitch => Sound(new("bedroom/Hiss"), pitch: pitch)),
                    ],
                    audioCatEating = Sound(new("bedroom/Crunch")),
                    audioCatLick = Sound(new("bedroom/Lick")),
                    audioCatPurr = Sound(new("bedroom/Purr")),
                    audioCatLand = Sound(Sfx.Bump, .5),
                }
            )
            .In(byChair)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Pond_FishBones, to: Activated)
            .Becomes(Hidden, when: Revisit)
            .Hit(set.Chair, set.Bowl)
            .Grow(.03);
        byChair.Forwards(onyx);
        Animate(cat, animator, onyx);

        Simple(SimpleType.Bedroom_CatCollar, set.Collar, new SimpleBedroomCatCollar { nameTagText = set.NameTag })
            .In(byChair)
            .After(onyx);
        Item(CollectableType.Bedroom_DrawerKey, set.Key)
            .In(byChair)
            .After(onyx)
            .Shown(Hidden)
            .Grow(.03)
            .ReadyAfter(Normal, .8);
    }

    void Animate(Cat cat, Animator animator, SimpleBedroomCat onyx)
    {
        Vector3 seat = ChairAt + V(-.06, SeatY, -.04),
            floor = BowlAt + V(.6, 0, -.2),
            atBowl = BowlAt + V(.29, 0, -.05),
            facing = V(0, 200, 0);
        Stay(animator.Add($"{BedroomChairIdle}", 12, loops: true), seat, facing, CatAct.Sit)
            .Do(.5f, onyx.PlayCatPurrSFX)
            .Do(7, onyx.PlayCatLickSFX);

        var angry = animator.Add($"{BedroomChairAngry}", 1.5f);
        cat.Perform(angry, (0, CatAct.Sit), (.01f, CatAct.Stand), (1.2f, CatAct.Sit))
            .Scale(
                cat.Node,
                (0, Vector3.One),
                (.15f, V(1.2, 1.22, .92)),
                (1.1f, V(1.15, 1.18, .94)),
                (1.5f, Vector3.One)
            )
            .Turn(cat.Node, (0, facing), (.2f, facing + V(0, 40, 0)), (1.1f, facing + V(0, 40, 0)), (1.5f, facing));

        var jump = animator.Add($"{BedroomChairJump}", 1.8f);
        cat.Perform(jump, (0, CatAct.Jump), (.6f, CatAct.Walk), (1.5f, CatAct.Eat))
            .Travel(
                cat.Node,
                (0, seat),
                (.25f, Vector3.Lerp(seat, floor, .5f) with { Y = .62f }),
                (.6f, floor),
                (1.5f, atBowl)
            )
            .Drive(_ => Serve(true))
            .Do(.6f, onyx.PlayCatLandSFX);

        Stay(animator.Add($"{BedroomChairEat}", 6, loops: true), atBowl, V(0, 296, 0), CatAct.Eat)
            .Do(.1f, onyx.PlayCatEatSFX);
        animator.After(angry.Name, $"{BedroomChairIdle}").After(jump.Name, $"{BedroomChairEat}");
        set.Bones.On = false;

        Clip Stay(Clip clip, Vector3 at, Vector3 turn, CatAct act) =>
            cat.Perform(clip, (0, act))
                .Move(cat.Node, (0, at * UnitsPerMetre))
                .Turn(cat.Node, (0, turn))
                .Drive(_ => Serve(act == CatAct.Eat));

        void Serve(bool served) => (set.Bones.On, cat.Collar.On, cat.Node.LocalScale) = (served, !served, Vector3.One);
    }

    void Chase()
    {
        Vector3 nest = BedAt + V(.05, BedTop + .01, -.3),
            start = V(-1.2, 0, -.35);
        var run = this.CatRun(
                SimpleType.Bedroom_CatRun,
                new SimpleBedroomCatChase(),
                start,
                V(-.7, 0, -1),
                V(1.1, 0, -.9),
                V(1.35, .1, 0),
                V(.85, .85, .55),
                nest + V(.3, 0, -.15),
                nest
            )
            .After(SimpleType.Study_CatRun)
            .Tap(Activated, Hidden);
        var prints = Simple(
                SimpleType.Bedroom_CatFootprints,
                this.PawPrints(V(-1.9, .02, .15), start + V(-.2, .02, .05))
            )
            .After(SimpleType.Study_CatRun);
        Simple(
                SimpleType.Bedroom_CatFootprintsOnBed,
                this.PawPrints(nest + V(.75, .005, -.4), nest + V(.3, .005, -.2)),
                new SimpleBedroomCatFootprintsOnBed { simpleFootprints = prints }
            )
            .After(run);

        var bed = Root.Child("CatOnBed");
        var animator = bed.Add<Animator>();
        var (settling, turning) = CatAt("Settling", nest, CatAct.Sit, bed);
        var (asleep, sleeper) = CatAt("Asleep", nest, CatAct.Sleep, bed);
        sleeper.Node.LocalEuler = V(0, 130, 0);
        var settle = animator.Add(SimpleBedroomCatOnBed.Settle, 3.3f);
        turning
            .Perform(settle, (0, CatAct.Walk), (2.4f, CatAct.Sleep))
            .Turn(turning.Node, (0, V(0, -110, 0)), (2.4f, V(0, 130, 0)));
        sleeper.Perform(animator.Add(SimpleBedroomCatOnBed.SleepLoop, 12, loops: true), (0, CatAct.Sleep));
        var cat = Simple(
                SimpleType.Bedroom_CatOnBed,
                bed,
                new SimpleBedroomCatOnBed
                {
                    CatOnBedSwf = settling,
                    CatOnBedMesh = asleep,
                    CatAnimator = animator,
                    audioCatPurrOnBed = Sound(new("bedroom/Purr"), loop: true),
                }
            )
            .NoInput()
            .After(run.Is(Hidden))
            .Becomes(Activated, when: PuzzleType.Bedroom_CatNap)
            .Plays(Activated, CatTrail.Dash);

        var byCat = CloseUp(
                PortalType.Bedroom_CatOnBed,
                null,
                new PortalBedroomCatOnBed { simpleBedroomCatOnBed = cat }
            )
            .After(run.Is(Hidden))
            .Hit(at: nest + V(0, .1, 0), size: (1.2, .35, .8))
            .View(eye: nest + V(.12, 1, -1.45), at: nest + V(.02, .06, .05));
        Node toy;
        using (var b = new Builder(Root))
        using (b.Part(out toy, nest.X - .33, nest.Y, nest.Z - .2, -100))
        {
            b.Limb(Steel, (0, .035, -.04, .038), (0, .03, .03, .03), (0, .02, .085, .008));
            b.Tube(Blush, .004, V(0, .02, -.07), V(.03, .01, -.13), V(-.01, .01, -.19));
            b.Sign(Brass, Sign.Hourglass, .05, 0, .095, -.03, .005);
            foreach (int side in Props.Sides)
                b.Egg(Blush, .035, .035, .008).At(side * .025, .06, .035);
        }
        var nap = Puzzle(PuzzleType.Bedroom_CatNap, toy, new PuzzleBedroomCatSleep())
            .In(byCat)
            .Starts(Hidden)
            .Becomes(Locked, when: run.Is(Hidden))
            .UnlockedBy(CollectableType.GadgetRoom_ToyMouse, to: Normal)
            .Unseen(Locked)
            .Hit(at: nest + V(-.1, .08, -.05), size: (.8, .2, .55))
            .Plays(Normal, Sfx.Ratchet)
            .Pose(
                Completed,
                move: (0, 0, 1),
                scale: (0, 0, 0),
                seconds: .8,
                ease: TweenEaseType.QuadIn,
                sound: Sfx.Squeak
            );

        var scrap = Builder.Model("Blueprint", Root, b => BlueprintPiece.Model(b, 1));
        (scrap.Position, scrap.Euler) = ((nest + V(.1, .004, -.14)) * UnitsPerMetre, V(90, 15, 0));
        Item(CollectableType.Bedroom_BlueprintMechanicalBox1, scrap)
            .In(byCat)
            .Starts(Hidden)
            .Becomes(Locked, when: Revisit)
            .Becomes(Normal, when: nap);
    }

    (Node Holder, Cat Cat) CatAt(string name, Vector3 place, CatAct act, Node? parent = null)
    {
        Cat cat = null!;
        var holder = Builder.Model(name, parent ?? Root, b => cat = new(b, act));
        holder.LocalPosition = place * UnitsPerMetre;
        return (holder, cat);
    }
}
