namespace Zenmark.World;

/// <summary>
/// What menu screens are put together from. With dynamic scaling, 2160 by 1280 units in the middle of the canvas show
/// in every window. Texts shrink to their rectangles, and every button shows the mouse and the focus.
/// </summary>
public static class MenuKit
{
    /// <summary>A button and the words on it.</summary>
    public sealed record Labelled(UiButton Button, UiText Label);

    /// <summary>A question over a shaded screen, switched off until it is asked.</summary>
    public sealed record Question(UiGroup Group, Node Card, UiText Title, UiButton Yes, UiButton No);

    /// <summary>The root of a screen; its class goes on this node.</summary>
    public static Node Screen(string name, int order = CanvasOrder.Menu) =>
        new Node(name)
            .Add(
                new Canvas
                {
                    SortOrder = order,
                    ReferenceSize = new(AppConstants.APP_WIDTH * 4, AppConstants.APP_HEIGHT * 4),
                }
            )
            .Node;

    /// <summary>A rectangle placed by its middle, from an anchor, so that it grows evenly when it has the focus.</summary>
    public static UiRect Spot(float x, float y, float width, float height, float anchorX = .5f, float anchorY = .5f)
    {
        var rect = UiRect.At(x, y, width, height, anchorX, anchorY);
        rect.Pivot = new(.5f);
        return rect;
    }

    /// <summary>A band across the whole parent.</summary>
    public static UiRect Band(float y, float height, float anchorY = .5f) =>
        new()
        {
            AnchorMin = new(0, anchorY),
            AnchorMax = new(1, anchorY),
            SizeDelta = new(0, height),
            AnchoredPosition = new(0, y),
        };

