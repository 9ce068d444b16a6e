namespace Zenmark.World;

// The desktop's pictures, each drawn once: a launch at dusk for the wallpaper, the panels, windows and buttons, the
// attachment's card. A pen's y runs down from the top.
public sealed partial class LairComputer
{
    /// <summary>Dusk over a calm sea, and a sleek launch at anchor in the sun's path: the owner's pride.</summary>
    static void DrawWallpaper(Pen pen)
    {
        float w = pen.Width,
            h = pen.Height,
            horizon = h * .62f;
        pen.Fill(
            Outline.Box(0, 0, w, horizon),
            Wash.Linear(0, 0, 0, horizon, Colour.Hex(0x2a0c24), Colour.Hex(0x6c1c34), Colour.Hex(0xd8643c))
        );
        pen.Fill(Outline.Circle(w * .7f, horizon - 14, 46), Colour.Hex(0xf8b860).WithAlpha(.9f));
        pen.Fill(
            Outline.Box(0, horizon, w, h - horizon),
            Wash.Linear(0, horizon, 0, h, Colour.Hex(0x5c1c30), Colour.Hex(0x1c0a18))
        );
        for (int band = 0; band < 14; band++)
        {
            float y = horizon + 6 + band * band * 1.6f,
                reach = 60 - band * 3;
            pen.Fill(
                Outline.Box(w * .7f - reach, y, reach * 2, 2 + band * .3f),
                Colour.Hex(0xf8b860).WithAlpha(.5f - band * .03f)
            );
        }
        // The launch, long and low, riding at anchor with her flag at the stern.
        float x = w * .24f,
            y0 = horizon + 4;
        var hull = Outline.Polygon(
            x - 150,
            y0 - 10,
            x + 130,
            y0 - 16,
            x + 170,
            y0 - 6,
            x + 150,
            y0 + 10,
            x - 140,
            y0 + 12
        );
        pen.Fill(hull, Colour.Hex(0x14060e));
        pen.Fill(
            Outline.Polygon(x - 60, y0 - 11, x + 30, y0 - 14, x + 70, y0 - 32, x - 30, y0 - 34),
            Colour.Hex(0x14060e)
        );
        pen.Stroke(Outline.Line(x - 140, y0 - 2, x + 160, y0 - 8), Colour.Hex(0xc8283c), 3);
        pen.Stroke(Outline.Line(x - 130, y0 - 10, x - 130, y0 - 46), Colour.Hex(0x14060e), 2);
        pen.Fill(Outline.Polygon(x - 130, y0 - 46, x - 110, y0 - 41, x - 130, y0 - 36), Colour.Hex(0xc8283c));
        pen.Fill(Outline.Ellipse(x, y0 + 16, 170, 5), Colour.Hex(0x14060e).WithAlpha(.5f));
    }

    /// <summary>A long, low launch at anchor, flag at the stern, drawn about its waterline's middle.</summary>
    static void Launch(Pen pen)
    {
        var dark = Colour.Hex(0x14060e);
        pen.Fill(Outline.Polygon(-150, -10, 130, -16, 170, -6, 150, 10, -140, 12), dark);
        pen.Fill(Outline.Polygon(-60, -11, 30, -14, 70, -32, -30, -34), dark);
        pen.Stroke(Outline.Line(-140, -2, 160, -8), Colour.Hex(0xc8283c), 5);
        pen.Stroke(Outline.Line(-130, -10, -130, -56), dark, 4);
        pen.Fill(Outline.Polygon(-130, -56, -100, -49, -130, -42), Colour.Hex(0xc8283c));
        pen.Fill(Outline.Ellipse(0, 16, 170, 6), dark.WithAlpha(.5f));
    }

    /// <summary>The bar along the top: her crest at the left, the signal, the charge and the hour at the right.</summary>
    static void DrawTopBar(Pen pen)
    {
        pen.Fill(pen.Sheet, Colour.Hex(0x14060e).WithAlpha(.7f));
        pen.Fill(Outline.Circle(18, 14, 9), Gold);
        pen.Erase(Outline.Lettering("R", FontRole.Sign, 13, 18, 14));
        for (int bar = 0; bar < 4; bar++)
            pen.Fill(Outline.Box(840 + bar * 6, 20 - bar * 3, 4, 3 + bar * 3), Cream.WithAlpha(.85f));
        pen.Stroke(Outline.Box(872, 8, 22, 12, 2), Cream.WithAlpha(.85f), 2);
        pen.Fill(Outline.Box(874, 10, 14, 8, 1), Cream.WithAlpha(.85f));
        pen.Fill(Outline.Lettering("23:47", FontRole.Mono, 16, 930, 14), Cream);
    }

