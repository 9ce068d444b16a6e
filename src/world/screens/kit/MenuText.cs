namespace Zenmark.World;

/// <summary>The words that are part of a menu's layout and that no screen class writes: the keys under [Menu].</summary>
public enum MenuText
{
    Resume,
    Home,
    Options,
    Achievements,
    Rate,
    Music,
    Sound,
    Reset,
    Language,
    Next,
    Yes,
    No,
    ShopEdition,
}

public static class MenuTexts
{
    public const string Heading = "Menu";

    public static string In(this MenuText text, SceneObjectText.Language language) =>
        TextLibrary.Current.Section(TextLibrary.ApplicationBook, Heading).Line(text.ToString(), language);
}
