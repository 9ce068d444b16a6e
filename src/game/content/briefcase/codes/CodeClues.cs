/*
 * Builds a row of symbols from saved indexes and gives the same indexes as text for the keypad to
 * compare. InitEarly clones one template per index, either in a straight line or onto curved
 * references that a subclass supplies. The state tells the keypad whether a code may be used:
 * Normal accepts it, Activated means it has been entered. Subclasses choose the saved code and,
 * for the tape, the layout.
 */
namespace Zenmark.Game;

/// <summary>A row of symbols that spells one of the safe's codes.</summary>
public abstract class SimpleBriefcaseCodeClueBase : BriefcaseSimple
{
    public enum CodeLayoutType
    {
        None,
        Flat,
        Curved,
    }

    const float CurvedLift = 0.002f;

    /// <summary>
    /// A symbol's index is its place here. Two of the texts have two digits, so a row can have
    /// fewer symbols than its code has digits: indexes 0, 5, 6, 1 spell 21145.
    /// </summary>
    static readonly string[] SymbolTexts = ["2", "5", "8", "3", "7", "11", "4", "9", "14"];

    /// <summary>A flat row runs along this node's -x, from the origin reference or else from the node itself.</summary>
    public Node? SymbolsParent,
        OriginReference;

    /// <summary>Placeholders, which go once the symbols are there.</summary>
    public Node[] DestroyInstances = [];

    float[] symbolWidths = [];

    /// <summary>
    /// Read again on each use, while the row is built once, so the saved code must be in place
    /// before InitEarly and stay unchanged after it.
    /// </summary>
    public abstract int[] CodeSymbolIndexes { get; }
    public virtual CodeLayoutType LayoutType => CodeLayoutType.Flat;
    public virtual float GapBetweenSymbols => -0.003f;
    public string Code => GetCodeString(CodeSymbolIndexes);

    public static string GetCodeString(IEnumerable<int> symbolIndexes) =>
        string.Concat(symbolIndexes.Select(GetCodeString));

    /// <summary>
    /// An index outside the table adds nothing to the code instead of throwing.
    /// </summary>
    public static string GetCodeString(int symbolIndex) => SymbolTexts.ElementAtOrDefault(symbolIndex) ?? "";

    public virtual Node? GetCurvedParent(int i) => null;

    public virtual Node? GetCurvedReference(int i) => null;

    public bool CodeAllowedToBeEntered() => state == State.Normal;

    public bool CodeAlreadyEntered() => state == State.Activated;

    /// <summary>
    /// Usable only after InitEarly has measured the templates; before that the array is empty and
    /// any index throws.
    /// </summary>
    public float getWidth(int symbolIndex) => symbolWidths[symbolIndex];

    public override void InitEarly()
    {
        base.InitEarly();
        var templates = Room.symbolTemplates;
        symbolWidths = [.. templates.Select(template => template.Bounds.Size.X)];
        float offset = 0;
        foreach (var (i, index) in CodeSymbolIndexes.Index())
        {
            var reference = GetCurvedReference(i);
            // The layout type decides only the parent. Pose and position depend on whether
            // GetCurvedReference returned a node.
            var symbol = templates[index]
                .Node.Clone(LayoutType == CodeLayoutType.Curved ? GetCurvedParent(i) : SymbolsParent);
            symbol.On = true;
            symbol.LocalRotation = reference?.LocalRotation ?? Quaternion.Identity;
            symbol.LocalScale = reference?.LocalScale ?? Vector3.One;
            // With symbols .02 wide and the gap of -.003, flat symbols stand at 0, -.017 and -.034
            // from the origin. A curved one ignores the offset and is lifted slightly along its
            // own z axis.
            symbol.LocalPosition = reference is null
                ? (OriginReference?.LocalPosition ?? default) - Vector3.UnitX * offset
                : reference.LocalPosition + symbol.LocalRotation.Turn(Vector3.UnitZ * CurvedLift);
            offset += getWidth(index) + GapBetweenSymbols;
        }
        // Removed last, so a reference that sits among the placeholders can still be read in the
        // loop.
        foreach (var placeholder in DestroyInstances)
            placeholder.Destroy();
    }
}

/// <summary>The code inside the camera's flap.</summary>
public sealed class SimpleBriefcaseCodeClueSecurityCamera : SimpleBriefcaseCodeClueBase
{
    public override int[] CodeSymbolIndexes => UserPrefs.GetIntArray(SceneBriefcase.CodeKey(1));
}

/// <summary>The code that the enigma machine prints on its tape.</summary>
public sealed class SimpleBriefcaseCodeCluePaperCode : SimpleBriefcaseCodeClueBase
{
    public required Node[] CharacterNulls,
        CharacterReferences;

    public override int[] CodeSymbolIndexes => UserPrefs.GetIntArray(SceneBriefcase.CodeKey(2));
    public override CodeLayoutType LayoutType => CodeLayoutType.Curved;

    /// <summary>
    /// Both arrays need an entry for each symbol of the code, or InitEarly throws.
    /// </summary>
    public override Node GetCurvedParent(int i) => CharacterNulls[i];

    public override Node GetCurvedReference(int i) => CharacterReferences[i];

    public override void InitEarly()
    {
        // The holders get their new parent before the base call clones symbols into them.
        foreach (var holder in CharacterNulls)
            holder.SetParent(asset);
        base.InitEarly();
    }
}

/// <summary>The code across the finished circles.</summary>
public sealed class SimpleBriefcaseCodeClueOverlappingCircles : SimpleBriefcaseCodeClueBase
{
    public override int[] CodeSymbolIndexes => UserPrefs.GetIntArray(SceneBriefcase.CodeKey(3));
}
