namespace Zenmark.Game;

/// <summary>
/// The grid inside the suit box: seven by seven cells, fourteen of them lit, drawn once for each game. The same cells
/// are the way across the vault's glass floor.
/// </summary>
public sealed class SimpleB1LobbyBoxInside : Simple
{
    public const int Cells = 49;
    public const int LitCells = 14;
    const string CodeSetKey = "B1LobbyBoxInsideCodeSet";
    const string CodeKey = "B1LobbyBoxInsideCode";

    public Colour highlightedColour = Colour.Hex(0xffc040);

    /// <summary>Whose children are the cells, row by row from the top left.</summary>
    public required Node clueParent;

    /// <summary>The lit cells, in the order they were drawn; drawn on the first read of a game.</summary>
    public static int[] Code
    {
        get
        {
            if (!UserPrefs.GetBool(CodeSetKey))
            {
                UserPrefs.SetBool(CodeSetKey, true);
                List<int> pool = [.. Enumerable.Range(0, Cells)];
                var code = new int[LitCells];
                for (int i = 0; i < LitCells; i++)
                {
                    int at = Dice.Range(0, pool.Count);
                    code[i] = pool[at];
                    pool.RemoveAt(at);
                }
                UserPrefs.SetIntArray(CodeKey, code);
            }
            return UserPrefs.GetIntArray(CodeKey);
        }
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        var code = Code;
        foreach (var (cell, node) in clueParent.Children.Index())
            if (code.Contains(cell) && node.Get<Drawable>() is { } look)
                look.Material.Colour = highlightedColour;
    }
}
