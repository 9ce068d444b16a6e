/*
 * Plays the goals at the front door through the player's deeds. Operate, Take, Use and Solve pass
 * over what the saved state shows as done, so a goal can be played again from its top. The key
 * that PotPlant takes is the one FrontDoor uses, and both FrontDoor and PorchLamp finish in
 * OpenDoors, which leaves the way to the foyer open.
 */
namespace Zenmark.Walkthrough;

/// <summary>Getting in at the front door, and the key in the porch lamp.</summary>
static class DoorwaySteps
{
    [Plays(Goal.PotPlant)]
    static void PotPlant(Player p)
    {
        p.Operate(SimpleType.Doorway_PotPlant);
        p.Take(CollectableType.Doorway_KeypadKey);
    }

    [Plays(Goal.FrontDoor)]
    static void FrontDoor(Player p)
    {
        p.Use(CollectableType.Doorway_KeypadKey, on: SimpleType.Doorway_KeypadLock);
        p.Solve<PuzzleDoorwayKeypad>(
            PuzzleType.Doorway_DoorwayKeypad,
            keypad =>
            {
                // The digits count from 1 and the buttons from 0, so 6 taps buttons[5].
                foreach (int worn in new[] { 6, 2, 5, 3 })
                    p.Tap(keypad.buttons[worn - 1]);
            }
        );
        OpenDoors(p);
    }

    [Plays(Goal.PorchLamp)]
    static void PorchLamp(Player p)
    {
        p.Use(CollectableType.Garage_Hammer, on: SimpleType.Doorway_FlickerLight);
        p.Take(CollectableType.Doorway_CouchKey);
        if (Player.HasTaken(CollectableType.Garage_Bulb))
            p.Use(CollectableType.Garage_Bulb, on: SimpleType.Doorway_ReplacedLight);
        OpenDoors(p);
    }

    static void OpenDoors(Player p)
    {
        if (Player.Is(PortalType.Doorway_Foyer))
            return;
        p.GoTo(SceneType.Doorway);
        // The tap is held back until the portal is recorded as Closed.
        p.Until(() => Player.Is(PortalType.Doorway_Foyer, Portal.State.Closed));
        p.Wait(1);
        p.Tap(PortalType.Doorway_Foyer);
        p.Until(() => Player.Is(PortalType.Doorway_Foyer));
    }
}
