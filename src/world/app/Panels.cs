namespace Zenmark.World;

/// <summary>Short ways to put interface elements on new child nodes.</summary>
public static class Panels
{
    /// <summary>A canvas of four units to a design point.</summary>
    public static Canvas Layer(this Node parent, string name, int order, bool overFilms = false) =>
        parent
            .Child(name)
            .Add(
                new Canvas
                {
                    SortOrder = order,
                    OverFilms = overFilms,
                    ReferenceSize = new(AppConstants.APP_WIDTH * 4, AppConstants.APP_HEIGHT * 4),
                }
            );

    public static T Place<T>(this Node parent, string name, UiRect rect, T element)
        where T : UiElement => parent.Child(name).Add(rect).Node.Add(element);

    /// <summary>A block of colour over the whole parent that keeps the pointer from what lies behind.</summary>
    public static UiImage Curtain(this Node parent, string name, Colour colour) =>
        parent.Place(name, UiRect.Filling(), new UiImage { Colour = colour, TakesClicks = true });
}
