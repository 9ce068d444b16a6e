namespace Zenmark.Game;

// The five outposts' codes: drawn once for each save, three digits to a piece of the blueprint, and asked for by every
// terminal of the base.
public sealed partial class PuzzleBlueprintBlueprint
{
    public const int BLUEPRINT_PIECES = 13;
    const string GeneratedKey = "BlueprintCodeGenerator";
    const string CodeKey = "BlueprintCode";
    const int DigitsPerPiece = 3;

    /// <summary>The item of each piece; the first is printed on the board.</summary>
    public static readonly CollectableType[] PieceItems =
    [
        CollectableType.None,
        CollectableType.Blueprint_BlueprintControlRoom2,
        CollectableType.ControlRoom_BlueprintControlRoom3,
        CollectableType.MechanicalBox_BlueprintAerial1,
        CollectableType.Aerial_BlueprintAerial2,
        CollectableType.Upstairs_BlueprintStudy1,
        CollectableType.Foyer_BlueprintStudy2,
        CollectableType.B2Lobby_BlueprintStudy3,
        CollectableType.Bedroom_BlueprintMechanicalBox1,
        CollectableType.OutdoorPath_BlueprintMechanicalBox2,
        CollectableType.B2Lobby_BlueprintMechanicalBox3,
        CollectableType.Study_BlueprintGadgetRoom1,
        CollectableType.Aerial_BlueprintGadgetRoom2,
    ];

    /// <summary>Each outpost, the pieces whose digits make its code, and those of them that must lie on the board.</summary>
    static readonly (PuzzleType Outpost, int[] Pieces, int[] Needed)[] Outposts =
    [
        (PuzzleType.ControlRoom_OutpostHack, [0, 1, 2], [1, 2]),
        (PuzzleType.Aerial_OutpostHack, [3, 4], [3, 4]),
        (PuzzleType.Study_OutpostHack, [5, 6, 7], [5, 6, 7]),
        (PuzzleType.MechanicalBox_OutpostHack, [8, 9, 10], [8, 9, 10]),
        (PuzzleType.GadgetRoom_OutpostHack, [11, 12], [11, 12]),
    ];

    static readonly (string Name, PuzzleType Outpost)[] ItemNames =
    [
        ("BlueprintControlRoom", PuzzleType.ControlRoom_OutpostHack),
        ("BlueprintAerial", PuzzleType.Aerial_OutpostHack),
        ("BlueprintStudy", PuzzleType.Study_OutpostHack),
        ("BlueprintMechanicalBox", PuzzleType.MechanicalBox_OutpostHack),
        ("BlueprintGadgetRoom", PuzzleType.GadgetRoom_OutpostHack),
    ];

    /// <summary>
    /// Draws the codes that the save lacks. A save that holds none draws all thirteen; one that says it has drawn them
    /// but lost some, as an old chapter preset did, draws those again around the ones it kept.
    /// </summary>
    public static void CheckCodeGeneration()
    {
        if (UserPrefs.GetBool(GeneratedKey) && Enumerable.Range(0, BLUEPRINT_PIECES).All(i => StoredCode(i) != ""))
            return;
        UserPrefs.SetBool(GeneratedKey, true);

        var previous = PuzzleType.None;
        bool oneStillAllowed = true;
        for (int index = 0; index < BLUEPRINT_PIECES; index++)
        {
            var outpost = GetOutpostPuzzleTypeForBlueprint(index);
            bool allowOne = outpost != previous || oneStillAllowed;
            string code = StoredCode(index);
            if (code == "")
            {
                do code = GetRandomBlueprintCode(allowOne);
                while (Enumerable.Range(0, BLUEPRINT_PIECES).Any(other => other != index && StoredCode(other) == code));
                UserPrefs.SetString(CodeKey + index, code);
            }
            oneStillAllowed = allowOne && !code.Contains('1');
            previous = outpost;
        }
    }

    /// <summary>Three random digits, of which at most one is a 1, and none unless one is allowed.</summary>
    public static string GetRandomBlueprintCode(bool allowOne)
    {
        Span<char> digits = stackalloc char[DigitsPerPiece];
        for (int i = 0; i < DigitsPerPiece; i++)
        {
            int digit;
            do digit = Dice.Range(0, 10);
            while (digit == 1 && !allowOne);
            allowOne &= digit != 1;
            digits[i] = (char)('0' + digit);
        }
        return new string(digits);
    }

    public static PuzzleType GetOutpostPuzzleTypeForBlueprint(int index)
    {
        if (index == 0)
            return PuzzleType.ControlRoom_OutpostHack;
        string name = GetBlueprintCollectableTypeForIndex(index).ToString();
        return index is > 0 and < BLUEPRINT_PIECES
            ? Array.Find(ItemNames, item => name.Contains(item.Name)).Outpost
            : PuzzleType.None;
    }

    public static CollectableType GetBlueprintCollectableTypeForIndex(int index) =>
        index is > 0 and < BLUEPRINT_PIECES ? PieceItems[index] : CollectableType.None;

    /// <summary>The outpost's code, its pieces' digits in order; nothing for anything but an outpost.</summary>
    public static string GetSecurityCodeForOutpostPuzzleType(PuzzleType outpostPuzzleType)
    {
        CheckCodeGeneration();
        return Array.Find(Outposts, o => o.Outpost == outpostPuzzleType).Pieces is { } pieces
            ? string.Concat(pieces.Select(StoredCode))
            : "";
    }

    public static bool IsBlueprintAdded(int index) =>
        index == 0 || UserPrefs.GetCollectableUsedCorrectlyCount(GetBlueprintCollectableTypeForIndex(index)) > 0;

    /// <summary>Whether every piece of the outpost's that was to be found lies on the board.</summary>
    public static bool IsCodeComplete(PuzzleType outpostPuzzleType) =>
        Array.Find(Outposts, o => o.Outpost == outpostPuzzleType).Needed is { } needed && needed.All(IsBlueprintAdded);

    static string StoredCode(int index) => UserPrefs.GetString(CodeKey + index);
}
