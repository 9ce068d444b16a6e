namespace Zenmark.World;

/// <summary>
/// An interface painted into a screen's glass and laid out in the picture's pixels from its middle, y up: groups that
/// switch on and off together, pictures, texts, and the marks on the glass where a button's hit shape goes. A terminal,
/// a desktop or a console builds its screens with it.
/// </summary>
public sealed class PaintedScreen
{
    /// <summary>The glass that the interface is painted into.</summary>
    public readonly Node Face;

    /// <summary>The canvas's root, under which every screen is laid.</summary>
    public readonly Node Root;
    public readonly double PixelsPerMetre;

    public PaintedScreen(Node face, double width, double height, int rows)
    {
        Face = face;
        PixelsPerMetre = rows / height;
        Root = face.ShowCanvas(width, height, rows).Node;
    }

    /// <summary>A group that fills the screen, switched off until its screen is shown.</summary>
    public Node Group(Node parent, string name, bool on = false)
    {
        var group = parent.Child(name);
        group.Add(UiRect.Filling());
        group.On = on;
        return group;
    }

    public UiImage Image(Node parent, string name, UiRect rect, IPicture? picture, Colour? colour = null)
    {
        var node = parent.Child(name);
        node.Add(rect);
        return node.Add(new UiImage { Picture = picture, Colour = colour ?? Colour.White });
    }

    /// <summary>A picture drawn once at its own size, with its middle at (x, y).</summary>
    public UiImage Picture(
        Node parent,
        string name,
        float x,
        float y,
        int width,
        int height,
        Action<Pen> draw,
        Colour? colour = null
    ) => Image(parent, name, UiRect.At(x, y, width, height), new Drawing(width, height, draw), colour);

    public UiText Text(
        Node parent,
        string name,
        UiRect rect,
        int size,
        Colour colour,
        FontRole font = FontRole.Body,
        TextAlign align = TextAlign.Centre,
        bool wrap = false,
        string text = ""
    )
    {
        var node = parent.Child(name);
        node.Add(rect);
        return node.Add(
            new UiText
            {
                Text = text,
                Font = font,
                FontSize = size,
                Colour = colour,
                Align = align,
                Wrap = wrap,
            }
        );
    }

    /// <summary>A point just in front of the glass at a pixel of the screen, for a button's hit shape.</summary>
    public Node Mark(Builder b, string name, float x, float y, double z = -.004)
    {
        using (b.Within(Face))
            return b.Mark(x / PixelsPerMetre, y / PixelsPerMetre, z, name: name + "Mark");
    }

    /// <summary>A button's size on the glass in metres, for its hit shape.</summary>
    public Xyz Size(float width, float height) => (width / PixelsPerMetre, height / PixelsPerMetre, .01);
}
