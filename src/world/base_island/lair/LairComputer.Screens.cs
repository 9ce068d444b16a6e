namespace Zenmark.World;

// The desktop in the glass, 960 by 540 pixels from its middle: the wallpaper under every screen, then the login with
// its keyboard, the inbox, and the message window, which also holds the download of its attachment.
public sealed partial class LairComputer
{
    public const int Keys = 12;
    const float KeyWidth = 86,
        KeyHeight = 72,
        KeyGap = 12;
    const float FolderLeft = -400,
        FolderTop = 176,
        FolderPitch = 46;
    const float RowPitch = 66,
        FirstRowTop = 138,
        ListLeft = -245,
        ListWidth = 690;

    static readonly Colour Cream = Colour.Hex(0xf4e8d4),
        Wine = Colour.Hex(0x8c1c2c),
        DeepWine = Colour.Hex(0x3c0c1c),
        Gold = Colour.Hex(0xe8b860),
        InkBlue = Colour.Hex(0x1c1a2c),
        Grey = Colour.Hex(0x6c6470);

    readonly PuzzleLairRubysComputer computer = new();
    readonly Node[] keyMarks = new Node[Keys];
    readonly Node[] rowMarks = new Node[5];
    Node enterMark = null!,
        forgotMark = null!,
        continueMark = null!,
        downloadMark = null!,
        windowMark = null!;

    static readonly Vector2 FieldAt = new(-62, 52),
        EnterAt = new(205, 52),
        ForgotAt = new(0, -4),
        WindowAt = new(0, -12),
        ContinueAt = new(290, -196),
        DownloadAt = new(0, -62);
    const float FieldWidth = 380,
        FieldHeight = 58,
        EnterWidth = 130,
        ForgotWidth = 400,
        SpanishForgotWidth = 470,
        ForgotHeight = 38,
        WindowWidth = 840,
        WindowHeight = 470,
        ContinueWidth = 210,
        ContinueHeight = 52,
        DownloadWidth = 330,
        DownloadHeight = 72;

    void BuildScreens(Builder b)
    {
        var root = screen.Root;
        screen.Image(root, "Wallpaper", UiRect.Filling(), new Drawing(960, 540, DrawWallpaper));
        screen.Picture(root, "Bar", 0, 256, 960, 28, DrawTopBar);
        Login(b, root);
        Inbox(b, root);
        Message(b, root);
        screen.Image(root, "Glare", UiRect.Filling(), new Drawing(960, 540, DrawGlare));
    }

    void Login(Builder b, Node root)
    {
        var login = computer.loginParent = screen.Group(root, "Login");
        screen.Picture(login, "Panel", 0, -20, 680, 470, DrawLoginPanel);
        screen.Picture(login, "Portrait", 0, 162, 96, 96, DrawPortrait);
        screen.Text(login, "Name", UiRect.At(0, 100, 300, 40), 30, Gold, FontRole.Sign, text: "RUBY");

        computer.inputField = screen.Image(
            login,
            "Field",
            UiRect.At(FieldAt.X, FieldAt.Y, FieldWidth, FieldHeight),
            new Drawing((int)FieldWidth, (int)FieldHeight, pen => DrawButton(pen, 10)),
            Cream
        );
        computer.inputText = screen.Text(
            computer.inputField.Node,
            "Typed",
            UiRect.Filling(16),
            44,
            InkBlue,
            FontRole.Mono,
            TextAlign.Left
        );
        var enter = computer.enterButtonFace = screen.Image(
            login,
            "Enter",
            UiRect.At(EnterAt.X, EnterAt.Y, EnterWidth, FieldHeight),
            new Drawing((int)EnterWidth, (int)FieldHeight, pen => DrawButton(pen, 10)),
            Gold
        );
        computer.enterText = screen.Text(enter.Node, "Label", UiRect.Filling(), 30, InkBlue, FontRole.Sign);
        enterMark = screen.Mark(b, "Enter", EnterAt.X, EnterAt.Y);

        var forgot = computer.forgotButtonCanvas = screen.Group(login, "Forgot", on: true);
        computer.forgotButtonFace = screen.Image(
            forgot,
            "Face",
            UiRect.At(ForgotAt.X, ForgotAt.Y, ForgotWidth, ForgotHeight),
            new Drawing((int)ForgotWidth, (int)ForgotHeight, DrawLink),
            Gold
        );
        computer.forgotText = screen.Text(
            computer.forgotButtonFace.Node,
            "Label",
            UiRect.Filling(),
            24,
            Gold,
            FontRole.Body
        );
        computer.forgotText.ShrinkToFit = true;
        computer.forgotButtonWidth = forgot
            .Child("SpanishWidth")
            .Add(UiRect.At(ForgotAt.X, ForgotAt.Y, SpanishForgotWidth, ForgotHeight));
        forgotMark = screen.Mark(b, "Forgot", ForgotAt.X, ForgotAt.Y);
        computer.hintText = screen.Text(login, "Hint", UiRect.At(ForgotAt.X, ForgotAt.Y, 640, 44), 28, Gold);
        computer.hintText.ShrinkToFit = true;
        computer.hintText.Node.On = false;

        computer.inputKeyFaces = new UiImage[Keys];
        computer.inputLabels = new UiText[Keys];
        var keyPicture = new Drawing((int)KeyWidth, (int)KeyHeight, pen => DrawButton(pen, 12));
        for (int key = 0; key < Keys; key++)
        {
            var (x, y) = KeyPlace(key);
            var face = computer.inputKeyFaces[key] = screen.Image(
                login,
                $"Key{key}",
                UiRect.At(x, y, KeyWidth, KeyHeight),
                keyPicture,
                Colour.Hex(0x4c1828)
            );
            computer.inputLabels[key] = screen.Text(face.Node, "Letter", UiRect.Filling(), 46, Cream, FontRole.Sign);
            keyMarks[key] = screen.Mark(b, $"Key{key}", x, y);
        }
    }

