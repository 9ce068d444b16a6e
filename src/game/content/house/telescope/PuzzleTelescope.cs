namespace Zenmark.Game;

/// <summary>The four buoys in the bay, which show the broken keypad's code as its screen would.</summary>
public sealed class PuzzleTelescope : Puzzle
{
    /// <summary>A holder for each place of the code, whose children are the keypad's characters in order.</summary>
    public required Node[] numbers;

    public override void Init()
    {
        foreach (var (holder, button) in numbers.Zip(PuzzleSafe03BrokenKeypad.CorrectOrder))
        {
            holder.On = true;
            foreach (var (index, glyph) in holder.Children.Index())
                glyph.On = index == PuzzleSafe03BrokenKeypad.GetCrosswiredNumber(button);
        }
        base.Init();
    }
}