    static void DrawLoginPanel(Pen pen)
    {
        var panel = Outline.Box(4, 4, pen.Width - 8, pen.Height - 8, 22);
        pen.Fill(panel, Colour.Hex(0x1c0a16).WithAlpha(.72f));
        pen.Stroke(panel, Gold.WithAlpha(.7f), 3);
        pen.Stroke(Outline.Box(14, 14, pen.Width - 28, pen.Height - 28, 16), Gold.WithAlpha(.25f), 1.5f);
    }

    /// <summary>Her picture for the account: a bob of red hair and a dark collar in a gold ring.</summary>
    static void DrawPortrait(Pen pen)
    {
        float m = pen.Width / 2;
        pen.Fill(Outline.Circle(m, m, m - 2), Colour.Hex(0x3c1424));
        pen.Fill(Outline.Ellipse(m, m + 44, 34, 22), Colour.Hex(0x1c0c14));
        pen.Fill(Outline.Ellipse(m, m + 2, 17, 20), Colour.Hex(0xe8b89c));
        pen.Fill(
            Outline.Ellipse(m, m - 10, 24, 18)
                + Outline.Box(m - 24, m - 10, 12, 30, 5)
                + Outline.Box(m + 12, m - 10, 12, 30, 5),
            Colour.Hex(0xb8302c)
        );
        pen.Fill(Outline.Ellipse(m + 4, m + 12, 5, 2), Colour.Hex(0xa01c2c));
        pen.Stroke(Outline.Circle(m, m, m - 3), Gold, 4);
    }

    /// <summary>A rounded face for a key or a button, lit along its top edge; the colour comes from the image.</summary>
    static void DrawButton(Pen pen, float radius)
    {
        var face = Outline.Box(1, 1, pen.Width - 2, pen.Height - 2, radius);
        pen.Fill(face, Colour.White);
        pen.Fill(
            Outline.Box(4, 3, pen.Width - 8, MathF.Max(2, pen.Height * .12f), radius / 2),
            Colour.White.WithAlpha(.6f)
        );
        pen.Stroke(face, Colour.Black.WithAlpha(.25f), 2);
    }

    /// <summary>The forgotten-password button: a thin underline, as a link is drawn.</summary>
    static void DrawLink(Pen pen)
    {
        pen.Fill(Outline.Box(0, 0, pen.Width, pen.Height, 8), Colour.White.WithAlpha(.08f));
        pen.Fill(Outline.Box(pen.Width * .2f, pen.Height - 4, pen.Width * .6f, 1.5f), Colour.White.WithAlpha(.6f));
    }

    /// <summary>The mail program: a crimson title bar, a column of folders, and five rows, the first unread and with a clip.</summary>
    static void DrawInboxWindow(Pen pen)
    {
        float w = pen.Width,
            h = pen.Height;
        var window = Outline.Box(2, 2, w - 4, h - 4, 12);
        pen.Fill(Outline.Box(8, 10, w - 8, h - 8, 12), Colour.Black.WithAlpha(.35f));
        pen.Fill(window, Cream);
        pen.Fill(Outline.Box(2, 2, 190, h - 4, 12), DeepWine);
        pen.Fill(Outline.Box(10, 44, 176, 40, 8), Wine);
        for (int dot = 0; dot < 3; dot++)
            pen.Fill(Outline.Circle(20 + dot * 16, 20, 5), Gold.WithAlpha(.8f - dot * .2f));
        pen.Fill(Outline.Box(192, 2, w - 194, 34, 0), Colour.Hex(0xe4d2b8));
        float listLeft = 450 + ListLeft,
            top = h / 2 - (FirstRowTop - WindowAt.Y);
        pen.Fill(Outline.Box(listLeft + 4, top, ListWidth - 8, RowPitch, 6), Gold.WithAlpha(.22f));
        for (int row = 0; row <= 5; row++)
            pen.Fill(Outline.Box(listLeft + 12, top + row * RowPitch - 1, ListWidth - 24, 1.5f), Grey.WithAlpha(.35f));
        pen.Fill(Outline.Circle(listLeft + 26, top + 22, 7), Wine);
        float clipX = listLeft + ListWidth - 34,
            clipY = top + 18;
        pen.Stroke(
            Outline.Line(
                clipX,
                clipY + 24,
                clipX,
                clipY + 4,
                clipX + 8,
                clipY - 2,
                clipX + 16,
                clipY + 4,
                clipX + 16,
                clipY + 28,
                clipX + 8,
                clipY + 32,
                clipX + 4,
                clipY + 28,
                clipX + 4,
                clipY + 10
            ),
            Wine,
            2.5f
        );
        for (int row = 1; row < 5; row++)
            pen.Fill(Outline.Circle(listLeft + 26, top + row * RowPitch + 22, 4), Grey.WithAlpha(.4f));

        // Each folder's mark: her inbox's tray, the spam's bin, and the inboxes of her three other addresses.
        float x = 450 + FolderLeft - 18,
            first = h / 2 - (FolderTop - WindowAt.Y) + 15;
        var ink = Cream.WithAlpha(.85f);
        pen.Stroke(Outline.Line(x - 9, first - 2, x - 9, first + 7, x + 9, first + 7, x + 9, first - 2), ink, 2.5f);
        pen.Stroke(
            Outline.Line(
                x - 9,
                first - 2,
                x - 3,
                first - 2,
                x - 1,
                first + 2,
                x + 1,
                first + 2,
                x + 3,
                first - 2,
                x + 9,
                first - 2
            ),
            ink,
            2
        );
        float bin = first + FolderPitch;
        pen.Stroke(Outline.Polygon(x - 7, bin - 6, x + 7, bin - 6, x + 5, bin + 8, x - 5, bin + 8), ink, 2);
        pen.Stroke(Outline.Line(x - 9, bin - 8, x + 9, bin - 8), ink, 2.5f);
        foreach (var (i, initial) in new[] { "B", "M", "R" }.Index())
        {
            float y = first + FolderPitch * (i + 2);
            pen.Fill(Outline.Circle(x, y, 10), Gold.WithAlpha(.85f));
            pen.Erase(Outline.Lettering(initial, FontRole.Sign, 13, x, y));
        }
    }

