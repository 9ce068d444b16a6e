namespace Zenmark.Game;

// A gesture goes to whatever it began on: the chrome, or an object and a puzzle's moving part.
public partial class SceneBase
{
    /// <summary>A press let go within this time, without a drag, is a tap rather than a hold.</summary>
    const float TapSeconds = .5f;

    bool touchBeganWithUI;
    SceneObject? touchSceneObject;
    Vector3 touchSceneObjectBegan;
    Puzzle? touchPuzzle;
    HitShape? touchAsset;
    Vector3 touchAssetBegan;

    /// <summary>The press has strayed far enough to be a drag.</summary>
    bool touchDragged;

    /// <summary>The camera's glide between two views, while it lasts.</summary>
    Tween? cameraGlide;

    /// <summary>
    /// A press made while the camera glides, or while the picture on the screen still shows it where it stood before:
    /// the point of the world it was aimed at, and whether it has been let go. It is given to the view once the camera
    /// rests, where that point then is, so that it goes to what the player saw under the pointer rather than to
    /// whatever has slid there since.
    /// </summary>
    (Vector3 Point, bool Released)? heldPress;

    bool cameraGliding => cameraGlide.Exists();

    /// <summary>Whether a press made now could reach an object or an item of the dock.</summary>
    public bool AcceptsInput =>
        !paused && !transitioning && !recentlyCollectedScrolling && sideBarState != SideBarState.None;

    Rect sideBarHitRect
    {
        get
        {
            var bar = SideBarRect;
            var point = ScreenTools.PointToPixel(1);
            return bar with { Width = bar.Width + point, Height = bar.Height + point };
        }
    }

    /// <summary>Whether the dock or the pause button would take a press at a pixel, counted from the bottom left.</summary>
    public bool ChromeAt(Vector2 pixel)
    {
        var press = fromTopLeft(pixel);
        return (sideBarState == SideBarState.Active && inventory.Length > 0 && sideBarHitRect.Contains(press))
            || (pauseButtonState == PauseButtonState.Active && pauseButtonRect.Contains(press));
    }

    /// <summary>
    /// The objects under a pixel that take input now, nearest first. A drop goes to the first; a press to the first that accepts it.
    /// </summary>
    public IEnumerable<(SceneObject Object, Vector3 Point)> ObjectsAt(Vector2 pixel)
    {
        foreach (var hit in hitsAt(pixel, AppConstants.LAYER_SCENE_OBJECT))
            if (hit.Shape.Node.Get<SceneObject>() is { } sceneObject && sceneObject.inputEnabled())
                yield return (sceneObject, hit.Point);
    }

    /// <summary>The moving parts under a pixel, nearest first, as a press offers them to the puzzles.</summary>
    public List<Hit> AssetsAt(Vector2 pixel) => AssetsAt(pixel, []);

    /// <summary>The moving parts under a pixel, nearest first, in a list of the caller's, which is cleared first.</summary>
    public List<Hit> AssetsAt(Vector2 pixel, List<Hit> into) => hitsAt(pixel, AppConstants.LAYER_SCENE_ASSET, into);

    static List<Hit> hitsAt(Vector2 pixel, string layer, List<Hit>? into = null) =>
        Picking.All(gameCamera.cam.ScreenRay(pixel), into ?? [], PhysicsUtils.LayerMaskIncluding(layer));

    static Vector2 fromTopLeft(Vector2 pixel) => pixel with { Y = ScreenTools.height - pixel.Y };

    /// <param name="held">The press was held through a glide, and is given at last to the view at rest.</param>
    void gestureBegan(bool held = false)
    {
        if (ChromeAt(inputBegan))
        {
            touchBeganWithUI = true;
            slideDeltaY = 0;
            dockPressed(fromTopLeft(inputBegan));
        }
        else if (gestureState != GestureState.TwoFingerTap)
        {
            if (!held && (cameraGliding || gameCamera.cam.MovedSinceShown) && aimedAt(inputBegan) is { } point)
            {
                heldPress = (point, false);
                return;
            }
            offerAssetsToPuzzles();
            offerPressToObjects();
            if (touchAsset != null || touchSceneObject != null)
                touchTaken(released: false);
        }
    }

    void offerAssetsToPuzzles()
    {
        var hits = AssetsAt(inputBegan);
        foreach (var puzzle in puzzles)
        {
            if (puzzle.IsGone || !puzzle.inputEnabled())
                continue;

            foreach (var hit in hits)
            {
                if (!puzzle.sceneAssetInputBegan(hit.Shape, hit.Point, inputBegan))
                    continue;
                Log.Info("hit asset: " + hit.Shape.Node.Name);
                (touchPuzzle, touchAsset, touchAssetBegan) = (puzzle, hit.Shape, hit.Point);
                break;
            }
        }
    }

