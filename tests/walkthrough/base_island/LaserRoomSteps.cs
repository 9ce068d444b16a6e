namespace Zenmark.Walkthrough;

/// <summary>
/// The laser room: the lobby's grid, read as the beams light it and turned round as its mirror shows, keyed into the
/// blank keys by the door; then the hearts key from over the box, and the gem that the painting hid.
/// </summary>
static class LaserRoomSteps
{
    [Plays(Goal.EntryKeypad)]
    static void EntryKeypad(Player p)
    {
        if (!Player.Is(PuzzleType.LaserRoom_EntryKeypad))
        {
            var lit = ReadGrid(p);
            p.Solve<PuzzleLaserRoomEntryKeypad>(
                PuzzleType.LaserRoom_EntryKeypad,
                keypad => Key(p, keypad, [.. lit.Select(cell => (cell.Row, 2 - cell.Column))])
            );
        }
        p.Take(CollectableType.LaserRoom_HeartsKey);
        p.Operate(SimpleType.B2Lobby_Painting);
        p.Take(CollectableType.B2Lobby_ScifiGem);
    }

    /// <summary>The grid's lit cells as they are seen from the lobby: rows from the far one, columns from the left.</summary>
    static List<(int Row, int Column)> ReadGrid(Player p)
    {
        p.Look(PortalType.B2Lobby_FloorGrid);
        p.See(p.Find(SimpleType.B2Lobby_Floor).asset);
        var beams = p.Find<SceneB2Lobby>().lasers.Where(beam => beam.Node.IsActive);
        return Cells(beams.Select(beam => Player.PixelOf(beam.Node.ToWorld(beam.Points[^1]))));
    }

    /// <summary>
    /// Presses the keys at those places on the keypad. A key left lit that is not among them is first cleared, by
    /// filling the entry with any keys and letting the keypad refuse it.
    /// </summary>
    static void Key(Player p, PuzzleLaserRoomEntryKeypad keypad, List<(int Row, int Column)> code)
    {
        var places = Cells(keypad.buttons.Select(button => Player.PixelOf(button.Node.Position)));
        bool Lit(int key) => keypad.buttons[key].Materials[1].Colour == Colour.White;
        int[] wanted = [.. code.Select(cell => places.IndexOf(cell))];
        if (Enumerable.Range(0, keypad.buttons.Count).Any(key => Lit(key) && !wanted.Contains(key)))
        {
            foreach (int key in Enumerable.Range(0, keypad.buttons.Count).Where(key => !Lit(key)).ToList())
                if (Enumerable.Range(0, keypad.buttons.Count).Count(Lit) < wanted.Length)
                    p.Tap(keypad.buttons[key].Node, thenWait: .1);
            p.Until(() => !Enumerable.Range(0, keypad.buttons.Count).Any(Lit), what: "the keypad to clear its entry");
            p.Wait(.3);
        }
        foreach (int key in wanted.Where(key => !Lit(key)))
            p.Tap(keypad.buttons[key].Node, thenWait: .1);
    }

    /// <summary>Sorts points of the picture into the rows and columns of a three by three grid that they fill out.</summary>
    static List<(int Row, int Column)> Cells(IEnumerable<Vector2> pixels)
    {
        var points = pixels.ToList();
        float left = points.Min(point => point.X),
            right = points.Max(point => point.X),
            top = points.Min(point => point.Y),
            bottom = points.Max(point => point.Y);
        return
        [
            .. points.Select(point =>
                (
                    (int)MathF.Round(2 * (point.Y - top) / (bottom - top)),
                    (int)MathF.Round(2 * (point.X - left) / (right - left))
                )
            ),
        ];
    }
}
