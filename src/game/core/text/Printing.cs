using System.Runtime.CompilerServices;

namespace Zenmark.Game;

/// <summary>
/// Words printed on lettering in a room or on a screen's text, at a share of the size that it was modelled at, so that
/// a language whose words run longer can print them smaller there.
/// </summary>
public static class Printing
{
    static readonly ConditionalWeakTable<object, StrongBox<float>> Modelled = new();

    public static void Print(this WorldText lettering, string words, float share = 1)
    {
        float size = Modelled.GetValue(lettering, _ => new(lettering.Size)).Value;
        (lettering.Text, lettering.Size) = (words, size * share);
    }

    public static void Print(this UiText text, string words, float share = 1)
    {
        float size = Modelled.GetValue(text, _ => new(text.FontSize)).Value;
        (text.Text, text.FontSize) = (words, (int)MathF.Round(size * share));
    }

    /// <summary>The size that a text was modelled at, before anything was printed on it at a share of it.</summary>
    public static float ModelledSize(this UiText text) => Modelled.GetValue(text, _ => new(text.FontSize)).Value;
}
