/*
 * Builds the end screen of a chapter: a panel on the left with the medal, title and Continue, a
 * slanting row of links on the right, and a question for the promotion. Build makes the nodes
 * first, passes them to an EndScreen, and then ties each button to an action of that screen. The
 * title, the labels and the promotion's texts get no words here, so the screen receives them as
 * fields to fill in.
 */
using static Zenmark.World.MenuKit;

namespace Zenmark.World;

/// <summary>The end of a chapter: a medal and Continue on the left, the four links on the right.</summary>
static class EndScene
{
    static readonly Drawing Rays = Drawing.Elastic(pen =>
    {
        pen.Fill(pen.Sheet, Wash.Linear(0, 0, 0, pen.Height, MenuArt.Plum * .5f, MenuArt.Plum * .9f));
        // The nine angles run from -54 to 58 in steps of 14. The rays start from a point at three
        // tenths of the sheet's width and height, so they follow its shape.
        for (int ray = 0; ray < 9; ray++)
            pen.Fill(
                Outline.Wedge(pen.Width * .3f, pen.Height * .3f, pen.Width, ray * 14 - 54, 7),
                MenuArt.Orange.WithAlpha(.13f)
            );
    });

    [Scene("UIEndScreen")]
    static void Build()
    {
        var root = Screen("End");
        root.Ground(Rays);
        // Takes the full height and the left 54% of the width; what is placed in it below counts
        // from this area's middle, not the screen's.
        var left = root.Entering(-200, 0)
            .Area("Left", new UiRect { AnchorMin = Vector2.Zero, AnchorMax = new(.54f, 1) })
            .Node;
        SidePanel.AddTo(left);
        left.Entering(0, 120, .2f).Picture("Medal", Spot(0, 350, 280, 280), OverlayArt.Medal);
        left.Picture("Rule", Spot(0, 16, 620, 12), MenuArt.Rule);
        // Set small and enlarged, so that the sizes which some languages take instead stay close to this one.
        var title = left.Words("Title", Spot(0, 110, 654, 100), 75, FontRole.Title);
        // The scale applies to the box as well: 654 by 100 covers 981 by 150, and size 75 looks
        // like 112.5.
        title.Node.LocalScale = new(1.5f);
        var next = left.Plate("ButtonContinue", Spot(-20, -150, 640, 164), MenuIcon.Play, MenuArt.BoldPlate);

        // Rows step left by 35 and down by 160, from (60, 240) for row 0 to (-45, -240) for row 3,
        // so four rows are centred in height. A fifth would need a new starting height.
        Labelled Link(string name, int row, MenuIcon icon) =>
            root.Entering(160, 0, .05f * row).Plate(name, Spot(60 - row * 35, 240 - row * 160, 480, 120, .8f), icon);
        var (rate, like, subscribe, tip) = (
            Link("ButtonRate", 0, MenuIcon.Star),
            Link("ButtonLike", 1, MenuIcon.Heart),
            Link("ButtonSubscribe", 2, MenuIcon.Mail),
            Link("ButtonTipUs", 3, MenuIcon.Cocktail)
        );
        var promo = root.Ask("Promo", MenuArt.BoldPlate);

        var screen = root.Add(
            new EndScreen
            {
                NavigationDefaultSelection = next.Button.Node,
                Hold = root.Sound(Sfx.Hold, bus: Bus.Music),
                TextTitle = title,
                ButtonContinue = next.Button,
                TextContinue = next.Label,
                ButtonRate = rate.Button,
                TextRate = rate.Label,
                ButtonLike = like.Button,
                TextLike = like.Label,
                ButtonSubscribe = subscribe.Button,
                TextSubscribe = subscribe.Label,
                ButtonTipUs = tip.Button,
                TextTipUs = tip.Label,
                PromoPopup = promo.Group,
                TextPromoTitle = promo.Title,
                TextPromoMessage = promo.Card.Words("Message", Spot(0, 10, 1060, 240), 54),
                ButtonPromoYes = promo.Yes,
                ButtonPromoNo = promo.No,
            }
        );
        next.Button.Clicked = screen.ButtonActionContinue;
        rate.Button.Clicked = screen.ButtonActionRate;
        like.Button.Clicked = screen.ButtonActionLike;
        subscribe.Button.Clicked = screen.ButtonActionSubscribe;
        tip.Button.Clicked = screen.ButtonActionTipUs;
        promo.Yes.Clicked = screen.ButtonActionPromoYes;
        promo.No.Clicked = screen.ButtonActionPromoNo;
    }
}