    /// <summary>A key's middle: two rows of six under the password.</summary>
    static (float X, float Y) KeyPlace(int key) =>
        ((key % 6 - 2.5f) * (KeyWidth + KeyGap), -82 - key / 6 * (KeyHeight + KeyGap));

    void Inbox(Builder b, Node root)
    {
        var inbox = computer.inboxParent = screen.Group(root, "Inbox");
        computer.inboxCanvasGroup = inbox.Add(new UiGroup());
        screen.Picture(inbox, "Window", WindowAt.X, WindowAt.Y, 900, (int)WindowHeight, DrawInboxWindow);

        computer.inboxTop = screen.Text(
            inbox,
            "Folder",
            FromTop(FolderLeft, FolderTop, 150, 40),
            24,
            Cream,
            align: TextAlign.TopLeft
        );
        computer.inboxRest = screen.Text(
            inbox,
            "Folders",
            FromTop(FolderLeft, FolderTop, 150, 240),
            24,
            Cream * .85f,
            align: TextAlign.TopLeft
        );
        computer.inboxRest.LineSpacing = FolderPitch / (1.25f * 24);
        computer.inboxHeading = screen.Text(
            inbox,
            "Heading",
            FromTop(ListLeft + 24, 188, 400, 44),
            32,
            Wine,
            FontRole.Sign,
            TextAlign.TopLeft
        );

        const float subjectSize = 25,
            previewSize = 20;
        computer.subjectLinesTop = screen.Text(
            inbox,
            "Subject",
            FromTop(ListLeft + 44, FirstRowTop - 6, ListWidth - 90, 36),
            (int)subjectSize,
            InkBlue,
            align: TextAlign.TopLeft
        );
        computer.subjectLinesRest = screen.Text(
            inbox,
            "Subjects",
            FromTop(ListLeft + 44, FirstRowTop - 6, ListWidth - 90, RowPitch * 5),
            (int)subjectSize,
            InkBlue * .9f,
            align: TextAlign.TopLeft
        );
        computer.subjectLinesRest.LineSpacing = RowPitch / (1.25f * subjectSize);
        computer.previewLinesTop = screen.Text(
            inbox,
            "Preview",
            FromTop(ListLeft + 44, FirstRowTop - 36, ListWidth - 90, 30),
            (int)previewSize,
            Grey,
            align: TextAlign.TopLeft
        );
        computer.previewLinesRest = screen.Text(
            inbox,
            "Previews",
            FromTop(ListLeft + 44, FirstRowTop - 36, ListWidth - 90, RowPitch * 5),
            (int)previewSize,
            Grey,
            align: TextAlign.TopLeft
        );
        computer.previewLinesRest.LineSpacing = RowPitch / (1.25f * previewSize);
        for (int row = 0; row < rowMarks.Length; row++)
            rowMarks[row] = screen.Mark(b, $"Row{row}", ListLeft + ListWidth / 2, FirstRowTop - RowPitch * (row + .5f));
    }

