namespace Zenmark.Game;

// The safe's three codes, drawn once for each save.
public sealed partial class SceneBriefcase
{
    public const string CodesGeneratedKey = "GeneratedBriefcaseCodes";

    /// <summary>The look of each symbol. The clues copy them, and then they are destroyed.</summary>
    public List<Drawable> symbolTemplates = [];

    public static string CodeKey(int code) => $"BriefcaseCodeSafe_code{code}";

    /// <summary>Three codes of four symbols. Each has one symbol of two digits, and so is typed as five.</summary>
    public static int[][] DrawCodes()
    {
        const int Eleven = 5;
        static List<int> SingleDigits() => [0, 1, 2, 3, 4, 6];
        static int[] Draw(List<int> pool, int count)
        {
            var drawn = new int[count];
            for (int i = 0; i < count; i++)
            {
                int index = Dice.Range(0, pool.Count);
                drawn[i] = pool[index];
                pool.RemoveAt(index);
            }
            return drawn;
        }

        var pool = SingleDigits();
        var x = Draw(pool, 3);
        int[] first = Dice.Range(0, 3) switch
        {
            0 => Dice.Range(0, 2) == 1 ? [x[0], x[1], Eleven, x[1]] : [Eleven, x[1], x[2], x[1]],
            1 => Dice.Range(0, 2) == 1 ? [x[1], x[0], x[1], Eleven] : [x[1], Eleven, x[1], x[2]],
            _ => [Eleven, x[1], x[2], x[2]],
        };
        return [first, Draw([.. pool, Eleven], 4), Draw([7, 8, .. Draw(SingleDigits(), 2)], 4)];
    }

    void generateCodeSafeCodes()
    {
        if (!Habits.FirstTime(CodesGeneratedKey))
            return;
        foreach (var (i, code) in DrawCodes().Index())
            UserPrefs.SetIntArray(CodeKey(i + 1), code);
    }

    void destroySymbolTemplates()
    {
        symbolTemplates.ForEach(template => template.Node.Destroy());
        symbolTemplates.Clear();
    }
}
