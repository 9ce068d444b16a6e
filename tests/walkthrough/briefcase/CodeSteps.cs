/*
 * Collects three coded clues in the briefcase room and turns them into keypad codes that open a
 * safe. Enigma, CameraFlap and Circles each bring one clue into reach and have Note store its
 * signs in the player's notes. CodeSafe then reads the legend for the worth of each sign, adds the
 * signs up into digits and passes them to TypeCode. A clue missing from the notes is read on the
 * spot, so CodeSafe also works when the notes are empty.
 */
using Zenmark.World;
using static Zenmark.Game.PuzzleBriefcaseEnigma;

namespace Zenmark.Walkthrough;

/// <summary>The engine, the camera and the circles, and the safe that their codes open.</summary>
public static class CodeSteps
{
    const SimpleType CameraClue = SimpleType.Briefcase_CodeClueSecurityCamera,
        PaperClue = SimpleType.Briefcase_PaperCode,
        CirclesClue = SimpleType.Briefcase_CodeClueOverlappingCircles;

    /// <summary>Types five digits on the keypad, and waits for its verdict.</summary>
    public static void TypeCode(Player p, string digits)
    {
        var keypad = (PuzzleBriefcaseCodeKeypad)p.Reach(PuzzleType.Briefcase_CodeKeypad);
        p.Until(() => !keypad.blocked);
        // The keys start at 1: '1' is button 0 and '9' is button 8. A '0' would give index -1 and
        // throw, so callers must pass only digits from 1 to 9.
        foreach (char digit in digits)
            p.Tap(keypad.buttons[digit - '1'].Node, .15);
        // Waiting again after the last digit keeps the next code, which CodeSafe may type straight
        // away, from meeting a blocked keypad.
        p.Until(() => !keypad.blocked);
        p.Settle();
    }

    /// <summary>Opens the mesh, which shuts again whenever the engine sinks.</summary>
    public static void OpenMesh(Player p)
    {
        BriefcaseSteps.Room(p, tech: true);
        p.Operate(SimpleType.Briefcase_MeshDoorBolt);
        p.Operate(SimpleType.Briefcase_MeshDoor);
    }

    [Plays(Goal.Pistons)]
    static void Pistons(Player p)
    {
        if (Player.Is(PuzzleType.Briefcase_Pistons))
            return;
        OpenMesh(p);
        p.Take(CollectableType.Briefcase_Chisel);
        p.Solve<PuzzleBriefcasePistons>(
            PuzzleType.Briefcase_Pistons,
            pistons =>
            {
                // The position is read once and then counted on with each tap up to the next
                // multiple of Steps, where the piston is home. Were Steps 6, a piston at 4 would
                // get two taps, at 4 and 5, and one at 0 none.
                foreach (var (i, piston) in pistons.pistonColliders.Index())
                    for (
                        int step = PuzzleBriefcasePistons.getCylinderRotationIndex(i);
                        step % PuzzleBriefcasePistons.Steps != 0;
                        step++
                    )
                        p.Tap(piston, .45);
            }
        );
    }

    [Plays(Goal.Enigma)]
    static void Enigma(Player p)
    {
        BriefcaseSteps.Room(p, tech: true);
        p.Solve<PuzzleBriefcaseEnigma>(
            PuzzleType.Briefcase_Enigma,
            enigma =>
            {
                // Each row, and then each column, is held until the first one has come round to it.
                for (int row = 1; row < ROWS; row++)
                    HoldUntilLevel(enigma.RowButtons[row], row * COLUMNS);
                for (int column = 1; column < COLUMNS; column++)
                    HoldUntilLevel(enigma.ColButtons[column], column);
            }
        );
        Note(p, PaperClue);
        p.Take(CollectableType.Briefcase_OverlappingCirclesKey5);

        // Wheel 0 is the yardstick, which is why the buttons of row 0 and column 0 are not held.
        // The loop tests again after letting go, so a wheel that has moved on by then is held once
        // more, and one already level is not pressed.
        void HoldUntilLevel(HitShape button, int wheel)
        {
            bool Level() => getRotationIndex(wheel) == getRotationIndex(0);
            while (!Level())
            {
                p.Press(button);
                p.Until(Level);
                p.Release();
            }
        }
    }

    [Plays(Goal.CameraFlap)]
    static void CameraFlap(Player p)
    {
        p.Operate(SimpleType.Briefcase_SecurityCamera);
        Note(p, CameraClue);
        p.Take(CollectableType.Briefcase_OverlappingCirclesKey1);
    }

    [Plays(Goal.Circles)]
    static void Circles(Player p)
    {
        foreach (var piece in PuzzleBriefcaseOverlappingCircles.Keys)
            p.Use(piece, on: PuzzleType.Briefcase_OverlappingCircles);
        Note(p, CirclesClue);
    }

    [Plays(Goal.CodeSafe)]
    static void CodeSafe(Player p)
    {
        BriefcaseSteps.Room(p, tech: true);
        var legend = p.Reach(SimpleType.Briefcase_Legend).asset;
        var values = legend
            .Descendants()
            .Where(entry => entry.Name.StartsWith("Legend:"))
            .ToDictionary(
                entry => entry.Name["Legend:".Length..],
                entry => int.Parse(p.Read(entry.Find<WorldText>()!))
            );
        // A clue whose code has been accepted is skipped, so a resumed run types only what is
        // left.
        foreach (var clue in new[] { CameraClue, PaperClue, CirclesClue }.Where(clue => !Player.Is(clue)))
        {
            // Spaces part the digits and a plus joins signs within one digit. With A = 2, B = 3
            // and C = 4, the clue "A+B C" becomes "54". Each sum has to lie between 1 and 9 to be
            // a single key.
            var symbols = Note(p, clue).Split(' ');
            TypeCode(p, string.Concat(symbols.Select(symbol => symbol.Split('+').Sum(sign => values[sign]))));
        }
        p.Operate(SimpleType.Briefcase_CodeSafeDoor);
        p.Take(CollectableType.Briefcase_PowerCell4);
    }

    /// <summary>The signs of a clue from left to right: from the notes, or else by going to look.</summary>
    static string Note(Player p, SimpleType clue)
    {
        if (p.Notes.TryGetValue(clue.ToString(), out string? noted))
            return noted;
        var cards = p.Reach(clue).asset.Descendants().Where(card => card.Name.StartsWith(CodeSigns.Prefix)).ToList();
        cards.ForEach(p.See);
        // Order comes from where the cards stand on the screen, not from their place in the node
        // tree, so it holds only while the view that Reach brought up is showing.
        var signs = cards
            .OrderBy(card => Player.PixelOf(card.Position).X)
            .Select(card => card.Name[CodeSigns.Prefix.Length..]);
        return p.Notes[clue.ToString()] = string.Join(' ', signs);
    }
}
