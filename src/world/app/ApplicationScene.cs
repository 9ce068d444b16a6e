/*
 * Builds the nodes that AppDelegate works with and hands them to it. Build makes the camera,
 * banner, film controls and popup first, then passes them with sounds, texts and icons through
 * AppDelegate's initializer, so these references are set before the component is added. Banner and
 * MessagePopup only lay out their elements and expose them as readonly fields. CanvasOrder settles
 * what lies over what: banner 200, film backdrop 290, film controls 300, popup 500, blackout 600.
 */
namespace Zenmark.World;

/// <summary>The scene that stays for the whole run: camera, sound, texts, and the banner, film layer and popup over everything.</summary>
public static class ApplicationScene
{
    /// <summary>Every achievement but the last, which a game service awards by itself for all the others.</summary>
    internal static readonly AppDelegate.AchievementType[] Achievements = Enum.GetValues<AppDelegate.AchievementType>()[
        1..^1
    ];

    /// <summary>
    /// Catalogue finds this private method by its attribute and runs it through reflection.
    /// </summary>
    [Scene(AppDelegate.SceneName)]
    static void Build()
    {
        new Node("Logger").Add(new OrvelLogger());

        var root = new Node("AppDelegate");
        var version = typeof(ApplicationScene).Assembly.GetName().Version!;
        root.Add(new AppPlayerSettings { bundleVersion = version.ToString(3), buildNumberAndroid = "1" });

        // Three components share this node: Camera and Bloom here, and GameCamera, which is added
        // inside AppDelegate's initializer below.
        var camera = new Node("GameCamera");
        camera.Add(new Camera { FramedAspect = Film.Aspect });
        camera.Add(new Bloom());

        var ui = root.Child("GlobalUI");
        var top = ui.Child("Top");
        // Sits under ui and is not marked overFilms, unlike the popup and the blackout under top.
        var banner = new Banner(ui);
        var film = ui.Child("Video").Add(new Canvas { SortOrder = CanvasOrder.FilmControls, OverFilms = true });
        // A child of the controls' node, but with a canvas of its own at 290 to their 300, so it
        // lies behind them.
        var backdrop = film.Node.Layer("Background", CanvasOrder.FilmBackdrop);
        backdrop.Node.Curtain("Fill", Colour.Black);
        var subtitles = Overlay.SubtitleStrip(film.Node);
        var tapArea = Overlay.TapArea(film.Node);
        var skip = Overlay.SkipButton(film.Node);
        var message = new MessagePopup(top);
        // The templates are functions, so building the scene makes none of their nodes, and each
        // call of a video template makes a new child. achievementIds are enum names: the range
        // 1..^1 drops the first value as well as the last, so five values would give the second to
        // the fourth.
        root.Add(
            new AppDelegate
            {
                audioManager = AudioRig.AddTo(new Node("AudioManager")),
                gameCamera = camera.Add(new GameCamera()),
                globalText = root.Child("GlobalText").Add(new GlobalText()),
                serializedPrefs = root.Child("SerializedPrefs").Add(new SerializedPrefs()),
                globalUI = ui,
                topParent = top,
                blackFillOnTop = top.Layer("Blackout", CanvasOrder.Blackout, overFilms: true)
                    .Node.Curtain("Fill", Colour.Black)
                    .Node,
                InputSetupTemplate = () => new Node(),
                GameScreenTemplate = Overlay.Build,
                achievementIds = [.. Achievements.Select(type => type.ToString())],

                alertPopupRect = banner.Plate.Rect,
                alertPopupCanvasGroup = banner.Plate.Node.Add(new UiGroup()),
                alertPopupLabel = banner.Label,
                alertIcon = banner.Icon,
                alertLine = banner.Line,
                alertMissionsIcon = OverlayArt.Mission,
                alertMissionBulletClosed = OverlayArt.MissionDone,
                alertInstructionIcon = OverlayArt.Instruction,
                alertBackIconPS4 = OverlayArt.BackRing,
                alertBackIconSwitch = OverlayArt.BackLetter,
                alertBackIconXboxOne = OverlayArt.BackLetter,
                alertBackIconGeneric = OverlayArt.BackArrow,

                messagePopup = message.Root,
                textMessageTitle = message.Title,
                textMessageBody = message.Body,
                textButtonOK = message.ButtonLabel,
                buttonMessageOK = message.Button,

                videoPlayerTemplate = parent => parent.Child("VideoPlayer").Add(new FilmPlayer()),
                videoSurfaceTemplate = parent => parent.Child("VideoSurface").Add(new VideoSurface()),
                videoParent = film,
                videoBackground = backdrop,
                buttonFullscreen = tapArea,
                buttonSkip = skip.Button,
                buttonSkipCanvasGroup = skip.Group,
                subtitlesBackground = subtitles.Band,
                subtitlesBackgroundCanvasGroup = subtitles.Group,
                subtitlesTextLabel = subtitles.Label,
            }
        );
        root.Child("Analytics").Add(new AppAnalytics());
        AchievementsList.AddTo(top);
    }

