namespace Zenmark.Walkthrough;

// Pressing, dragging and turning what is in the present view.
public sealed partial class Player
{
    const float PixelsPerFrame = 8;
    const float DegreesPerFrame = 2;
    const float LookAgainSeconds = .25f;

    /// <summary>The point of the world that the pointer last took hold of.</summary>
    public Vector3 Grip { get; private set; }

    public static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    /// <param name="seen">The step whose picture was on the screen as it was pressed, as a window would say.</param>
    public void Click(Vector2 pixel, long seen = 0)
    {
        Press(pixel, seen);
        Release();
    }

    /// <param name="seen">The step whose picture was on the screen as it was pressed, as a window would say.</param>
    public void Press(Vector2 pixel, long seen = 0)
    {
        Input.Queue.MoveMouse(pixel);
        Input.Queue.Set(MouseButton.Left, down: true, seen);
        Deliver();
    }

    /// <summary>A finger's tap on the screen, landing and lifting in steps of their own.</summary>
    /// <param name="seen">The step whose picture was on the screen as it landed, as a window would say.</param>
    public void Touch(Vector2 pixel, long seen = 0)
    {
        Input.Queue.Finger(0, TouchPhase.Began, pixel, seen: seen);
        Deliver();
        Input.Queue.Finger(0, TouchPhase.Ended, pixel);
        Deliver();
    }

