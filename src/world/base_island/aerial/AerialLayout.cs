/*
 * Lays out the hilltop's views, clickable things and finds, and hands the scene code what it
 * needs. Build creates the set first, since the later calls take nodes from it, then hangs the
 * close-ups under midShot, with the outpost screen one step deeper under the outpost. The supply
 * box's finds wait on its lid, so the lid is declared before them. Last, Build gives SceneAerial
 * its sky, wind and climbing sound, and gives four close-ups the trees that SeenFrom picks for
 * their camera shots.
 */
using static Zenmark.World.AerialSet;

namespace Zenmark.World;

/// <summary>
/// The hilltop at the top of the cliff path. From the lip of the plateau the compound is one tap away, through black;
/// before its gate stand the hilltop's outpost terminal, to be hacked like the control room's, and a supply box whose
/// rusted hasp wants a crowbar. The compound inside the live fence is laid out in <c>AerialLayout.Compound.cs</c>.
/// </summary>
public sealed partial class AerialLayout : Layout
{
    static readonly Sfx HillWind = new("aerial/HillWind", Loops: true),
        Pry = new("aerial/Pry"),
        HaspSnap = new("aerial/HaspSnap");

    /// <summary>
    /// These three stay null until Build fills them, so nothing may read them before it has run.
    /// </summary>
    AerialSet set = null!;
    SceneAerial hilltop = null!;
    PortalAerialAerialMidShot midShot = null!;

    protected override void Build()
    {
        set = Use(new AerialSet());
        View(Arrival);
        BackTo(SceneType.OutdoorPath);
        Ambience(HillWind, .5);
        var wind = set.Trees.Add(new WindBentTrees());

        // The hilltop, and the mast that towers over it from the top of the path.
        midShot = CloseUp(PortalType.Aerial_AerialMidShot, null, new PortalAerialAerialMidShot())
            .Hit((V(3.2, 2, 6.5), (17, 4.4, 14)), (MastAt + V(.3, 9.7, -.65), (3.3, 19.5, 3.7)))
            .View(MidShot)
            .Fake();
        Words("SupplyStencil", set.SupplyStencil);
        Words("HutSign", set.HutSign);

        var byOutpost = CloseUp(PortalType.Aerial_Outpost, set.OutpostHood, new PortalAerialOutpost())
            .In(midShot)
            .View(OutpostView);
        // The -.18 repeats the offset at which Kiosk mounts the terminal, and Depth carries on
        // from there toward -z, the side the camera looks from. Move the terminal in Kiosk and
        // this point must follow.
        var faceAt = OutpostAt + V(0, TerminalHeight - .02, -.18 - OutpostTerminal.Depth);
        var byScreen = CloseUp(PortalType.Aerial_OutpostScreen, set.Outpost.Node, new PortalAerialOutpostScreen())
            .In(byOutpost)
            .View(eye: faceAt + V(-.07, .14, -1.1), at: faceAt + V(0, .05, 0), fov: 36);
        set.Outpost.Place(this, PortalType.Aerial_OutpostScreen);

        var bySupplies = CloseUp(PortalType.Aerial_SupplyBox, set.SupplyBox, new PortalAerialSupplyBox())
            .In(midShot)
            .Beside(byOutpost)
            .Becomes(Hidden, when: SimpleType.Aerial_JetpackTwo.Is(Normal))
            .View(SupplyBoxView);
        // The link back from the outpost has to wait until here, because bySupplies did not exist
        // when byOutpost was declared.
        byOutpost.Beside(bySupplies);
        // The crowbar takes the lid from Locked to Activated, and the two finds below key off this
        // same lid. A click on the hasp counts as one on the lid.
        var lid = Simple(
                SimpleType.Aerial_SupplyBoxLid,
                set.SupplyLid,
                new SimpleAerialSupplyBoxLid
                {
                    hasp = set.SupplyHasp,
                    crowbar = set.CrowbarLeft,
                    audioPry = Sound(Pry),
                    audioSnap = Sound(HaspSnap),
                    audioSwing = Sound(Sfx.LidOpen, .8),
                }
            )
            .In(bySupplies)
            .Starts(Locked)
            .UnlockedBy(CollectableType.MechanicalBox_Crowbar, to: Activated)
            .Hit(set.SupplyLid, set.SupplyHasp)
            .Unposed();
        Item(CollectableType.Aerial_BlueprintAerial2, set.BlueprintPiece)
            .In(bySupplies)
            .Starts(Locked)
            .Becomes(Normal, when: lid)
            .ReadyAfter(Normal, 1.9)
            .Grow(.03);
        Item(CollectableType.Aerial_PadlockKey, set.PadlockKey)
            .In(bySupplies)
            .Starts(Locked)
            .Becomes(Normal, when: lid)
            .ReadyAfter(Normal, 1.9)
            .Grow(.04);

        Remark(SimpleType.Aerial_Mast, set.Mast)
            .In(midShot, byOutpost, bySupplies)
            .Becomes(Hidden, when: SimpleType.Aerial_JetpackTwo.Is(Normal));
        // Trees are picked by name, with case mattering: a child of set.Trees whose name does not
        // begin with "Tree" gets no remark.
        Remark(SimpleType.Aerial_Pines)
            .Hit([.. set.Trees.Children.Where(tree => tree.Name.StartsWith("Tree", StringComparison.Ordinal))])
            .In(
                Main,
                midShot,
                byOutpost,
                bySupplies,
                PortalType.Aerial_Fence,
                PortalType.Aerial_LadderCable,
                PortalType.Aerial_LadderUpper2
            );

        Scenery("Bush", because: "scrub on the open turf, with nothing in it or under it");

        hilltop = RunBy(
            new SceneAerial
            {
                skyFirstView = set.SkyFirstView,
                skyEverythingElse = set.SkyEverythingElse,
                skyEverythingMainPos = set.SkyEverythingElse.LocalPosition + Space.Metres(0, -6, 0),
                windParticles = set.WindParticles,
                windBentTrees = wind,
                audioClimb = Sound(new Sfx("aerial/LadderClimb"), .8),
            }
        );
        // The lists are worked out once, from fixed shots. The screen's shot repeats the eye,
        // target and field of view given to byScreen above, so change both together or its trees
        // are chosen for another view.
        foreach (
            var (portal, shot) in new (PortalAerialBase, Shot)[]
            {
                (midShot, MidShot),
                (byOutpost, OutpostView),
                (bySupplies, SupplyBoxView),
                (byScreen, new(faceAt + V(-.07, .14, -1.1), faceAt + V(0, .05, 0), 36)),
            }
        )
            portal.visibleTrees = SeenFrom(set.Trees, shot);
    }