    /// <summary>A rectangle hung from its top left corner.</summary>
    static UiRect FromTop(float left, float top, float width, float height) =>
        new()
        {
            Pivot = new(0, 1),
            SizeDelta = new(width, height),
            AnchoredPosition = new(left, top),
        };

    void Message(Builder b, Node root)
    {
        var message = computer.messageParent = screen.Group(root, "Message");
        var popup = computer.popupGroup = screen.Group(message, "Popup", on: true);
        computer.messageBG1 = screen.Picture(
            popup,
            "Window",
            WindowAt.X,
            WindowAt.Y,
            (int)WindowWidth,
            (int)WindowHeight,
            DrawMessageWindow,
            Cream
        );
        computer.messageBG2 = screen.Picture(
            popup,
            "Header",
            0,
            WindowAt.Y + WindowHeight / 2 - 38,
            (int)WindowWidth - 8,
            68,
            DrawHeader,
            Wine
        );
        computer.messageHeadingText = screen.Text(
            popup,
            "Subject",
            UiRect.At(0, WindowAt.Y + WindowHeight / 2 - 38, 760, 48),
            30,
            Cream
        );
        computer.messageHeadingText.ShrinkToFit = true;
        screen.Text(
            popup,
            "Sender",
            FromTop(-392, 152, 500, 30),
            20,
            Wine,
            FontRole.Mono,
            TextAlign.TopLeft,
            text: "EDS > RUBY"
        );
        computer.messageBodyText = screen.Text(
            popup,
            "Body",
            FromTop(-392, 118, 784, 290),
            23,
            InkBlue,
            align: TextAlign.TopLeft,
            wrap: true
        );
        computer.messageBodyText.LineSpacing = 1.05f;

        var next = computer.continueButtonFace = screen.Image(
            popup,
            "Continue",
            UiRect.At(ContinueAt.X, ContinueAt.Y, ContinueWidth, ContinueHeight),
            new Drawing((int)ContinueWidth, (int)ContinueHeight, pen => DrawButton(pen, 10)),
            Wine
        );
        computer.continueText = screen.Text(next.Node, "Label", UiRect.Filling(6), 26, Cream, FontRole.Sign);
        computer.continueText.ShrinkToFit = true;
        continueMark = screen.Mark(b, "Continue", ContinueAt.X, ContinueAt.Y, -.006);

        // The download screen: the attachment, its button, an empty bar that fills, and the line under it.
        var download = computer.downloadButtonFace = screen.Image(
            popup,
            "Download",
            UiRect.At(DownloadAt.X, DownloadAt.Y, DownloadWidth, DownloadHeight),
            new Drawing((int)DownloadWidth, (int)DownloadHeight, pen => DrawButton(pen, 14)),
            Gold
        );
        screen.Picture(download.Node, "Attachment", 0, 118, 520, 120, DrawAttachment);
        computer.downloadIcon = screen.Picture(download.Node, "Icon", -120, 0, 48, 48, DrawDownloadIcon, InkBlue);
        computer.downloadText = screen.Text(
            download.Node,
            "Label",
            UiRect.At(28, 0, 240, 56),
            32,
            InkBlue,
            FontRole.Sign
        );
        computer.downloadText.ShrinkToFit = true;
        var track = screen.Image(
            download.Node,
            "Track",
            UiRect.At(0, -112, 420, 16),
            new Drawing(420, 16, pen => DrawButton(pen, 8)),
            DeepWine * .35f
        );
        var bar = track.Node.Child("Bar");
        bar.Add(
            new UiRect
            {
                AnchorMin = new(0, .5f),
                AnchorMax = new(0, .5f),
                Pivot = new(0, .5f),
                SizeDelta = new(420, 16),
            }
        );
        computer.progressBar = bar.Add(
            new UiImage { Picture = new Drawing(420, 16, pen => DrawButton(pen, 8)), Colour = Wine }
        );
        computer.progressText = screen.Text(popup, "Progress", UiRect.At(0, DownloadAt.Y - 78, 700, 40), 26, Wine);
        downloadMark = screen.Mark(b, "Download", DownloadAt.X, DownloadAt.Y, -.006);
        windowMark = screen.Mark(b, "Window", WindowAt.X, WindowAt.Y, -.002);
    }
}
