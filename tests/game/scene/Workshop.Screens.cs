/*
 * Adds the garage's screens: a monitor with a distant view, a flat clip, a terminal and a line of
 * text, with a Transmitter that drives them. Screens builds the nodes and hands them to the
 * Transmitter, which waits for a tap to make it Activated. Its refreshState then starts the
 * instant effects and the Transmit routine, which runs the static first and the typing with the
 * fade after it.
 */
using Zenmark.Game;
using Zenmark.World;

namespace Zenmark.Tests;

// A monitor with the view of a caller far away, a terminal, a flat clip on the wall, and a transmitter that flashes,
// covers the whole picture with static, types its line and fades in the terminal's reply.
static partial class Workshop
{
    public const SimpleType Caller = SimpleType.Garage_Window;
    public const float StaticSeconds = 1;
    public const string Incoming = "INCOMING";
    public const float ReplyFadeSeconds = .5f;

    static void Screens(SketchedLayout l)
    {
        var caller = l.Block(30, 1, 2);
        caller.Name = "Caller";
        var monitor = new Node("Monitor", l.Root) { LocalPosition = Space.Metres(-1, 1.7, 1) };
        monitor.ShowView(.8, .45, new(Space.V(30, 1, .5), Space.V(30, 1, 2)), rows: 90);

        var clip = new Node("Gull", l.Root) { LocalPosition = Space.Metres(1, 1.7, 1) }.Add(
            new FlatClip
            {
                Draw = seconds =>
                    new(20, 10, pen => pen.Fill(Outline.Ellipse(10, 5 + 3 * seconds, 8, 3), Colour.White)),
                Seconds = 1,
                FramesPerSecond = 10,
                Width = 1.6f,
            }
        );
        var terminal = new Node("Terminal", l.Root) { LocalPosition = Space.Metres(0, .6, 1) }.ShowCanvas(1.2, .5, 100);
        // The group starts at alpha 0, so the reply stays hidden until Transmit raises it.
        var reply = terminal.Node.Child("Reply").Add(new UiGroup { Alpha = 0 }).Node.Add(new UiText { FontSize = 40 });
        var line = new Node("Line", l.Root) { LocalPosition = Space.Metres(0, 1.2, 1) }.Add(
            new WorldText { Font = FontRole.Mono, Size = .3f }
        );
        l.Simple(
                Caller,
                l.Block(2.6, 1),
                new Transmitter
                {
                    line = line,
                    reply = reply,
                    clip = clip,
                    caller = caller,
                }
            )
            .Tap();
    }

    /// <summary>Calls the caller on the monitor once it is tapped.</summary>
    public sealed class Transmitter : Simple
    {
        public required WorldText line;
        public required UiText reply;
        public required FlatClip clip;
        public required Node caller;

        public WorldSprite? Static { get; private set; }

        public override void refreshState(bool newStateJustSet)
        {
            base.refreshState(newStateJustSet);
            // A state restored on loading passes false here, so the transmission runs when the
            // state has just changed and is not replayed.
            if (!newStateJustSet || state != State.Activated)
                return;
            CurrentScene.GameUI.WhiteFlash(.08f, .08f, 0);
            caller.Position += Vector3.UnitY;
            clip.Play();
            StartRoutine(Transmit());
        }

        IEnumerator<Wait> Transmit()
        {
            Static = AppDelegate.Instance.gameCamera.cam.CoverView(Effects.Snow[0]);
            for (float time = 0; time < StaticSeconds; time += Clock.Delta)
            {
                Static.Material.TextureOffset += new Vector2(0, .08f);
                yield return Wait.Frame;
            }
            // The cover has to go before the typing starts, since it lies over the whole picture.
            Static.Node.Destroy();
            reply.Text = "Who is this?";

            // The loop has no condition of its own because the exit comes after the updates: the
            // frame that ends it has already set an alpha of at least 1 and the whole line.
            for (float time = 0; ; time += Clock.Delta)
            {
                reply.Node.Get<UiGroup>()!.Alpha = time / ReplyFadeSeconds;
                // One letter each .05 seconds, capped at the line's length: at .22 seconds four
                // letters show, and all eight at .4. The fade of .5 seconds therefore decides when
                // the loop ends.
                int typed = Math.Min((int)(time / .05f), Incoming.Length);
                // The block is on for .15 seconds and off for .15. At .5 seconds the quotient is
                // 3, which is odd, so an ending there leaves the line without it.
                line.Text = Incoming[..typed] + ((int)(time / .15f) % 2 == 0 ? "█" : "");
                if (typed == Incoming.Length && time >= ReplyFadeSeconds)
                    yield break;
                yield return Wait.Frame;
            }
        }
    }
}
