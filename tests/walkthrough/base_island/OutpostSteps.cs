namespace Zenmark.Walkthrough;

/// <summary>The outposts: each one's code read off the blueprint board, and typed into its terminal with the disk in.</summary>
static class OutpostSteps
{
    const CollectableType Disk = CollectableType.Blueprint_HackerCDProgram;

    [Plays(Goal.FirstCode)]
    static void FirstCode(Player p)
    {
        foreach (
            var piece in (CollectableType[])
                [CollectableType.Blueprint_BlueprintControlRoom2, CollectableType.ControlRoom_BlueprintControlRoom3]
        )
            p.Use(piece, on: PuzzleType.Blueprint_Blueprint);
        ReadCode(p, 0, [0, 1, 2]);
    }

    [Plays(Goal.FirstOutpost)]
    static void FirstOutpost(Player p)
    {
        // Play may have stopped just after the door was gone through: it then goes on in the lobby.
        if (UserPrefs.GetCurrentSceneType() == SceneType.B1Lobby)
            return;
        Hack<PuzzleControlRoomOutpostHack>(
            p,
            PuzzleType.ControlRoom_OutpostHack,
            SimpleType.ControlRoom_OutpostHackerSlot,
            SimpleType.ControlRoom_HackerCD,
            ReadCode(p, 0, [0, 1, 2])
        );

        p.Operate(SimpleType.ControlRoom_DoorSecurityPanel);
        p.Until(() => Player.Is(PortalType.ControlRoom_B1Lobby), what: "the door to open");
        p.Tap(PortalType.ControlRoom_B1Lobby);
        p.Until(() => UserPrefs.GetCurrentSceneType() == SceneType.B1Lobby, what: "the lobby");
    }

    /// <summary>
    /// Reads an outpost's code off the strip of the board that bears its sign, as each piece shows its share through its
    /// window, and keeps it. The board goes close to a strip by itself when its last piece is laid.
    /// </summary>
    internal static string ReadCode(Player p, int strip, int[] pieces)
    {
        string key = $"outpost {strip + 1}";
        if (p.Notes.TryGetValue(key, out var noted))
            return noted;

        var portal = (PortalType)Enum.Parse(typeof(PortalType), $"Blueprint_Code{strip + 1}");
        p.Until(() => Player.Is(portal), what: $"strip {strip + 1} to be whole");
        p.Look(portal);
        var board = p.Find<PuzzleBlueprintBlueprint>();
        string code = "";
        foreach (var (place, piece) in pieces.Index())
        {
            string[] digits = p.Read(board.labels[piece]).Split("  ");
            code += string.Concat(digits.Skip(3 * place).Take(3));
        }
        p.Notes[key] = code;
        return code;
    }

    /// <summary>
    /// Puts the disk in an outpost's slot, waits for the keypad and types the code, until the outpost is unlocked; then
    /// takes the disk back as the slot pushes it out, unless the outpost is the last and keeps it.
    /// </summary>
    internal static void Hack<T>(
        Player p,
        PuzzleType outpost,
        SimpleType slot,
        SimpleType disk,
        string code,
        bool keepsDisk = false
    )
        where T : PuzzleOutpostHackBase
    {
        p.Solve<T>(
            outpost,
            hack =>
            {
                if (!Player.Is(slot))
                {
                    if (Player.Is(disk))
                        p.Tap(slot);
                    p.Drag(Disk, onto: slot);
                }
                p.Until(() => hack.parentInput.On && hack.inputText.Text == "", what: "the keypad");
                foreach (char digit in code)
                    p.Tap(hack.numberButtons[digit - '0'], .15);
                p.Tap(hack.enterButton);
            }
        );

        if (keepsDisk || !Player.HasUsed(Disk))
            return;
        p.Reach(slot);
        p.Until(() => !Player.Is(slot), what: "the disk to come out");
        if (Player.Is(disk))
            p.Tap(slot);
        p.Until(() => !Player.HasUsed(Disk), what: "the disk back in the dock");
    }
}
