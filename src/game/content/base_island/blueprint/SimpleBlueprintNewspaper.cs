namespace Zenmark.Game;

/// <summary>
/// An old newspaper from the junk box, its headline printed in the player's language. Some languages run long, so each
/// paper sets its headline a little smaller in them.
/// </summary>
public abstract class SimpleBlueprintNewspaper : SimpleInPlayersLanguage
{
    public enum CustomEvent
    {
        None,

        [Printed]
        NewspaperHeadline,
    }

    public required WorldText headlineText;

    float initFontSize;

    /// <summary>How large the headline is set in each language, as a share of its size in English.</summary>
    protected abstract float[] Sizes { get; }

    public override void Init()
    {
        initFontSize = headlineText.Size;
        base.Init();
    }

    public override void refreshText(SceneObjectText.Language language)
    {
        Print(headlineText, CustomEvent.NewspaperHeadline, language);
        headlineText.Size = initFontSize * ((uint)language < Sizes.Length ? Sizes[(int)language] : 1);
    }
}

/// <summary>The paper on top of the pile.</summary>
public sealed class SimpleBlueprintBox3JunkNewspaper : SimpleBlueprintNewspaper
{
    static readonly float[] SizeByLanguage = [1, 0.89f, 1.05f, 0.85f, 1, 0.85f, 0.87f, 0.9f, 0.88f, 0.8f, 1];

    protected override float[] Sizes => SizeByLanguage;
}

/// <summary>The paper at the bottom of the pile.</summary>
public sealed class SimpleBlueprintBox3JunkNewspaperBtm : SimpleBlueprintNewspaper
{
    static readonly float[] SizeByLanguage = [1, 0.96f, 0.9f, 0.92f, 1.05f, 1, 1, 0.9f, 1, 0.84f, 1];

    protected override float[] Sizes => SizeByLanguage;
}
