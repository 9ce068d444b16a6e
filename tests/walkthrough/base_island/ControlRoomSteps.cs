/*
 * Plays the control room, which the lever turns between a lounge and a command centre. Cushion and
 * Infomercial go through InLounge, which throws the lever back if needed, while CommandCentre
 * throws it forward. All three wait for the turn to end before touching what it moves. Cushion's
 * batteries power the remote in Infomercial.
 */
namespace Zenmark.Walkthrough;

/// <summary>The control room: the lounge's cushion, remote, television and table, then the lever and the console.</summary>
static class ControlRoomSteps
{
    [Plays(Goal.Cushion)]
    static void Cushion(Player p)
    {
        InLounge(p);
        p.Operate(SimpleType.ControlRoom_LoungeChairLeft);
        p.Take(CollectableType.ControlRoom_Batteries);
    }

    [Plays(Goal.Infomercial)]
    static void Infomercial(Player p)
    {
        InLounge(p);
        p.SolveWith(PuzzleType.ControlRoom_LoungeRemote, CollectableType.ControlRoom_Batteries);

        // The advertisement shows its number every other time round; only the screen tells it.
        p.Tap(SimpleType.ControlRoom_LoungeTV);
        var tv = p.Find<SimpleControlRoomLoungeTV>();
        // Both conditions matter: the text must be on show, and it must hold the "555-" that the
        // cut below searches for.
        p.Until(
            () => tv.orderCanvas.On && tv.dialText.Text.Contains("555-"),
            seconds: 30,
            what: "the number on screen"
        );
        string caption = p.Read(tv.dialText);
        // Keeps only what follows the prefix: in "Call 555-1234" the match is at 5, so the cut
        // starts at 9 and notes "1234".
        p.Notes["infomercial"] = caption[(caption.IndexOf("555-") + 4)..];

        p.Solve<PuzzleControlRoomRoundTableSwivel>(
            PuzzleType.ControlRoom_RoundTableSwivel,
            _ => p.Tap(PuzzleType.ControlRoom_RoundTableSwivel)
        );
        p.Take(CollectableType.ControlRoom_BlueprintControlRoom3);
    }

    [Plays(Goal.CommandCentre)]
    static void CommandCentre(Player p)
    {
        p.Operate(SimpleType.ControlRoom_PotPlantButton);
        p.Until(() => Player.Is(PortalType.ControlRoom_Lever), what: "the painting to swing open");
        p.Operate(SimpleType.ControlRoom_RoomLever);
        AfterTheTurn(p);
        p.Solve<PuzzleControlRoomLoungeTV>(
            PuzzleType.ControlRoom_MasterScreen,
            _ => p.Tap(PuzzleType.ControlRoom_MasterScreen)
        );
        p.Until(() => Player.Is(SimpleType.ControlRoom_OutpostCover), what: "the outpost to open");
        p.Take(CollectableType.ControlRoom_Lens);
    }

    /// <summary>The lounge's furniture is sunk while the command centre stands: the lever brings it back.</summary>
    static void InLounge(Player p)
    {
        if (Player.Is(SimpleType.ControlRoom_RoomLever))
            p.Operate(SimpleType.ControlRoom_RoomLever, Simple.State.Normal);
        // Waits even when the lever was left alone, since an earlier turn may still be running.
        AfterTheTurn(p);
    }

    static void AfterTheTurn(Player p)
    {
        // The lever is looked up only when the player is in this room; anywhere else the method
        // returns at once.
        if (p.Location == SceneType.ControlRoom)
            p.Until(() => !p.Find<SimpleControlRoomRoomLever>().RoomTransforming, what: "the room to finish turning");
    }
}
