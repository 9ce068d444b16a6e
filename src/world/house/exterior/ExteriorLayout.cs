/*
 * Turns the drive set into a playable scene: where the player can go, what can be remarked on, and
 * how the view reflects things done elsewhere. Build puts the set in place first, because the
 * doors and simples hang on its nodes. Each is then given its starting state and the condition
 * that changes it. DistantCopies does the same for the porch and the letterbox, and the gull is
 * added last.
 */
namespace Zenmark.World;

/// <summary>The foot of the drive: four ways on, and distant copies of what changes at the porch and the letterbox.</summary>
public sealed class ExteriorLayout : Layout
{
    /// <summary>
    /// Shared by the flickering and the replaced light, so that the beam is equally strong with
    /// either.
    /// </summary>
    const float BeamAlpha = .2f;

    protected override void Build()
    {
        var set = Use(new DriveSet());
        View(DriveSet.FromTheFoot);
        GlidesIn(1.5);
        Ambience(new Sfx("exterior/Clifftop", Loops: true), .6);
        RunBy(new SceneExterior());

        // There is no node to take a shape from, so the box is given outright: y from 0 to 3.6 and
        // z from -2.8 to -.2, over the landing before the doors.
        Door(PortalType.Exterior_Doorway, null, to: SceneType.Doorway).Hit(at: (0, 1.8, -1.5), size: (4.6, 3.6, 2.6));
        Door(PortalType.Exterior_Letterbox, set.Letterbox, to: SceneType.Letterbox).Grow(.25);
        // One condition, Pool_DoorRelease, opens the gate, shows the green lamp and hides the red
        // one. Change it in all three places or they will disagree. The pose takes 0 seconds, so
        // the gate stands open at once.
        Door(PortalType.Exterior_Pond, set.Gate, to: SceneType.Pond)
            .Grow(.3)
            .Starts(Locked)
            .Becomes(Open, when: SimpleType.Pool_DoorRelease)
            .Pose(Open, turn: (0, -68, 0), seconds: 0);
        // The door's node is at the lintel, so a tenth of its height leaves a narrow band at the
        // top and the garage open below.
        Door(PortalType.Exterior_Garage, set.GarageDoor, to: SceneType.Garage)
            .Starts(Locked)
            .Becomes(Open, when: SimpleType.Garage_GarageDoor)
            .Pose(Open, scale: (1, .1, 1), seconds: 0);
        // Starts hidden because it shares its place with the lockdown lamp, which shows from the
        // start.
        Simple(SimpleType.Exterior_GateLamp, set.ReleasedLamp)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Activated, when: SimpleType.Pool_DoorRelease);
        Simple(SimpleType.Exterior_LockdownLamp, set.LockdownLamp)
            .NoInput()
            .Becomes(Hidden, when: SimpleType.Pool_DoorRelease);

        DistantCopies(set);

        // The box spans x from -9.5 to -2.9, the same stretch as the balcony's front railing, and
        // stops short of the doorway's box, which begins at -2.3.
        Remark(SimpleType.Exterior_Balcony, null, new SimpleExteriorBalcony())
            .Hit(at: (-6.2, 1.9, 0), size: (6.6, 3.6, 3));
        Remark(SimpleType.Exterior_Bedroom, null, new SimpleExteriorBedroom())
            .Hit(at: (-.7, 5.9, 1), size: (7.4, 3.4, 2));
        Remark(SimpleType.Exterior_Rocks, null, new SimpleExteriorRocks()).Hit(at: (-9, -3.5, 2), size: (11, 7, 1));
        Remark(SimpleType.Exterior_Sky, null, new SimpleExteriorSky()).Hit(at: (5, 22, 30), size: (100, 38, 1));
        // One box for each palm, as centre and size. The first reaches from 4.31 - 5.31 = -1 up to
        // 9.62.
        Remark(SimpleType.Exterior_Palms)
            .Hit(
                ((9.3, 4.31, 3.84), (4.58, 10.62, 4.55)),
                ((14.09, 3.28, 3.09), (4.43, 8.56, 4.85)),
                ((15.2, 4.69, 5.97), (4.14, 11.39, 4.23))
            );
        Remark(SimpleType.Exterior_Bushes)
            .Hit(((4.8, .46, -1.56), (1.65, 1.15, 1.62)), ((-2.99, .34, -2.58), (1.25, .88, 1.22)));
        Simple(SimpleType.Exterior_Bird, null, ExteriorGull.Build(this, DriveSet.LetterboxTop)).NoInput();
    }

    /// <summary>
    /// Each copy takes no input and changes when its counterpart at the doorway or the letterbox
    /// does. The poses take 0 seconds, so nothing is seen to move.
    /// </summary>
    void DistantCopies(DriveSet set)
    {
        Simple(SimpleType.Exterior_DoorLeft, set.DoorLeft)
            .NoInput()
            .Becomes(Activated, when: PortalType.Doorway_Foyer)
            .Pose(Activated, turn: (0, -75, 0), seconds: 0);
        Simple(SimpleType.Exterior_DoorRight, set.DoorRight)
            .NoInput()
            .Becomes(Activated, when: PortalType.Doorway_Foyer)
            .Pose(Activated, turn: (0, 75, 0), seconds: 0);
        Simple(SimpleType.Exterior_PotPlant, set.Pot).NoInput().Becomes(Hidden, when: SimpleType.Doorway_PotPlant);
        Simple(SimpleType.Exterior_LetterboxDoor, set.LetterboxDoor)
            .NoInput()
            .Becomes(Activated, when: SimpleType.Letterbox_LetterboxDoor)
            .Pose(Activated, turn: (0, 110, 0), seconds: 0);
        // This light and the replaced one drive the same beam and lamplight but different nodes,
        // the globe here and the bulb below.
        Simple(
                SimpleType.Exterior_FlickerLight,
                set.Globe,
                new SimpleFlickerLight
                {
                    lightOnMaterial = Porch.LitBulb.Material,
                    lightOffMaterial = Porch.DarkGlobe.Material,
                    lightBeamRenderer = ModelOf(set.Beam),
                    lightBeamOnAlpha = BeamAlpha,
                    lamplight = set.LampLight,
                    audioBulbFlickering = Sound(Sfx.ElectricHum, .04),
                }
            )
            .NoInput()
            .Becomes(Activated, when: SimpleType.Doorway_FlickerLight)
            .Unseen(Activated);
        // Hidden until the bulb has been replaced at the doorway, so that until then the
        // flickering light has the shared beam to itself.
        Simple(
                SimpleType.Exterior_ReplacedLight,
                set.Bulb,
                new SimpleReplacedLight
                {
                    lightOnMaterial = Porch.LitBulb.Material,
                    lightOffMaterial = Porch.DarkGlobe.Material,
                    lightBeamRenderer = ModelOf(set.Beam),
                    lightBeamOnAlpha = BeamAlpha,
                    lamplight = set.LampLight,
                }
            )
            .NoInput()
            .NoLine(SimpleReplacedLight.CustomEvent.LightFixed, "it is said at the door")
            .Starts(Hidden)
            .Becomes(Activated, when: SimpleType.Doorway_ReplacedLight);
    }
}
