namespace Zenmark.Game;

/// <summary>The lounge's coffee table, which holds four puzzles, one after another.</summary>
public sealed class PuzzleCoffeeTable : Puzzle
{
    const string CurrentPuzzleKey = "PuzzleCoffeeTable_currentPuzzle";

    /// <summary>Which of the four is being played, from 0.</summary>
    public static int CurrentPuzzle
    {
        get => UserPrefs.GetInt(CurrentPuzzleKey);
        set => UserPrefs.SetInt(CurrentPuzzleKey, value);
    }
}
