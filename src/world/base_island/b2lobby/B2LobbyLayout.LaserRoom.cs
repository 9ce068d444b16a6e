/*
 * Lays out the laser room's doorway as a chain of states, each link waiting on the one before. The
 * solved panel makes the spring ready for its replacement and lets the door slip a little; fitting
 * the spring slides the door open, which in turn opens the portal and topples the statue, whose
 * fallen piece can then be collected. The painting stands outside this chain and waits for a
 * puzzle of the laser room before it yields its gem. Declarations must keep their order, since
 * each rule takes the local of the thing it waits for.
 */
using static Zenmark.World.B2LobbySet;

namespace Zenmark.World;

// The laser room's door: its panel and spring, the cogs, the statue beside it and the painting and grid of the beams.
public sealed partial class B2LobbyLayout
{
    /// <summary>
    /// The first three are wrapped by Sound and handed to behaviours, which choose when they play;
    /// StatueFall is played from the statue's own declaration below.
    /// </summary>
    static readonly Sfx DoorGrind = new("b2lobby/DoorGrind"),
        SpringSnap = new("b2lobby/SpringSnap"),
        Wobble = new("b2lobby/StatueWobble"),
        StatueFall = new("b2lobby/StatueFall");

    void LaserRoom()
    {
        // The door faces along -x, so the eye stands 3.6 out that way; at 1.6 high against a
        // target at 1.7, it looks very slightly up.
        Vector3 doorFront = LaserDoorAt + V(-.1, 1.25, 0);
        // Slid open, the door stands beside the doorway.
        var byDoor = CloseUp(PortalType.B2Lobby_LaserRoomDoor, set.LaserDoor)
            .AlsoHit(set.LaserDoor)
            .In(lobby)
            .View(eye: doorFront + V(-3.6, .35, -1.1), at: doorFront + V(0, .45, .35), fov: 52);
        // It has two parents, so the panel can be approached straight from the lobby or from the
        // door's close-up.
        var byPanel = CloseUp(PortalType.B2Lobby_LaserRoomSecurityPanel, set.LaserPanel.Node)
            .In(lobby, byDoor)
            .Beside(byDoor)
            .Grow(.08)
            .View(eye: LaserPanelAt + V(-1.05, .05, -.2), at: LaserPanelAt + V(0, -.02, 0), fov: 34);
        var panel = SecurityPanel
            .Place(
                this,
                SimpleType.B2Lobby_LaserRoomSecurityPanel,
                set.LaserPanel,
                new SimpleB2LobbyLaserRoomSecurityPanel { panel = set.LaserPanel.Node }
            )
            .In(byPanel)
            .Grow(.02);
        // Locked is the second state here, not the first: it is entered once the panel is solved,
        // and only then does the collected spring take it to Activated. No pose is declared, and
        // the behaviour gets the whole, snapped and fitted models to work with.
        var spring = Simple(
                SimpleType.B2Lobby_SpringBroken,
                set.SpringHousing,
                new SimpleB2LobbySpringBroken
                {
                    portalLaserRoomDoor = byDoor,
                    explodeParticles = set.SpringBang,
                    keypadBang = Sound(SpringSnap, .9),
                    whole = set.SpringWhole,
                    snapped = set.SpringSnapped,
                    fitted = set.SpringFitted,
                }
            )
            .In(byPanel)
            .Unposed()
            .Becomes(Locked, when: panel)
            .UnlockedBy(CollectableType.GadgetRoom_Spring, to: Activated)
            .Plays(Activated, Sfx.Latch);
        // The panel alone shifts the door .36, with a bounce; the spring takes it to 1.3, just
        // past the 1.25 width of the portal's hit box. That slide ends 2.8 seconds after
        // activation (.4 delay and 2.4 of travel). The move is in the door's own x, which runs
        // along the wall's z, so a changed distance must be matched in the hit box of the remark
        // below.
        var door = Simple(
                SimpleType.B2Lobby_LaserRoomDoor,
                set.LaserDoor,
                new SimpleB2LobbyLaserRoomDoor
                {
                    cog1 = set.Cog1,
                    cog2 = set.Cog2,
                    doorJamSound = Sound(DoorGrind, .7),
                }
            )
            .In(byDoor)
            .Starts(Locked)
            .Becomes(Normal, when: panel)
            .Becomes(Activated, when: spring)
            .HitStays()
            .AlsoHit(set.LaserDoor)
            .Pose(Normal, move: (-.36, 0, 0), seconds: .6, ease: TweenEaseType.BounceOut)
            .Pose(Activated, move: (-1.3, 0, 0), seconds: 2.4, delay: .4, sound: Sfx.DoorSlide);
        // From the statue the shut door lies under the dock, but once open it stands clear of it, along the wall.
        Remark(SimpleType.B2Lobby_OpenLaserRoomDoor)
            .In(PortalType.B2Lobby_Statue)
            .After(door)
            .Hit(at: LaserDoorAt + V(0, 1.22, 1.3), size: (.12, 2.44, 1.34));
        // Hidden until the door is activated, so the partly shifted door gives no way through.
        Door(PortalType.B2Lobby_LaserRoom, null, to: SceneType.LaserRoom, new PortalB2LobbyLaserRoom())
            .In(lobby)
            .Starts(Hidden)
            .Becomes(Open, when: door)
            .Hit(at: LaserDoorAt + V(-.05, 1.2, 0), size: (.2, 2.3, 1.25))
            .Towards(LaserDoorAt + V(.5, 1.2, 0), share: .5);

        var byStatue = CloseUp(PortalType.B2Lobby_Statue, set.Plinth)
            .In(lobby)
            .Hit(set.Plinth, set.Statue)
            .Beside(byDoor)
            .View(eye: StatueAt + V(-2.1, 1.5, -1.25), at: StatueAt + V(-.3, .93, .2), fov: 44);
        // The fall has no pose here; the behaviour is given two topple paths instead. The sound's
        // 2.6 second delay is therefore timed by hand and must be kept in step with that motion.
        var statue = Simple(
                SimpleType.B2Lobby_Statue,
                set.Statue,
                new SimpleB2LobbyStatue
                {
                    wobbly = Sound(Wobble, .7),
                    topplePathParent1 = set.TopplePath1,
                    topplePathParent2 = set.TopplePath2,
                    plinthRenderer = ModelOf(set.Plinth),
                    cavityDarkColour = Colour.Hex(0x140c10),
                }
            )
            .In(byStatue, byDoor)
            .Starts(Locked)
            .Becomes(Activated, when: door)
            .Unposed()
            .HitFollows()
            .Plays(Activated, StatueFall, delay: 2.6);
        // Appears as soon as the statue is activated, but can't be taken for the first 1.6
        // seconds.
        Item(CollectableType.B2Lobby_BlueprintMechanicalBox3, set.StatuePiece)
            .In(byStatue)
            .Starts(Hidden)
            .Becomes(Normal, when: statue)
            .ReadyAfter(Normal, 1.6)
            .Grow(.03);
        Remark(SimpleType.B2Lobby_Plinth, set.Plinth).In(byStatue, lobby);

        // Swung open, the picture reaches out of the box it was fitted with.
        var byPainting = CloseUp(PortalType.B2Lobby_Painting, set.Painting)
            .AlsoHit(set.Painting)
            .In(lobby)
            .View(eye: PaintingAt + V(.45, -.1, -1.75), at: PaintingAt + V(0, -.05, 0), fov: 40);
        // Solving the entry keypad only frees the picture; a tap is still needed to swing it open.
        var painting = Simple(SimpleType.B2Lobby_Painting, set.Painting, new SimpleB2LobbyPainting())
            .In(byPainting)
            .Starts(Locked)
            .Becomes(Normal, when: PuzzleType.LaserRoom_EntryKeypad)
            .Tap()
            .HitStays()
            .Pose(Activated, turn: (0, 100, 0), seconds: 1.1, ease: TweenEaseType.SineInOut, sound: Sfx.Creak);
        // The 1.1 second wait equals the length of the painting's swing, so the gem can't be taken
        // before the picture is fully open. Change the two together.
        Item(CollectableType.B2Lobby_ScifiGem, set.Gem)
            .In(byPainting)
            .Starts(Hidden)
            .Becomes(Normal, when: painting)
            .ReadyAfter(Normal, 1.1)
            .Grow(.03);
        Remark(SimpleType.B2Lobby_PaintingNiche, set.PaintingNiche).In(byPainting);

        // With the eye 2.35 up and about 1.7 back, the view falls at roughly 54 degrees, steep
        // enough to show the grid as a plan.
        var byGrid = CloseUp(PortalType.B2Lobby_FloorGrid, set.Grid)
            .In(lobby)
            .View(eye: GridAt + V(.25, 2.35, -1.65), at: GridAt + V(0, 0, .05), fov: 44);
        Simple(SimpleType.B2Lobby_Floor, set.Grid, new SimpleB2LobbyFloor()).In(byGrid);
        Remark(SimpleType.B2Lobby_Mirror, set.Mirror).In(lobby, byGrid, byPainting);
    }
}
