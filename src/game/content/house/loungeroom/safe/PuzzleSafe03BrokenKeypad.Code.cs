namespace Zenmark.Game;

// The code, drawn once for each saved game, and the crossed wires between the keys and the screen.
public sealed partial class PuzzleSafe03BrokenKeypad : Puzzle
{
    const string CodeKey = "BrokenKeypadCode";
    const string CodeDrawnKey = "BrokenKeypadCodeGen";

    static readonly int[] Crosswiring = [7, 3, 8, 4, 2, 6, 0, 1, 5];

    /// <summary>The four right buttons, by index. The middle two are always the same.</summary>
    public static int[] CorrectOrder
    {
        get
        {
            if (Habits.FirstTime(CodeDrawnKey))
            {
                var (first, middle, last) = (AnyButton(), AnyButton(), AnyButton());
                UserPrefs.SetIntArray(CodeKey, [first, middle, middle, last]);
            }
            return UserPrefs.GetIntArray(CodeKey);

            static int AnyButton() => Dice.Range(0, Crosswiring.Length);
        }
    }

    /// <summary>The index of the character that the screen shows for a button.</summary>
    public static int GetCrosswiredNumber(int buttonIndex) => Crosswiring.ElementAtOrDefault(buttonIndex);
}