    /// <summary>Hangs by its top edge from the bottom of the screen; the application slides it and spaces its parts.</summary>
    sealed class Banner
    {
        public readonly UiImage Plate,
            Icon,
            Line;
        public readonly UiText Label;

        public Banner(Node parent)
        {
            var rect = UiRect.At(0, 0, 640, 144, anchorY: 0);
            // With the anchor at 0 and the pivot on the top edge, the plate of 144 rests wholly
            // below the screen. Raised by 144, it stands on the bottom edge.
            rect.Pivot = new(.5f, 1);
            Plate = parent
                .Layer("Alerts", CanvasOrder.Banner)
                .Node.Place("Banner", rect, new UiImage { Picture = OverlayArt.BannerPlate });
            Icon = Plate.Node.Place("Icon", FromMiddle(), new UiImage());
            // The rect starts with no width, and Wrap is off so that the words stay on one line
            // instead of breaking to fit it.
            Label = Plate.Node.Place(
                "Label",
                FromMiddle(),
                new UiText
                {
                    FontSize = 56,
                    Colour = OverlayArt.Cream,
                    Align = TextAlign.Left,
                    Wrap = false,
                }
            );
            // Under the words: through them, it would seem to take back "Mission complete".
            Line = Label.Node.Place(
                "Line",
                UiRect.At(0, -42, 0, 6, anchorX: 0),
                new UiImage { Colour = OverlayArt.Orange }
            );
        }

        /// <summary>
        /// The pivot at the left middle makes a part's x its left edge, so it widens to the right
        /// only. 106 is the height of the Mission and Instruction drawings.
        /// </summary>
        static UiRect FromMiddle() => new() { Pivot = new(0, .5f), SizeDelta = new(0, 106) };
    }

    sealed class MessagePopup
    {
        public readonly Node Root;
        public readonly UiText Title,
            Body,
            ButtonLabel;
        public readonly UiButton Button;

        public MessagePopup(Node parent)
        {
            // Root holds both shade and card, so one node stands for the whole popup.
            Root = parent.Layer("MessagePopup", CanvasOrder.Message, overFilms: true).Node;
            Root.Curtain("Shade", Colour.Black.WithAlpha(.62f));
            // The places below count from the card's middle, 340 from its top and bottom. The
            // title spans 150 to 280, the body -110 to 140 and the button -278 to -162, which
            // leaves 10 between title and body and 52 above the button.
            var card = Root.Place(
                "Card",
                UiRect.At(0, 0, 1240, 680),
                new UiImage
                {
                    Picture = OverlayArt.Dossier,
                    ShadowColour = Colour.Black.WithAlpha(.45f),
                    ShadowOffset = new(18, -18),
                }
            ).Node;
            Title = card.Place(
                "Title",
                UiRect.At(0, 215, 1080, 130),
                new UiText
                {
                    Font = FontRole.Title,
                    FontSize = 88,
                    Colour = OverlayArt.Mustard,
                    ShrinkToFit = true,
                }
            );
            Body = card.Place(
                "Body",
                UiRect.At(0, 15, 1060, 250),
                new UiText
                {
                    FontSize = 52,
                    Colour = OverlayArt.Cream,
                    ShrinkToFit = true,
                }
            );
            (Button, ButtonLabel) = card.Plate("ButtonOK", MenuKit.Spot(0, -220, 360, 116), face: MenuArt.BoldPlate);
            Button.Alone();
        }
    }
}