    /// <summary>Moves the pointer in a straight line, at a hand's pace unless a time is given.</summary>
    public void MoveTo(Vector2 pixel, double? seconds = null)
    {
        var from = Input.MousePosition;
        int frames = Math.Max(
            1,
            (int)Math.Ceiling(seconds * Clock.StepsPerSecond ?? Vector2.Distance(from, pixel) / PixelsPerFrame)
        );
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.Queue.MoveMouse(Vector2.Lerp(from, pixel, (float)frame / frames));
            Deliver();
        }
    }

    /// <summary>Moves the pointer to where a point of the world is seen.</summary>
    public void MoveTo(Vector3 point, double? seconds = null) => MoveTo(PixelOf(point), seconds);

    public void Release()
    {
        Input.Queue.Release(MouseButton.Left);
        Deliver();
    }

    /// <summary>Presses and lets go of a key or a mouse button.</summary>
    public void Key(Controls key)
    {
        Input.Queue.Click(key);
        Deliver();
    }

    /// <summary>Presses an object of this view, once it can be seen and hit, and keeps the button down.</summary>
    public void Press(SceneObject target) => Press(Aim(target));

    /// <summary>Presses a working part of a puzzle and keeps the button down.</summary>
    public void Press(HitShape part) => Press(Aim(part.Node.Path, () => Sight.At(Scene, part)));

    /// <summary>Presses the working part that is on a node or below it.</summary>
    public void Press(Node part) => Press(PartOn(part));

    /// <summary>Taps a working part, then waits a moment.</summary>
    public void Tap(HitShape part, double thenWait = .3)
    {
        Press(part);
        Release();
        Wait(thenWait);
    }

    /// <inheritdoc cref="Tap(HitShape, double)"/>
    public void Tap(Node part, double thenWait = .3) => Tap(PartOn(part), thenWait);

    /// <summary>Drags a working part by a distance in the world.</summary>
    public void Drag(Node part, Vector3 by, double thenWait = .5)
    {
        Press(part);
        MoveTo(Grip + by);
        Wait(.1);
        Release();
        Wait(thenWait);
    }

    /// <summary>With the button down, carries the pointer round a line of the world.</summary>
    public void Swing(Vector3 pivot, Vector3 axis, float degrees, float degreesPerFrame = DegreesPerFrame)
    {
        int frames = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(degrees) / degreesPerFrame));
        for (int frame = 0; frame < frames; frame++)
        {
            Grip = pivot + Rotations.About(axis, degrees / frames).Turn(Grip - pivot);
            MoveTo(Grip, 0);
        }
    }

    /// <summary>
    /// Takes a part and turns it about an axis through its own origin, watching how many degrees are left as a player
    /// watches a mark come round. Positive is the way in which a growing Euler angle about that axis turns.
    /// </summary>
    public void Turn(Node part, Vector3 axis, Func<float> degreesLeft, float tolerance = .75f, double thenWait = .6)
    {
        Press(part);
        var pivot = part.Position;
        for (float giveUpAt = Clock.RealTime + PatienceSeconds; MathF.Abs(degreesLeft()) > tolerance; )
        {
            if (Clock.RealTime > giveUpAt)
                throw Failure($"{part.Path} does not follow the pointer: {degreesLeft():F0} degrees are left.");
            Swing(pivot, axis, Math.Clamp(degreesLeft() / 3, -DegreesPerFrame, DegreesPerFrame));
        }
        Release();
        Wait(thenWait);
    }

    /// <summary>Reads lettering that is in the picture and large enough.</summary>
    public string Read(WorldText text)
    {
        Require(text.Node.Path, () => Sight.ProblemReading(Scene, text));
        Studying?.Invoke("Clue");
        return text.Text;
    }

    /// <summary>
    /// Reads a caption painted on a screen, once the screen is in the picture and the caption large enough. A screen
    /// worth a picture of its own, such as one page of a computer, names itself in <paramref name="sight"/>.
    /// </summary>
    public string Read(UiText caption, string sight = "Clue")
    {
        var canvas = caption.Node.FindAbove<Canvas>() ?? throw Failure($"{caption.Node.Path} is on no canvas.");
        var screen =
            Scene.Node.Root.FindAll<WorldSprite>().Find(card => card.Texture == canvas.Target)
            ?? throw Failure($"{caption.Node.Path} is painted on no screen.");
        Require(caption.Node.Path, () => Sight.ProblemReading(Scene, caption, canvas, screen));
        Studying?.Invoke(sight);
        return caption.Text;
    }

    /// <summary>Makes sure that a clue is in the picture and not hidden.</summary>
    public void See(Node thing)
    {
        Require(thing.Path, () => Sight.ProblemSeeing(Scene, thing));
        Studying?.Invoke("Clue");
    }

    /// <summary>Drags an item from the dock and drops it on an object of this view.</summary>
    public void Drop(CollectableType item, SceneObject target) => DropAt(item, () => Aim(target));

    /// <summary>Drags an item out of the dock and lets it go where a point of the world is seen.</summary>
    public void Drop(CollectableType item, Vector3 point) => DropAt(item, () => PixelOf(point));

    void DropAt(CollectableType item, Func<Vector2> pixel)
    {
        Until(
            () => TakesInput && Inventory.Contains(item) && Scene.sideBarState == SceneBase.SideBarState.Active,
            what: $"{item} in the dock"
        );
        // Aimed at first, so that the press is not made before the target can be hit.
        pixel();
        var slot = ScrollTo(item);
        Press(slot);
        // Sideways first, or the dock would take it for a scroll.
        MoveTo(slot - Vector2.UnitX * Scene.SideBarRect.Width);
        MoveTo(pixel(), .2);
        Release();
    }

    Vector2 Aim(SceneObject target) => Aim(target.enumKey, () => Sight.At(Scene, target));

    Vector2 Aim(string name, Func<Sight.Aim> look)
    {
        Sight.Aim aim = default;
        Require(name, () => (aim = look()).Problem);
        Grip = aim.Point;
        return aim.Pixel;
    }

    /// <summary>Keeps looking until a problem goes away, as things take time to come out.</summary>
    void Require(string name, Func<string?> findProblem)
    {
        const int Looks = 60;
        for (int look = 1; ; look++)
        {
            if (!TakesInput)
                Settle();
            if (findProblem() is not { } problem)
                return;
            if (look == Looks)
                throw Failure($"{name} {problem}.");
            Wait(LookAgainSeconds);
        }
    }

    HitShape PartOn(Node node) =>
        node.FindAll<HitShape>(includeInactive: true).Find(shape => shape.Node.Layer == AppConstants.LAYER_SCENE_ASSET)
        ?? throw Failure($"{node.Path} has no working part.");

    /// <summary>Scrolls the dock until an item is in it, and gives its pixel.</summary>
    Vector2 ScrollTo(CollectableType item)
    {
        for (int swipes = 0; swipes < 20; swipes++)
        {
            var slot = Scene.DockSlotRect(Array.IndexOf(Inventory, item));
            var pixel = slot.Centre with { Y = Display.Height - slot.Centre.Y };
            float middle = Display.Height / 2f;
            // An end of the dock with items beyond it is a band that scrolls, over whatever slot lies under it.
            var (above, below) = Scene.DockContinues;
            float top = above ? Scene.DockCap(top: true).YMax : 0,
                bottom = below ? Scene.DockCap(top: false).Y : Display.Height;
            if (slot.Centre.Y - slot.Height / 4 >= top && slot.Centre.Y + slot.Height / 4 <= bottom)
                return pixel;

            float pull = MathF.CopySign(middle * .7f, middle - pixel.Y);
            Press(pixel with { Y = middle - pull });
            MoveTo(pixel with { Y = middle + pull });
            Wait(.1);
            Release();
            Wait(.6);
        }
        throw Failure($"The dock does not scroll to {item}.");
    }

    void Deliver()
    {
        do Step();
        while (!Input.Queue.IsEmpty);
    }
}
