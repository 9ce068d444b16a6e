using static Zenmark.World.Layout;

namespace Zenmark.World;

/// <summary>
/// A security panel beside a door of the base: an enamelled plate named for what it guards and for the outpost that
/// clears it, a glass field that shows red or green behind a padlock, and a push button.
/// </summary>
public sealed class SecurityPanel
{
    /// <summary>The field's glass, which the panel's class colours.</summary>
    public const int FieldSlot = 1;

    static readonly Sfx Press = new("outpost/PanelPress"),
        Ding = new("outpost/PanelDing"),
        Refused = new("outpost/PanelRefused");

    public readonly Node Node,
        Field,
        Shackle,
        Button;

    /// <param name="name">What it guards, in stencilled capitals.</param>
    /// <param name="outpost">The place in the board's order of the outpost whose hack clears it.</param>
    public SecurityPanel(Builder b, string name, int outpost)
    {
        using var part = b.Part(out Node);
        b.Plate(Gunmetal * .8, Steel, .28, .4);
        using (b.Group(0, .158, -.036))
            b.Lettering(Cream * .95, name, .038, within: .25);
        using (b.Group(0, .112, -.036))
            b.Lettering(Hex(0x80d8ff).Glowing(1.5), $"OUTPOST {outpost + 1}", .032, within: .25);
        b.Box(Ink, .2, .11, .006, .003).At(0, .03, -.038);
        using (b.Part(out Field, 0, .03, -.041))
            b.Box(Hex(0xffffff).Glowing(1.8), .18, .09, .004, .003).Slot(FieldSlot);
        // A padlock drawn dark on the glass, so that red and green are told apart by more than their colour.
        using (b.Group(0, .02, -.0445))
        {
            b.Box(Ink, .036, .026, .002, .003);
            using (b.Part(out Shackle, 0, .02, 0))
            {
                foreach (int side in Props.Sides)
                    b.Box(Ink, .006, .018, .002, 0).At(side * .012, 0, 0);
                b.Box(Ink, .03, .006, .002, .002).At(0, .01, 0);
            }
        }
        Button = b.Button(Hex(0xd8dce0), .038, 0, -.1, -.036);
    }

    /// <summary>Places the panel's class on it: locked, hit anywhere on the plate, its button pressed in at the Hidden pose.</summary>
    public static T Place<T>(Layout layout, SimpleType identity, SecurityPanel model, T panel)
        where T : SimpleSecurityPanelBase
    {
        panel.plate = layout.ModelOf(model.Field);
        panel.plateMatIndex = FieldSlot;
        panel.padlockShackle = model.Shackle;
        panel.audioKeyPress = layout.Sound(Press);
        panel.audioUnlockDing = layout.Sound(Ding);
        panel.audioFail = layout.Sound(Refused);
        return layout
            .Simple(identity, model.Button, panel)
            .Starts(Locked)
            .Hit(model.Node)
            .Pose(Hidden, move: (0, 0, .012), seconds: 0);
    }
}
