namespace Zenmark.Walkthrough;

/// <summary>The reading room's piano and couch.</summary>
public static class ReadingRoomSteps
{
    /// <summary>Waits for the piano to play by itself, and gives the keys that were seen to go down.</summary>
    public static List<int> Listen(this Player p, PuzzlePiano piano)
    {
        List<int> seen = [];
        p.Until(() => piano.melodyPlaying, what: "the piano to play");
        for (int last = -1; piano.melodyPlaying; p.Step())
        {
            int down = Array.FindIndex(piano.keyColliders, key => key.Node.LocalEuler.X > 1);
            if (down >= 0 && down != last)
                seen.Add(down);
            last = down;
        }
        return seen;
    }

    public static void PlayKeys(this Player p, PuzzlePiano piano, params IEnumerable<int> keys)
    {
        foreach (int key in keys)
            p.Tap(piano.keyColliders[key], thenWait: .1);
    }

    [Plays(Goal.Piano)]
    static void Piano(Player p)
    {
        p.Use(CollectableType.Upstairs_PianolaRoll, on: SimpleType.ReadingRoom_PianolaRoll);
        p.Solve<PuzzlePiano>(
            PuzzleType.ReadingRoom_Piano,
            piano =>
            {
                // The first phrase is over, or nearly, by now. A wrong note has it played again from the top.
                p.PlayKeys(piano, 0);
                for (int round = 0; round < 3; round++)
                    p.PlayKeys(piano, p.Listen(piano));
            }
        );
        p.Take(CollectableType.ReadingRoom_Lens);
        p.Operate(SimpleType.ReadingRoom_Lever);
    }

    [Plays(Goal.Couch)]
    static void Couch(Player p)
    {
        p.Use(CollectableType.Doorway_CouchKey, on: SimpleType.ReadingRoom_CouchPanel);
        p.Look(PortalType.ReadingRoom_ManilaLeft);
        p.Read(p.Find<SimpleReadingRoomFileLeft>().texts[1]);
        p.Look(PortalType.ReadingRoom_Manila);
        p.Read(p.Find<SimpleReadingRoomManila>().summary);
        p.Take(CollectableType.ReadingRoom_Phone);
    }
}
