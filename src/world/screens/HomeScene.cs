/*
 * Builds the home screen and hands its parts to a ChapterSelectScreen. Build works from back to
 * front: the night curtain, the maker's panel with its links and credits, the posters, the
 * chapter's details with Play, the strip of tabs, the side buttons, the question and a black
 * curtain. Tab makes a button of the strip, while Laser and Enliven add to single posters by
 * index. Chapters are counted from 0 in the arrays and in the action for a tab. The clicks are set
 * last, as their actions belong to the finished screen.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The home screen: a chapter's poster with its name and Play over the left, the strip along the foot, the side menu above.</summary>
static class HomeScene
{
    /// <summary>
    /// Sets the strip's width and the place of the maker's tab, while the chapter tabs themselves
    /// come from MenuIcon.Chapters. The two counts have to agree: a sixth icon would land on place
    /// 5, where the maker's tab stands.
    /// </summary>
    const int Chapters = 5;
    const float StripHeight = 190;
    const float StripPitch = 360;
    const float StripMargin = 56;

    [Scene("UIChapterSelect")]
    static void Build()
    {
        var root = Screen("Home");
        root.Get<Canvas>()!.Match = 1;
        root.Curtain("Night", MenuArt.Night);
        var maker = root.Child("MakerPanel");
        maker.Ground();
        var links = maker.Entering(-90, 0).Area("Links", Spot(-540, 40, 480, 640)).Node;
        // Four rows step left by 32 and down by 146, from (48, 219) to (-48, -219), which centres
        // them in the area of 640.
        Labelled Link(string name, int row, MenuIcon icon) =>
            links.Plate(name, Spot(48 - row * 32, 219 - row * 146, 440, 112), icon);
        var (follow, like, subscribe, tip) = (
            Link("ButtonFollow", 0, MenuIcon.Eye),
            Link("ButtonLike", 1, MenuIcon.Heart),
            Link("ButtonSubscribe", 2, MenuIcon.Mail),
            Link("ButtonTipUs", 3, MenuIcon.Cocktail)
        );
        var credits = maker.Area("Credits", Spot(270, 0, 1100, 1280)).Node;
        // An area without height at the top of Credits, so the y of everything in the roll counts
        // down from that edge and the roll can move as one.
        var roll = credits.Area("Roll", UiRect.At(0, 0, 1100, 0, anchorY: 1));
        UiText Credit(string name, float y, int size = 34, FontRole font = FontRole.Body) =>
            roll.Node.Words(name, UiRect.At(0, y, 1060, size * 1.5f, anchorY: 1), size, font);
        // The box has no size: the text spreads from a point 20 to the left or right of the
        // middle, away from it. Roles and names are matched line by line, so both take the same
        // font size and spacing and neither wraps.
        UiText Roles(string name, int side, Colour colour) =>
            roll.Node.Place(
                name,
                UiRect.At(side * 20, -560, 0, 0, .5f, 1),
                new UiText
                {
                    FontSize = 34,
                    LineSpacing = 1.3f,
                    Wrap = false,
                    Colour = colour,
                    Align = side < 0 ? TextAlign.TopRight : TextAlign.TopLeft,
                }
            );

        // Enlarged by its scale, as Russian sets one font size for all the credits.
        var makerName = Credit("Maker", -360, 40, FontRole.Title);
        makerName.Node.LocalScale = new(3);

        var posters = root.Entering(0, 0);
        // A poster's place in this array is its chapter's index. The lasers use scenes[2] and
        // Enliven uses 0, 1, 3 and 4, so Backdrops.Posters must hold at least five, in chapter
        // order.
        UiGroup[] scenes =
        [
            .. Backdrops.Posters.Select(poster => posters.Picture("Poster", UiRect.Filling(), poster).Grouped()),
        ];
        Enliven(scenes);

        // Spans 7% to 43% of the screen's width, whatever that is, since the width in SizeDelta is
        // added to the anchors' span and is 0. The height is a fixed 700.
        var details = root.Entering(-90, 0)
            .Area(
                "Details",
                new UiRect
                {
                    AnchorMin = new(.07f, .5f),
                    AnchorMax = new(.43f, .5f),
                    SizeDelta = new(0, 700),
                    AnchoredPosition = new(0, -10),
                }
            );

        // Counts from the top left corner of the details to the top left corner of the piece. Spot
        // counts to the middle of the piece instead, so Play, 520 wide at x 260, also starts at
        // the left edge.
        UiRect Detail(float x, float y, float width, float height) => UiRect.At(x, y, width, height, 0, 1);
        details.Node.Picture("Logo", Detail(-18, 50, 593, 160), MenuArt.Logo);
        var badge = details.Node.Picture("Badge", Detail(0, -116, 380, 62), MenuArt.Bar, MenuArt.Red);
        // The width of 0 is what gets added to the span of the anchors. Once AnchorMax is moved to
        // the right below, the box is as wide as the details; the same goes for the name.
        var number = details.Node.Words("Number", Detail(0, -180, 0, 170), 136, FontRole.Sign, TextAlign.Left);
        var name = details.Node.Words("Name", Detail(4, -346, 0, 100), 76, FontRole.Title, TextAlign.TopLeft);
        // As wide as the room beside the poster's subject, which in a narrow window makes them shrink.
        number.Rect.AnchorMax = name.Rect.AnchorMax = Vector2.One;
        foreach (var detail in new UiGraphic[] { badge, number, name })
        {
            detail.Grouped();
            (detail.ShadowColour, detail.ShadowOffset) = (MenuArt.Night.WithAlpha(.6f), new(4, -4));
        }

        var play = details
            .Node.Picture("ButtonPlay", Spot(260, -580, 520, 136, 0, 1), MenuArt.BoldPlate)
            .AsButton(MenuArt.BarEdge);
        // Holds both looks of Play. The button is made with the continue plate, so it shows that
        // one until its picture is changed.
        play.Node.Add(new ButtonStatePlayButton { beginState = MenuArt.CoolPlate, continueState = MenuArt.BoldPlate });
        var playTitle = play.Node.Words(
            "Label",
            Detail(0, -28, 500, 90),
            64,
            FontRole.Sign,
            TextAlign.TopLeft,
            MenuArt.Night
        );

        // Placed by its middle, so half the height puts its lower edge on the foot of the screen.
        // The edge line below is centred on the band's top at 190.
        root.Picture("Band", Band(StripHeight / 2, StripHeight, 0), null, MenuArt.Night);
        root.Picture("BandEdge", Band(StripHeight, 6, 0), null, MenuArt.Petrol);
        var strip = root.Area("Strip", Band(StripHeight / 2, StripHeight, 0));
        // Six places of 360, five chapters and the maker's, with a margin of 56 at both ends: 2272
        // in all. A new tab has to be counted here to come within the scrolled width.
        var content = strip.Node.Area("Content", Column(0, (Chapters + 1) * StripPitch + 2 * StripMargin));
        Labelled[] chapters =
        [
            .. MenuIcon.Chapters.Select((icon, i) => Tab(content.Node, $"ButtonChapter{i + 1}", i, icon)),
        ];
        // Places count from 0, so the number of chapters is the first place after the last of
        // them. This tab stays out of the chapters array and is wired to its own action.
        var orvel = Tab(content.Node, "ButtonOrvel", Chapters, null);
        orvel.Label.Text = "TARROWBY";

        // Grouped returns the group and not the button, so the button is fetched again from the
        // same node. The places 0 to 3 stand at x 210, 410, 610 and 810.
        UiButton Side(string name, int place, MenuIcon icon, MenuText? key) =>
            root.Disc(name, Spot(210 + place * 200, -110, 136, 136, 0, 1), icon, key).Grouped().Node.Get<UiButton>()!;
        var (menu, achievements, rating, options) = (
            Side("ButtonMenu", 0, MenuIcon.Menu, null),
            Side("ButtonAchievements", 1, MenuIcon.Cup, MenuText.Achievements),
            Side("ButtonRating", 2, MenuIcon.Star, MenuText.Rate),
            Side("ButtonOptions", 3, MenuIcon.Cog, MenuText.Options)
        );
        achievements.HighlightedPicture = MenuIcon.Cup.LitDisc;
        rating.HighlightedPicture = MenuIcon.Star.LitDisc;
        options.HighlightedPicture = MenuIcon.Cog.LitDisc;

        // The question and the black curtain are the last children given to the root, after all
        // that they have to cover. The curtain is switched off until the screen needs it.
        var question = root.Ask("ChangeChapter", MenuArt.WarningPlate);
        var black = root.Curtain("Black", Colour.Black);
        black.Node.On = false;

        // The chapter buttons, titles and outlines all come from the chapters array and so share
        // one index; keep their order and length alike. The lasers, the badge's title, the arrow
        // and other small parts are made within this initialiser, as nothing else in Build needs
        // them.
        var home = root.Add(
            new ChapterSelectScreen
            {
                chapterScenes = scenes,
                ch3LaserTop1 = Laser(scenes[2], 40, 3),
                ch3LaserTop2 = Laser(scenes[2], 110, -10),
                ch3LaserBottom = Laser(scenes[2], 590, 1),
                chapterDetails = details.Node,
                newChapterImage = badge,
                newChapterTitle = badge.Node.Words("Title", Detail(24, -2, 332, 60), 46, FontRole.Sign, TextAlign.Top),
                titleChapterNumber = number,
                titleChapterName = name,
                titleAnimReference = details.Node.Area("SlideFrom", Detail(-100, -180, 0, 0)),
                buttonPlay = play,
                buttonPlayTitle = playTitle,
                buttonPlayArrow = play.Node.Picture(
                    "Arrow",
                    UiRect.At(0, 0, 68, 68, 0),
                    MenuIcon.Play.Plain,
                    MenuArt.Night
                ),
                scrollRect = strip.Node.Add(new UiScrollView { Content = content }),
                scrollSizeReference = strip,
                chapterButtons = [.. chapters.Select(tab => tab.Button)],
                chapterButtonTitles = [.. chapters.Select(tab => tab.Label)],
                chapterButtonOutlines =
                [
                    .. chapters.Select(tab => tab.Button.Node.Picture("Outline", UiRect.Filling(), MenuArt.BarEdge)),
                ],
                chapterButtonTitleNormal = Colour.Lerp(MenuArt.Cream, Colour.White, .6f),
                chapterButtonTitleSelected = Colour.Lerp(MenuArt.Mustard, MenuArt.Cream, .2f),
                currentChapterUnselected = MenuArt.Cream,
                buttonMenu = menu,
                buttonAchievements = achievements,
                buttonRating = rating,
                buttonOptions = options,
                buttonOrvel = orvel.Button,
                orvelDetailsAndroid = maker,
                orvelTitleFollowAndroid = follow.Label,
                orvelTitleLikeAndroid = like.Label,
                orvelTitleSubscribeAndroid = subscribe.Label,
                orvelTitleTipUsAndroid = tip.Label,
                credits = credits,
                creditsContentParent = roll,
                creditsTitleGameBy = Credit("GameBy", -300, 48),
                creditsTitleTarrowby = makerName,
                creditsLeft = Roles("Roles", -1, MenuArt.Teal * 1.4f),
                creditsRight = Roles("Names", 1, MenuArt.Cream),
                creditsEngineLicense = Credit("Licence", 0),
                creditsReleasedWith = Credit("Closing1", 0),
                creditsAssitanceFrom = Credit("Closing2", 0),
                creditsSponsorLogo = roll
                    .Node.Picture("Mark", UiRect.At(-14, 0, 220, 220, anchorY: 1), MenuArt.MakerMark)
                    .Rect,
                changeChapter = question.Group,
                changeChapterTitle = question.Title,
                changeChapterMessage1 = question.Card.Words("Message1", Spot(0, 66, 1080, 110), 52),
                changeChapterMessage2 = question.Card.Words(
                    "Message2",
                    Spot(0, -40, 1080, 100),
                    52,
                    colour: MenuArt.Orange * 1.15f
                ),
                buttonYes = question.Yes,
                buttonNo = question.No,
                blackOverlay = black,
            }
        );
        // Each pass of foreach has its own i, so each tab keeps its own number: ButtonChapter1
        // sends 0 and ButtonChapter5 sends 4. With the counter of a for loop, all of them would
        // send the final value.
        foreach (var (i, tab) in chapters.Index())
            tab.Button.Clicked = () => home.chaptersAction(i);
        play.Clicked = () => home.playAction(true);
        // Both answers go to one action, which learns from its argument which button was clicked.
        question.Yes.Clicked = () => home.changeChapterAction(true);
        question.No.Clicked = () => home.changeChapterAction(false);
        menu.Clicked = home.menuAction;
        achievements.Clicked = home.achievementsAction;
        rating.Clicked = home.ratingAction;
        options.Clicked = home.optionsAction;
        orvel.Button.Clicked = home.orvelAction;
        follow.Button.Clicked = home.orvelFollowAction;
        like.Button.Clicked = home.orvelLikeAction;
        subscribe.Button.Clicked = home.orvelSubscribeAction;
        tip.Button.Clicked = home.tipUsAction;
    }

    /// <summary>A button of the strip; without an icon, the maker's.</summary>
    static Labelled Tab(Node strip, string name, int place, MenuIcon? icon)
    {
        // The half puts the tab in the middle of its place: place 0 is centred at 236 and place 5
        // at 2036. A width of 348 in a place of 360 leaves 12 between neighbours.
        var button = strip
            .Picture(
                name,
                Spot(StripMargin + (place + .5f) * StripPitch, -3, StripPitch - 12, 120, 0),
                MenuArt.Bar,
                MenuArt.Petrol * 1.2f
            )
            .AsButton(MenuArt.BarEdge, reach: 10);
        button.Grouped();
        button.Node.Picture(
            "Icon",
            Spot(62, 0, 64, 64, 0),
            icon?.Plain ?? MenuArt.MakerMark,
            icon is null ? Colour.White : MenuArt.Cream
        );
        // The icon is 64 wide around 62 and ends at 94. The title starts at 104 and ends at 324,
        // inside the tab's 348, so a longer title needs a look at all three numbers.
        return new(
            button,
            button.Node.Words("Title", UiRect.At(104, 0, 220, 80, 0), 35, FontRole.Sign, TextAlign.Left)
        );
    }

    /// <summary>
    /// The y is in the poster's own measure, which Backdrops.At turns into a place on it, so the
    /// beam stays with the picture when that is resized. The tilt in degrees is set on the beam's
    /// node and leaves the poster level.
    /// </summary>
    static UiImage Laser(UiGroup poster, float y, float degrees)
    {
        var laser = poster.Node.Picture("Laser", Backdrops.At(900, y, 3000, 36), MenuArt.Laser);
        laser.Node.LocalEuler = new(0, 0, degrees);
        return laser;
    }

    /// <summary>The few things that move on the posters: lamps and sparks.</summary>
    static void Enliven(UiGroup[] posters)
    {
        // The first argument is the poster's index from 0. Poster 2 has no entry here because
        // Build gives it the lasers.
        Lamp(0, 929, 65, 44, Colour.Hex(0xff4040), 1.8f);
        posters[1]
            .Node.Picture("Sparks", Backdrops.At(940, 490, 560, 160), Backdrops.Sparks)
            .Pulsing(.15f, 1.1f)
            .Swaying(5, 0, .37f);
        Lamp(3, 954, 21, 40, Colour.Hex(0xff4040), 1.4f);
        Lamp(4, 1076, 86, 150, Colour.Hex(0xfff0c0), 3.2f);

        // The lamp is a child of the poster, so it is shown, hidden and moved along with it.
        // Different periods keep the lamps from pulsing in step.
        void Lamp(int poster, float x, float y, float size, Colour colour, float periodSeconds) =>
            posters[poster]
                .Node.Picture("Lamp", Backdrops.At(x, y, size, size), MenuArt.Glow, colour)
                .Pulsing(.2f, periodSeconds);
    }
}
