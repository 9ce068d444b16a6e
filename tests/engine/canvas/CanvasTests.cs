/*
 * Drives a user interface through queued mouse, finger and key input and compares clicks,
 * positions and painted patches with worked values. The constructor stops game time and opens a
 * scene whose root canvas has one unit per pixel. Place and Button put controls of 100 by 50 on
 * it, and a button adds its own name to clicks. Drag and Press fill the input queue, then Settle
 * steps the runtime until the queue is empty. Canvas coordinates start at the bottom left and y
 * grows upwards.
 */
using System.Runtime.CompilerServices;

namespace Zenmark.Tests;

/// <summary>Layout, pointer, keys and painting, on a canvas whose units are pixels and with game time stopped.</summary>
public sealed class CanvasTests : IDisposable
{
    readonly Runtime run = new();
    readonly List<string> clicks = [];
    Node root = null!;

    public CanvasTests()
    {
        Clock.Scale = 0;
        Scenes.Open("Menu", () => root = NewCanvas(0));
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Anchors_and_the_nodes_own_position_agree_through_moves_and_resizes()
    {
        var panel = root.Child("Panel").Add(UiRect.Filling(40));
        // The display is 1280 by 720, so the panel's right edge is at 1240. The badge is held by
        // its own right edge: 1240 - 10 - 100 = 1130, and 40 + 20 = 60 from the bottom.
        var badge = panel.Node.Child("Badge").Add(UiRect.At(-10, 20, 100, 50, anchorX: 1, anchorY: 0));
        Assert.Equal(new Rect(1130, 60, 100, 50), badge.ScreenRect);

        badge.Node.LocalPosition += new Vector3(-30, 5, 0);
        Assert.Equal(new Vector2(-40, 25), badge.AnchoredPosition);

        // With Match at 1 the scale follows the height alone: 1440 / 720 = 2, so the canvas is
        // 1500 units wide. The badge's left edge is then at 1500 - 40 - 40 - 100 = 1320 units, or
        // 2640 pixels.
        root.Get<Canvas>()!.Match = 1;
        Display.Resize(3000, 1440);
        run.Step();
        Assert.Equal(new Vector2(-40, 25), badge.AnchoredPosition);
        Assert.Equal(new Rect(2640, 130, 200, 100), badge.ScreenRect);
        Assert.Equal(badge.ScreenRect, panel.Node.Clone(root).FindChild("Badge")!.Get<UiRect>()!.ScreenRect);

        var before = badge.ScreenRect;
        // The root lacks the panel's inset of 40, so the offset takes it up to keep the badge in
        // place: -40 - 40 = -80 and 25 + 40 = 65.
        badge.Node.SetParent(root);
        Assert.Equal(before, badge.ScreenRect);
        Assert.Equal(new Vector2(-80, 65), badge.AnchoredPosition);
    }

    /// <summary>
    /// Front lies over Back at the point clicked. A null means that Front took the click without
    /// acting on it, so Back must not get it either.
    /// </summary>
    [Theory]
    [InlineData("plain", "Front")]
    [InlineData("invisible", "Front")]
    [InlineData("not interactable", null)]
    [InlineData("lets clicks through", "Back")]
    [InlineData("clipped away", "Back")]
    [InlineData("scaled to nothing", "Back")]
    [InlineData("lower canvas", "Back")]
    public void A_click_goes_to_the_topmost_thing_that_takes_it(string front, string? expected)
    {
        Button("Back", 100, 100);
        var holder = NewCanvas(front == "lower canvas" ? -1 : 0).Child("Holder");
        // Clipping to these 50 by 50 units cuts off Front, which starts at 100, 100.
        holder.Add(UiRect.At(0, 0, 50, 50, 0, 0));
        holder.Add(new UiClip { Enabled = front == "clipped away" });
        holder.Add(
            new UiGroup
            {
                Alpha = front == "invisible" ? 0 : 1,
                Interactable = front != "not interactable",
                BlocksClicks = front != "lets clicks through",
            }
        );
        Button("Front", 100, 100, holder).Node.LocalScale = new(front == "scaled to nothing" ? 0 : 1);

        Drag(new(150, 120));

        Assert.Equal(expected, clicks.SingleOrDefault());
    }

    [Fact]
    public void Only_a_press_that_ends_where_it_began_is_a_click()
    {
        Button("A", 100, 100);
        Button("B", 300, 100);
        Drag(new(150, 120), new(350, 120));
        // A cancelled touch counts for nothing though it never left A; the second finger's whole
        // tap on B is the one click.
        Input.Queue.Finger(1, TouchPhase.Began, new(150, 120));
        Input.Queue.Finger(1, TouchPhase.Canceled, new(150, 120));
        Input.Queue.Finger(2, TouchPhase.Began, new(350, 120));
        Input.Queue.Finger(2, TouchPhase.Ended, new(350, 120));
        Settle();
        Assert.Equal(["B"], clicks);
    }

    [Fact]
    public void Arrows_reach_the_nearest_usable_control_but_none_behind_a_backdrop()
    {
        Button("Start", 100, 100).Select();
        Button("Disabled", 250, 100).Interactable = false;
        Button("Above", 220, 500);
        var far = Button("Far", 600, 100);
        // Right passes over the disabled button to Far. The second Right finds nothing further and
        // leaves Far selected, so Up starts from there and reaches Above.
        Press(Key.Right, Key.Enter, Key.Right, Key.Up, Key.Enter);

        root.Child("Backdrop").Add(new UiImage { TakesClicks = true });
        var yes = Button("Yes", 400, 300);
        // Explicit links replace the search: with no Left given, Left stays on No, while Up goes
        // to Far even though it lies behind the backdrop.
        Button("No", 900, 300).Links = new(Explicit: true, Up: far);
        yes.Select();
        Press(Key.Left, Key.Down, Key.Enter, Key.Right, Key.Left, Key.Enter, Key.Up, Key.Enter);

        Assert.Equal(["Far", "Above", "Yes", "No", "Far"], clicks);
    }

    [Fact]
    public void Dragging_a_strip_scrolls_it_to_its_end_instead_of_clicking()
    {
        var view = root.Child("View");
        view.Add(UiRect.At(0, 0, 400, 200, 0, 0));
        var content = view.Child("Content").Add(UiRect.At(0, 0, 1000, 200, 0, 0));
        view.Add(new UiScrollView { Content = content });
        Button("Chapter", 300, 100, content.Node);

        // Five pixels are too few to count as a drag, so the button is clicked.
        Drag(new(350, 120), new(345, 120));
        // A drag of 300 pixels scrolls the strip and takes the press from the button. The strip
        // runs on to its end, the view's width less the content's: 400 - 1000 = -600.
        Drag(new(350, 120), new(50, 150));
        run.Advance(3);

        Assert.Equal(["Chapter"], clicks);
        Assert.Equal(new Vector2(-600, 0), content.AnchoredPosition);
    }

    [Fact]
    public void Sliders_toggles_and_drop_downs_report_each_change()
    {
        Place("Slider", 100, 100)
            .Add(
                new UiSlider
                {
                    Max = 4,
                    WholeNumbers = true,
                    Changed = value => clicks.Add($"slid {value}"),
                }
            );
        Place("Toggle", 300, 100).Add(new UiToggle { Changed = on => clicks.Add($"on {on}") });
        var list = Place("List", 500, 400);
        var dropDown = list.Add(
            new UiDropDown
            {
                Caption = list.Add<UiText>(),
                Options = ["Low", "High"],
                Changed = index => clicks.Add($"chose {index}"),
            }
        );

        // 128 lies 0.28 along the slider: 0.28 * 4 = 1.12, rounded to 1. Dragging far past the
        // right end stops at 4, where the Right key then has nothing to report.
        Drag(new(128, 120), new(900, 600));
        Press(Key.Right, Key.Left);
        Drag(new(350, 120));
        Drag(new(550, 420));
        Press(Key.Down, Key.Enter);
        Drag(new(550, 420));
        // With the list open again, a click elsewhere only closes it: the toggle under the pointer
        // reports no second change.
        Drag(new(350, 120));

        Assert.Equal(["slid 1", "slid 4", "slid 3", "on True", "chose 1"], clicks);
        Assert.Equal(("High", false), (dropDown.Caption.Text, dropDown.IsOpen));
    }

    [Fact]
    public void An_immediate_button_ignores_a_press_that_a_menu_over_it_took()
    {
        var pause = root.Add<ImmediateButton>();
        var menu = NewCanvas(Gui.SortOrder + 1);
        // Resume covers heights 670 to 720 at the left edge, and the immediate button, laid out
        // from the top, covers 680 to 720, so a click at 20, 700 is over both.
        Button("Resume", 0, 670, menu).Clicked = menu.Destroy;

        Drag(new(20, 700));
        Drag(new(500, 500), new(20, 700));
        Assert.Equal(0, pause.Clicks);
        Drag(new(20, 700));
        Assert.Equal(1, pause.Clicks);
    }

    [Fact]
    public void A_frame_changes_only_when_the_picture_does_and_is_free_otherwise()
    {
        root.Add<ImmediateButton>();
        var outer = root.Add(new UiGroup { Alpha = 0.5f });
        var node = Place("Label", 100, 100);
        node.Add(new UiGroup { Alpha = 0.5f });
        var label = node.Add(new UiText { Text = "Hi" });
        var frame = new UiFrame();
        Drag(new(600, 600));
        Assert.True(frame.Refresh());
        // The two letters of the label get 0.5 * 0.5 = 0.25; the immediate button is not faded by
        // the group on its node.
        Assert.Equal([0.25f, 0.25f, 1], frame.Patches.ToArray().Select(patch => patch.Colour.A));

        frame.Refresh();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        run.Advance(1);
        bool changed = frame.Refresh();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.False(changed);

        label.Text = "Ho";
        Assert.True(frame.Refresh());
        outer.Alpha = 0;
        Assert.True(frame.Refresh());
        // Under a group of alpha 0 the text is not painted, so changing it leaves the picture as
        // it was.
        label.Text = "Unseen";
        Assert.False(frame.Refresh());
    }

    [Fact]
    public void A_drawing_is_let_go_once_the_place_that_showed_it_is_gone()
    {
        var label = Place("Label", 300, 300).Add(new UiText { Text = "A" });
        var frame = new UiFrame();
        var bitmap = ShowAndDestroy(frame);
        // The marks of the last frame hold the drawing until the next, and a collection must find it gone before the
        // frame after that lets go of its pixels.
        for (int change = 0; change < 3; change++)
        {
            label.Text += "a";
            frame.Refresh();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(IsAlive(bitmap));
    }

    /// <summary>
    /// Kept out of line so that no local in the test's own stack frame still refers to the bitmap
    /// when the collector runs; only the weak reference leaves here.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Bitmap> ShowAndDestroy(UiFrame frame)
    {
        var node = Place("Picture", 100, 100);
        node.Add(new UiImage { Picture = new Drawing(100, 50, pen => pen.Fill(pen.Sheet, Colour.White)) });
        Assert.True(frame.Refresh());
        var shown = frame.Patches.ToArray().Single(patch => patch.Bitmap is { Width: 100 }).Bitmap!;
        node.Destroy();
        run.Step();
        return new(shown);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsAlive<T>(WeakReference<T> reference)
        where T : class => reference.TryGetTarget(out _);

    static Node NewCanvas(int order) =>
        new Node("Canvas").Add(new Canvas { ReferenceSize = Display.Size, SortOrder = order }).Node;

    Node Place(string name, float x, float y, Node? parent = null) =>
        (parent ?? root).Child(name).Add(UiRect.At(x, y, 100, 50, 0, 0)).Node;

    UiButton Button(string name, float x, float y, Node? parent = null) =>
        Place(name, x, y, parent).Add(new UiButton { Clicked = () => clicks.Add(name) });

    void Drag(Vector2 from, Vector2? to = null)
    {
        Input.Queue.MoveMouse(from);
        Input.Queue.Press(MouseButton.Left);
        Input.Queue.MoveMouse(to ?? from);
        Input.Queue.Release(MouseButton.Left);
        Settle();
    }

    void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Input.Queue.Click(key);
        Settle();
    }

    void Settle()
    {
        while (!Input.Queue.IsEmpty)
            run.Step();
    }

    sealed class ImmediateButton : Component
    {
        static readonly GuiStyle Style = new() { Normal = Drawing.RoundedBox(4) };

        public int Clicks { get; private set; }

        public override void OnImmediateGui() => Clicks += Gui.Button(new(0, 0, 40, 40), Style) ? 1 : 0;
    }
}
