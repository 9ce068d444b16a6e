using Zenmark.World;

namespace Zenmark.Walkthrough;

/// <summary>The first lobby: the loose bricks by the old doorway, pushed in the order chalked in the storeroom.</summary>
static class B1LobbySteps
{
    const string ChalkNote = "chalked bricks";

    [Plays(Goal.Bricks)]
    static void Bricks(Player p)
    {
        if (Player.Is(PuzzleType.B1Lobby_Bricks))
            return;
        int[] order = ChalkedOrder(p);
        p.Solve<PuzzleB1LobbyBricks>(
            PuzzleType.B1Lobby_Bricks,
            bricks =>
            {
                foreach (int brick in order.Skip(bricks.ButtonOrder.Length))
                    p.Tap(bricks.buttons[brick], 1.3);
            }
        );
        p.Until(() => Player.Is(PortalType.B1Lobby_OutdoorPath), what: "the old doorway to open");
    }

    /// <summary>
    /// The bricks from the left in the order of their tallies, fewest strokes first: from the notes, or else by going
    /// back to the storeroom to count them.
    /// </summary>
    static int[] ChalkedOrder(Player p)
    {
        if (!p.Notes.TryGetValue(ChalkNote, out var noted))
        {
            var chalk = p.Reach(SimpleType.Blueprint_ChalkOnWall).asset;
            var bricks = chalk.Children.Where(part => part.Name.StartsWith(BlueprintSet.TallyPrefix)).ToList();
            bricks.ForEach(p.See);
            var strokes = bricks
                .OrderBy(brick => Player.PixelOf(brick.Position).X)
                .Select(brick => brick.Children.Count(part => part.Name == BlueprintSet.StrokeName));
            noted = p.Notes[ChalkNote] = string.Join(' ', strokes);
        }
        return
        [
            .. noted.Split(' ').Select(int.Parse).Index().OrderBy(tally => tally.Item).Select(tally => tally.Index),
        ];
    }
}
