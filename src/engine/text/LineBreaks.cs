namespace Zenmark.Engine;

/// <summary>Where a line of text may end: after spaces and dashes, and between most Chinese and Japanese characters.</summary>
static class LineBreaks
{
    const string NeverFirst =
        "、。，．・：；！？」』）】》〉”’…‥ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.!?:;)\u00A0";
    const string NeverLast = "「『（【《〈“‘(\u00A0";

    public static bool AllowedBetween(char before, char after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsUnspaced(before) || IsUnspaced(after) || (before is '-' or '–' or '—' && char.IsLetter(after));
    }

    static bool IsUnspaced(char character) =>
        character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
