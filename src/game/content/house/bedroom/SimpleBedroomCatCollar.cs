namespace Zenmark.Game;

/// <summary>The collar that the cat leaves on the chair, with its name in the player's language.</summary>
public sealed class SimpleBedroomCatCollar : SimpleInPlayersLanguage
{
    public enum CustomEvent
    {
        None = 0,

        [Printed]
        CatNameTag = 1,
    }

    /// <summary>Full-width characters are set this much smaller, to fit the tag.</summary>
    const float IdeographShare = 0.78f;

    /// <summary>Part of the collar's model, so it is hidden with it.</summary>
    public required WorldText nameTagText;

    float fontSize;

    public override void Init()
    {
        fontSize = nameTagText.Size;
        base.Init();
    }

    public override void refreshText(SceneObjectText.Language language)
    {
        Print(nameTagText, CustomEvent.CatNameTag, language, Capitals);
        nameTagText.Size = language
            is SceneObjectText.Language.Japanese
                or SceneObjectText.Language.ChineseSimplified
                or SceneObjectText.Language.ChineseTraditional
            ? fontSize * IdeographShare
            : fontSize;
    }
}
