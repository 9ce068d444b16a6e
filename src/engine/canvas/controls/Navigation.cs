/*
 * Acts on at most one button a call, with Submit before the arrows. An arrow is first offered to
 * the selected control, then follows its explicit link, or else Nearest scores what is on screen
 * and the cheapest control is selected.
 */
namespace Zenmark.Engine;

/// <summary>Works the selected control, and moves the selection, by keys and controllers.</summary>
static class Navigation
{
    /// <summary>How much worse it is for a control to lie off to the side than further ahead.</summary>
    const float SidewaysPenalty = 3;

    public static void Follow(UiControl selected)
    {
        if (Input.WentDown(Buttons.Submit))
            selected.Submit();
        else if (Input.WentDown(Buttons.Up))
            Move(selected, Vector2.UnitY, selected.Links.Up);
        else if (Input.WentDown(Buttons.Down))
            Move(selected, -Vector2.UnitY, selected.Links.Down);
        else if (Input.WentDown(Buttons.Left))
            Move(selected, -Vector2.UnitX, selected.Links.Left);
        else if (Input.WentDown(Buttons.Right))
            Move(selected, Vector2.UnitX, selected.Links.Right);
    }

    /// <summary>
    /// TakesArrow comes first because it may act on the key, as a slider does. An explicit link
    /// that is empty or unusable leaves the selection where it is, with no search.
    /// </summary>
    static void Move(UiControl from, Vector2 direction, UiControl? linked)
    {
        if (
            !from.TakesArrow(direction)
            && (from.Links.Explicit ? linked : Nearest(from, direction)) is { IsUsable: true } next
        )
            next.Select();
    }

    static UiControl? Nearest(UiControl from, Vector2 direction)
    {
        var start = from.Rect.ScreenRect;
        var across = Vector2.Abs(new(direction.Y, direction.X));
        var shown = Ui.OnScreen();
        (UiControl? Control, float Cost) best = (null, float.PositiveInfinity);
        for (int i = 0; i < shown.Count; i++)
        {
            if (
                shown[i] is not { Element: UiControl { Navigable: true, IsUsable: true } control, Alpha: > 0 }
                || control == from
            )
                continue;

            var end = control.Rect.ScreenRect;
            var offset = end.Centre - start.Centre;
            float ahead = Vector2.Dot(offset, direction);
            float aside = Math.Abs(Vector2.Dot(offset, across));
            // The sideways space between the two rectangles, zero where they overlap: widths of
            // 100 and 60 with centres 100 apart leave 20.
            float gap = Math.Max(0, aside - Vector2.Dot(start.Size + end.Size, across) / 2);
            float cost = ahead + aside / SidewaysPenalty + gap * SidewaysPenalty;
            // The centre must lie ahead by more than half the smaller of the two sizes, which
            // rules out neighbours that are merely a little out of line.
            bool beyond = ahead > Math.Abs(Vector2.Dot(Vector2.Min(start.Size, end.Size), direction)) / 2;
            // The covering test comes last, so it runs only for a control that would become the
            // best.
            if (beyond && cost < best.Cost && !IsCovered(shown, i, end.Centre))
                best = (control, cost);
        }
        return best.Control;
    }

    /// <summary>
    /// Looks at what lies on top at the control's centre, moved to the nearest point inside the
    /// screen if it is off it. The control's own descendants do not count as cover.
    /// </summary>
    static bool IsCovered(List<Shown> shown, int index, Vector2 centre)
    {
        int top = Ui.IndexAt(shown, Vector2.Clamp(centre, Vector2.One, Display.Size - Vector2.One));
        if (top <= index || shown[top].Element.Node.IsWithin(shown[index].Element.Node))
            return false;
        // One that is scrolled off the screen can be covered by a backdrop, but not by the neighbour at the edge.
        return Flat.Screen.Contains(centre) || shown[top].Control is null;
    }
}