    void offerPressToObjects()
    {
        foreach (var (sceneObject, point) in ItemsBeforeCloseUps(ObjectsAt(inputBegan)))
        {
            if (sceneObject is Puzzle { attemptStarted: false } puzzle)
                puzzle.onPuzzleAttemptStarted();
            if (!sceneObject.inputBegan(point, inputBegan))
                continue;
            (touchSceneObject, touchSceneObjectBegan) = (sceneObject, point);
            return;
        }
    }

    /// <summary>
    /// An item to be taken goes before the close-ups nearer than it: it may lie on furniture whose close-up's box
    /// reaches out in front of it, and a press on what is plainly the item must not fly past it into that close-up.
    /// Anything else in front of the item, a flap or a lid, still takes the press first.
    /// </summary>
    static List<(SceneObject Object, Vector3 Point)> ItemsBeforeCloseUps(IEnumerable<(SceneObject, Vector3)> found)
    {
        List<(SceneObject Object, Vector3 Point)> nearestFirst = [.. found];
        int item = nearestFirst.FindIndex(hit => hit.Object is not Portal);
        if (item > 0 && nearestFirst[item].Object is Collectable)
        {
            var taken = nearestFirst[item];
            nearestFirst.RemoveAt(item);
            nearestFirst.Insert(0, taken);
        }
        return nearestFirst;
    }

    /// <summary>The point of the surface seen under a pixel; none where only the sky is.</summary>
    static Vector3? aimedAt(Vector2 pixel) => gameCamera.cam.DrawnAt(pixel, out var point) is null ? null : point;

    /// <summary>Gives a held press to the view at rest, and its release too if that came meanwhile.</summary>
    void deliverHeldPress()
    {
        if (heldPress is not var (point, released) || cameraGliding)
            return;
        heldPress = null;
        var (seen, ahead) = (gameCamera.cam.WorldToScreen(point), gameCamera.cam.WorldToScreen(point).Z);
        if (ahead <= 0)
            return;
        inputBegan = inputMoved = seen.XY();
        gestureBegan(held: true);
        if (!released)
            return;
        inputEnded = inputBegan;
        gestureEnded();
    }

    void gestureMoved()
    {
        if (heldPress != null)
            return;
        touchDragged = true;
        if (touchBeganWithUI)
        {
            dockDragged();
            return;
        }

        if (touchAsset != null)
            touchPuzzle?.sceneAssetInputMoved(touchAsset, pointerAsFarAs(touchAssetBegan), inputMoved);
        touchSceneObject?.inputMoved(pointerAsFarAs(touchSceneObjectBegan), inputMoved, inputMovedDelta);
    }

    void gestureEnded()
    {
        if (heldPress is { Released: false } held)
        {
            heldPress = held with { Released = true };
            return;
        }
        touchReleased();
        if (touchBeganWithUI)
            dockReleased();
        else
        {
            releaseObjects(operatePortal: gestureState != GestureState.TwoFingerTap);
            if (!touchDragged && gestureState != GestureState.TwoFingerTap && Clock.RealTime - touchedAt < TapSeconds)
                (touchPuzzle ?? touchSceneObject as Puzzle)?.tappedWithoutDragging(onWorkingPart: touchPuzzle != null);
            else if (touchDragged && touchAsset == null && touchSceneObject == null)
                draggedOverNothing();
        }
        forgetGesture();
    }

    /// <summary>A drag that began on nothing the view lets a player move: they may be trying to look round.</summary>
    protected virtual void draggedOverNothing() { }

    /// <summary>Ends a gesture whose release went unseen: parts are let go where they are, and nothing is used or entered.</summary>
    void abandonGesture()
    {
        currentFingerId = NoFinger;
        inputMovedActivated = false;
        inputEnded = inputMoved;
        releaseObjects(operatePortal: false);
        forgetGesture();
    }

    void releaseObjects(bool operatePortal)
    {
        if (touchAsset != null)
            touchPuzzle?.sceneAssetInputEnded(touchAsset, pointerAsFarAs(touchAssetBegan), inputEnded);
        if (operatePortal || touchSceneObject is not Portal)
            touchSceneObject?.inputEnded(pointerAsFarAs(touchSceneObjectBegan), inputEnded);
    }

    void forgetGesture()
    {
        touchBeganWithUI = false;
        touchDragged = false;
        touchAsset = null;
        touchPuzzle = null;
        touchSceneObject = null;
        scrollActive = false;
        selectedInventory = CollectableType.None;
        currentHitInventory = CollectableType.None;
        relaxDockItems();
    }

    /// <summary>The point under the pointer, as deep in the picture as the gesture's first hit was far away.</summary>
    Vector3 pointerAsFarAs(Vector3 firstHit) =>
        gameCamera.cam.ScreenToWorld(inputMoved, Vector3.Distance(gameCamera.Node.Position, firstHit));
}