    static void DrawMessageWindow(Pen pen)
    {
        var window = Outline.Box(2, 2, pen.Width - 4, pen.Height - 4, 14);
        pen.Fill(window, Colour.White);
        pen.Stroke(window, Colour.Black.WithAlpha(.3f), 3);
        for (int line = 0; line < 3; line++)
            pen.Fill(Outline.Box(30, pen.Height - 26 - line * 6, 130 - line * 30, 2), Colour.Black.WithAlpha(.08f));
    }

    static void DrawHeader(Pen pen)
    {
        pen.Fill(Outline.Box(0, 0, pen.Width, pen.Height, 12), Colour.White);
        pen.Fill(Outline.Box(0, pen.Height - 4, pen.Width, 4), Colour.Black.WithAlpha(.2f));
    }

    /// <summary>The attachment: a sealed file with the agency's star on it, and its name as the mail gives it.</summary>
    static void DrawAttachment(Pen pen)
    {
        var card = Outline.Box(4, 8, pen.Width - 8, pen.Height - 16, 12);
        pen.Fill(card, DeepWine.WithAlpha(.08f));
        pen.Stroke(card, Wine.WithAlpha(.5f), 2);
        var file = Outline.Polygon(30, 20, 86, 20, 104, 38, 104, 104, 30, 104);
        pen.Fill(file, Colour.Hex(0xfaf2e4));
        pen.Stroke(file, Wine, 3);
        pen.Fill(Outline.Polygon(86, 20, 86, 38, 104, 38), Wine.WithAlpha(.6f));
        pen.Fill(Outline.Star(67, 68, 5, 20, 8), Wine);
        for (int face = 0; face < 7; face++)
        {
            float x = 140 + face * 48;
            pen.Fill(Outline.Box(x, 30, 40, 50, 4), Colour.Hex(0xd8c8b0));
            pen.Fill(Outline.Circle(x + 20, 48, 9) + Outline.Ellipse(x + 20, 74, 14, 9), Colour.Hex(0x6c5c58));
        }
        pen.Fill(Outline.Lettering("ROSTER_07.ENC   2.4 MB", FontRole.Mono, 16, 308, 98), InkBlue);
    }

    /// <summary>An arrow down into a tray.</summary>
    static void DrawDownloadIcon(Pen pen)
    {
        pen.Fill(Outline.Polygon(18, 4, 30, 4, 30, 22, 40, 22, 24, 36, 8, 22, 18, 22), Colour.White);
        pen.Stroke(Outline.Line(6, 34, 6, 44, 42, 44, 42, 34), Colour.White, 4);
    }

    /// <summary>A faint light across the glass, and its edge darkening.</summary>
    static void DrawGlare(Pen pen)
    {
        pen.Fill(Outline.Polygon(0, 0, 320, 0, 120, pen.Height, 0, pen.Height), Colour.White.WithAlpha(.035f));
        pen.Stroke(Outline.Box(2, 2, pen.Width - 4, pen.Height - 4, 10), Colour.Black.WithAlpha(.3f), 6);
    }
}
