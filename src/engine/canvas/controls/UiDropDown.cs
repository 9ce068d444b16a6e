/*
 * Opens its options as a temporary child canvas and destroys it when one is chosen or the control
 * is switched off. Activate builds the list, with a button for each row; every button ends in
 * Choose, which closes the list and sets Value. The Value setter updates the caption and raises
 * Changed.
 */
namespace Zenmark.Engine;

/// <summary>A control that opens a list of options over everything else, and shows the chosen one.</summary>
public sealed class UiDropDown : UiControl
{
    Node? list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>Shows the chosen option, and lends the list its lettering.</summary>
    public required UiText Caption { get; init; }

    public Colour ListColour { get; set; } = Colour.White * 0.25f;
    public Action<int>? Changed { get; set; }
    public bool IsOpen => list.Exists();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    public override void OnInstanceCreated() => ShowChoice();

    public override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        list?.Destroy();
    }

    private protected override void Activate()
    {
        if (IsOpen || Options.Count == 0 || Node.FindAbove<Canvas>() is not { } home)
            return;

        list = Node.Child("Options");
        list.Add(
            new Canvas
            {
                SortOrder = int.MaxValue,
                ReferenceSize = home.ReferenceSize,
                Match = home.Match,
            }
        );
        // Takes the clicks that miss the rows. Choosing the current value closes the list without
        // raising Changed.
        list.Add(new UiButton { Navigable = false, Clicked = () => Choose(Value) });

        var box = Flat.Around(Rect.ScreenRect, Matrix3x2.CreateScale(1 / home.Scale));
        float rowHeight = Math.Min(box.Height, home.Size.Y / Options.Count);
        // Rows hang from the control's lower edge, unless they would pass the bottom of the
        // canvas: five rows of 40 under an edge at 100 start at 200 instead, and the last ends at
        // 0.
        float top = Math.Max(box.Y, rowHeight * Options.Count);
        for (int i = 0; i < Options.Count; i++)
            AddRow(list.Child(Options[i]), i, UiRect.At(box.X, top - (i + 1) * rowHeight, box.Width, rowHeight, 0, 0));
    }

    void AddRow(Node row, int index, UiRect rect)
    {
        row.Add(rect);
        row.Add(new UiImage { Colour = ListColour });
        row.Add(
            new UiText
            {
                Text = Options[index],
                Font = Caption.Font,
                FontSize = Caption.FontSize,
                Colour = Caption.Colour,
                ShrinkToFit = true,
            }
        );
        var button = row.Add(
            new UiButton
            {
                Tints = Tints.Usual with { Highlighted = Colour.White * 1.6f },
                Clicked = () => Choose(index),
            }
        );
        // Arrow keys then start from the current choice.
        if (index == Value)
            button.Select();
    }

    void Choose(int index)
    {
        // Value is set last, so a Changed handler that moves the selection is not overruled by
        // Select.
        list?.Destroy();
        Select();
        Value = index;
    }

    /// <summary>
    /// Setters can run in an object initialiser before Caption is given, hence the null check. An
    /// index outside the options shows an empty caption.
    /// </summary>
    void ShowChoice() => Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";
}