    /// <summary>The trees and tufts of which some corner lies in a view's frame, a little beyond its edges.</summary>
    static Node[] SeenFrom(Node trees, Shot shot)
    {
        // Shots are in metres, so the eye is scaled to world units before it is compared with
        // model bounds. The directions below are normalized and need no scaling.
        var eye = shot.Eye * Space.UnitsPerMetre;
        var forward = Vector3.Normalize(shot.Target - shot.Eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        // Half the frame's height and width at depth 1, widened by a tenth, for a 16:9 picture. A
        // field of view of 36 gives tan 18° × 1.1, about .36 high and .64 wide, so ten units away
        // a point may lie 3.6 up or 6.4 across.
        float high = MathF.Tan(float.DegreesToRadians((float)shot.Fov) / 2) * 1.1f,
            wide = high * 16 / 9;
        bool InFrame(Vector3 point)
        {
            var d = point - eye;
            float depth = Vector3.Dot(d, forward);
            return depth > 0
                && MathF.Abs(Vector3.Dot(d, right)) < wide * depth
                && MathF.Abs(Vector3.Dot(d, up)) < high * depth;
        }
        // The bits of i choose the corner: 5 takes the greatest X, the least Y and the greatest Z.
        // Children with no model or with empty bounds are left out.
        return
        [
            .. trees.Children.Where(tree =>
                tree.Get<Model>()?.Bounds is { IsEmpty: false } box
                && Enumerable
                    .Range(0, 8)
                    .Any(i =>
                        InFrame(
                            new(
                                i % 2 == 0 ? box.Min.X : box.Max.X,
                                i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y,
                                i / 4 == 0 ? box.Min.Z : box.Max.Z
                            )
                        )
                    )
            ),
        ];
    }
}