    /// <summary>A column of the parent's whole height, from its left edge.</summary>
    public static UiRect Column(float x, float width) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.UnitY,
            Pivot = new(0, .5f),
            SizeDelta = new(width, 0),
            AnchoredPosition = new(x, 0),
        };

    public static UiRect Area(this Node parent, string name, UiRect rect) => parent.Child(name).Add(rect);

    public static UiImage Picture(this Node parent, string name, UiRect rect, IPicture? picture, Colour? tint = null) =>
        parent.Place(name, rect, new UiImage { Picture = picture, Colour = tint ?? Colour.White });

    /// <summary>A picture over the whole parent that keeps the pointer from what lies behind.</summary>
    public static UiImage Ground(this Node parent, IPicture? picture = null) =>
        parent.Place(
            "Ground",
            UiRect.Filling(),
            new UiImage { Picture = picture ?? MenuArt.Ground, TakesClicks = true }
        );

    /// <summary>The black layer of a fade. It stops clicks for as long as it is on.</summary>
    public static UiGroup Blackout(this Node parent) => parent.Curtain("Blackout", Colour.Black).Grouped();

    public static UiGroup Grouped(this Component element) => element.Node.Add(new UiGroup());

    public static UiText Words(
        this Node parent,
        string name,
        UiRect rect,
        int size,
        FontRole font = FontRole.Body,
        TextAlign align = TextAlign.Centre,
        Colour? colour = null
    ) =>
        parent.Place(
            name,
            rect,
            new UiText
            {
                Font = font,
                FontSize = size,
                Align = align,
                Colour = colour ?? (font == FontRole.Title ? MenuArt.Mustard : MenuArt.Cream),
                Wrap = font == FontRole.Body,
                ShrinkToFit = true,
            }
        );

    /// <summary>Gives a label its words from the application's [Menu] texts.</summary>
    public static UiText Saying(this UiText label, MenuText key)
    {
        label.Node.Add(new Caption(label, key));
        return label;
    }

    /// <summary>Makes a button of an image, with an outline for when it is pointed at or has the focus.</summary>
    public static UiButton AsButton(this UiImage image, IPicture halo, float reach = 14)
    {
        var button = image.Node.Add(new UiButton());
        var outline = image.Node.Picture("Halo", UiRect.Filling(-reach), halo, MenuArt.Cream).Node;
        outline.On = false;
        image.Node.Add(new Halo(button, outline));
        return button;
    }

    /// <summary>A leaning button with words, by default on the quiet plate. Any other plate takes dark words.</summary>
    public static Labelled Plate(
        this Node parent,
        string name,
        UiRect rect,
        MenuIcon? icon = null,
        Drawing? face = null
    )
    {
        var button = parent.Picture(name, rect, face ?? MenuArt.QuietPlate).AsButton(MenuArt.BarEdge);
        var ink = face is null ? MenuArt.Cream : MenuArt.Night;
        var (width, height) = (rect.Size.X, rect.Size.Y);
        float left = height * (icon is null ? .34f : 1.14f);
        if (icon is not null)
            button.Node.Picture(
                "Icon",
                Spot(height * .68f, 0, height * .64f, height * .64f, 0),
                icon.Plain,
                face is null ? MenuArt.Mustard : ink
            );
        var label = button.Node.Words(
            "Label",
            UiRect.At(left, 0, width - left - height * .28f, height, 0),
            (int)(height * .46f),
            FontRole.Sign,
            icon is null ? TextAlign.Centre : TextAlign.Left,
            ink
        );
        return new(button, label);
    }

    /// <summary>The same, with its words from the [Menu] texts.</summary>
    public static UiButton Plate(
        this Node parent,
        string name,
        UiRect rect,
        MenuText key,
        MenuIcon? icon,
        Drawing? face = null
    )
    {
        var plate = parent.Plate(name, rect, icon, face);
        plate.Label.Saying(key);
        return plate.Button;
    }

    /// <summary>A round button, with a caption from the [Menu] texts under it if a key is given.</summary>
    public static UiButton Disc(this Node parent, string name, UiRect rect, MenuIcon icon, MenuText? key = null)
    {
        var button = parent.Picture(name, rect, icon.Disc).AsButton(MenuArt.Ring, reach: 4);
        if (key is null)
            return button;
        var caption = button.Node.Words(
            "Caption",
            Spot(0, -32, rect.Size.X * 1.44f, 56, anchorY: 0),
            (int)(14 + rect.Size.X * .13f),
            FontRole.Sign
        );
        (caption.OutlineColour, caption.OutlineWidth) = (MenuArt.Night, 4);
        caption.Saying(key.Value);
        return button;
    }

    /// <summary>Gives a button a picture for each of two states. It starts off.</summary>
    public static UiButton Toggling(this UiButton button, IPicture on, IPicture off)
    {
        button.Node.Add(
            new ButtonStateToggle
            {
                toggleOnNormal = on,
                toggleOnHighlighted = on,
                toggleOffNormal = off,
                toggleOffHighlighted = off,
                State = ButtonStateToggle.ToggleState.Off,
            }
        );
        return button;
    }

    /// <summary>Makes a button one that the arrow keys cannot leave, as the only one of its panel.</summary>
    public static UiButton Alone(this UiButton button)
    {
        button.Links = new(Explicit: true);
        return button;
    }

    /// <summary>The disc in the top left corner that leaves a screen.</summary>
    public static UiButton BackButton(this Node parent) =>
        parent.Disc("ButtonBack", Spot(250, -140, 160, 160, 0, 1), MenuIcon.Back);

    /// <summary>A screen's name over a rule, in the middle at a height.</summary>
    public static UiText Heading(this Node parent, float y)
    {
        parent.Picture("Rule", Spot(0, y - 86, 520, 12), MenuArt.Rule);
        return parent.Words("Heading", Spot(0, y, 1300, 150), 116, FontRole.Title);
    }

    /// <summary>A dossier of 1240 by 680 over a shade; the group holds both.</summary>
    public static (UiGroup Group, Node Card) Popup(this Node parent, string name)
    {
        var group = parent.Curtain(name, Colour.Black.WithAlpha(.66f)).Grouped();
        var card = group.Node.Entering(0, -60).Picture("Card", Spot(0, 0, 1240, 680), OverlayArt.Dossier);
        (card.ShadowColour, card.ShadowOffset) = (Colour.Black.WithAlpha(.45f), new(18, -18));
        group.Node.On = false;
        return (group, card.Node);
    }

    /// <summary>A popup with a title, Yes and No, which the arrow keys cannot leave. Its message goes round the card's middle.</summary>
    public static Question Ask(this Node parent, string name, Drawing yesFace)
    {
        var (group, card) = parent.Popup(name);
        var yes = card.Plate("ButtonYes", Spot(-230, -215, 360, 116), MenuText.Yes, MenuIcon.Tick, yesFace);
        var no = card.Plate("ButtonNo", Spot(230, -215, 360, 116), MenuText.No, MenuIcon.Cross);
        (yes.Links, no.Links) = (new(Explicit: true, Right: no), new(Explicit: true, Left: yes));
        return new(group, card, card.Words("Title", Spot(0, 210, 1080, 130), 88, FontRole.Title), yes, no);
    }
}
