/*
 * Draws a slider over the telescope view and turns the knob's height into a blend between two
 * camera set-ups. In each unpaused frame, touch or mouse input goes through pressed, moved and
 * released, which change the saved offset movedTotalY; updateCamera then has updateGUI rebuild the
 * pixel rectangles from that offset and places the camera. Input therefore tests against the knob
 * as it was last laid out.
 */
using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>The bay through the telescope, with a slider that zooms from the whole view to the buoys.</summary>
public sealed class SceneTelescope : SceneBase
{
    const string OffsetKey = "SceneTelescope_movedTotalY";
    const string RevealedKey = "TelescopeRevealMusic";
    const float RevealZoom = 0.75f;
    const int NoFinger = -1;

    public required IPicture telescopeRail,
        telescopeSlider;
    public required Sound audioSliderLoop,
        revealSuspenseful;

    /// <summary>
    /// Indices into the scene's camera lists. They are 0 until OnFirstFrame looks them up, so
    /// updateCamera must not run before that.
    /// </summary>
    int nearView,
        farView;
    int fingerId = NoFinger;
    /// <summary>
    /// The device that owns the current press, even a press that missed the knob. Until it is None
    /// again, the other device is ignored.
    /// </summary>
    InputScheme inputBeganWithScheme2;
    bool dragging;
    float sliderAlpha;

    // In pixels, downward from the top.
    Rect rectRail;
    Vector2 prevMovedUI;
    /// <summary>
    /// sliderYUncapped follows the pointer past the ends of the rail; sliderY is the same place
    /// held between minY and maxY.
    /// </summary>
    float sliderY,
        sliderYUncapped,
        minY,
        maxY;

    /// <summary>The knob, in pixels from the top left.</summary>
    public Rect rectSlider { get; private set; }

    /// <summary>How many pixels the knob is from its lowest place; up is negative.</summary>
    public static float movedTotalY
    {
        get => UserPrefs.GetFloat(OffsetKey, 0);
        set => UserPrefs.SetFloat(OffsetKey, value);
    }

    public override bool sceneTransitionsActive() => false;

    public override void Init()
    {
        base.Init();
        audioSliderLoop.Pitch = 0.6f;
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (nearView, farView) = (GetCameraIndex("CloseUpTelescopeNear"), GetCameraIndex("CloseUpTelescopeFar"));
        updateCamera();
        changeSideBarState(SideBarState.OffStage);
        changePauseButtonState(PauseButtonState.OffStage);
        // sliderAlpha starts at 0, so the slider stays invisible through the delay and then fades
        // in.
        Tween.Create(Node, 0.25f, 0.25f, TweenEase.SineIn, (_, progress) => sliderAlpha = progress);
    }

    public override void transitionBackwardToScene(SceneType goToSceneType)
    {
        Tween.Create(Node, 0.15f, 0.1f, TweenEase.SineIn, (_, progress) => sliderAlpha = 1 - progress);
        base.transitionBackwardToScene(goToSceneType);
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
        {
            inputBeganWithScheme2 = InputScheme.None;
            return;
        }

        // Touch is read first, so a finger that lands claims the press before the mouse is checked
        // in the same frame, and one drag is not counted twice.
        if (TouchSupported && inputBeganWithScheme2 != InputScheme.Mouse)
            followFinger();
        if (MouseSupported && inputBeganWithScheme2 != InputScheme.Touch)
            followMouse();
        updateCamera();
    }

    public override void OnImmediateGui()
    {
        if (!paused)
        {
            Gui.Tint = Colour.White.WithAlpha(sliderAlpha);
            Gui.Draw(rectRail, telescopeRail);
            Gui.Draw(rectSlider, telescopeSlider);
            // The tint would carry over to later drawing, so it goes back to white before the base
            // scene draws.
            Gui.Tint = Colour.White;
        }
        base.OnImmediateGui();
    }

    /// <summary>
    /// Input counts Y up from the bottom, the slider's rectangles down from the top: on a screen
    /// 1000 high, 300 becomes 700.
    /// </summary>
    static Vector2 convertToUI(Vector2 point) => point with { Y = ScreenTools.height - point.Y };

    void followFinger()
    {
        foreach (var touch in Input.Touches)
        {
            if (fingerId == NoFinger && touch.Phase == TouchPhase.Began)
            {
                fingerId = touch.FingerId;
                pressed(touch.Position, InputScheme.Touch);
                return;
            }
            // Further fingers are passed over until the one that began the press lifts.
            if (touch.FingerId != fingerId)
                continue;
            if (touch.IsLifted)
                released();
            else
                moved(touch.Position);
            return;
        }
    }

    void followMouse()
    {
        if (Input.WentDown(MouseButton.Left))
            pressed(Input.MousePosition, InputScheme.Mouse);
        else if (Input.IsHeld(MouseButton.Left))
            moved(Input.MousePosition);
        else if (Input.WentUp(MouseButton.Left))
            released();
    }

    void pressed(Vector2 point, InputScheme scheme)
    {
        inputBeganWithScheme2 = scheme;
        prevMovedUI = convertToUI(point);
        dragging = rectSlider.Contains(prevMovedUI);
        if (dragging)
            AudioManager.playSFX(audioSliderLoop);
    }

    void moved(Vector2 point)
    {
        if (!dragging)
            return;
        // Adds the step since the last sample, so the knob keeps its distance from the pointer
        // instead of jumping to it.
        movedTotalY += convertToUI(point).Y - prevMovedUI.Y;
        prevMovedUI = convertToUI(point);
    }

    void released()
    {
        (fingerId, inputBeganWithScheme2) = (NoFinger, InputScheme.None);
        if (!dragging)
            return;
        dragging = false;
        audioSliderLoop.Stop();
        // Drops the overshoot, so that the next drag moves the knob at once. With minY 200, maxY
        // 600 and an offset of -450, the uncapped place is 150 and the knob stands at 200; adding
        // 50 saves -400.
        movedTotalY += sliderY - sliderYUncapped;
    }

    void updateGUI()
    {
        static float Pixels(float points) => ScreenTools.PointToPixel(points);
        var screen = new Vector2(ScreenTools.width, ScreenTools.height);
        // The larger ratio wins, as when a picture of 569 by 384 points is scaled to cover the
        // screen. At 2 pixels to a point, a screen of 2276 by 768 gives 2 and 1, so cover is 2.
        float cover = MathF.Max(screen.X / Pixels(569), screen.Y / Pixels(384));
        Vector2 rail = cover * new Vector2(Pixels(9.25f), Pixels(208.5f)),
            knob = cover * new Vector2(Pixels(48.75f), Pixels(24.75f)),
            centre = screen * new Vector2(0.69f, 0.5f);

        rectRail = Rect.Between(centre - rail / 2, centre + rail / 2);
        // The knob's centre runs from 10% below the rail's top to 8% above its bottom. Half the
        // knob's height comes off because sliderY is its top edge.
        minY = rectRail.Y + 0.1f * rail.Y - knob.Y / 2;
        maxY = rectRail.YMax - 0.08f * rail.Y - knob.Y / 2;
        sliderYUncapped = maxY + movedTotalY;
        sliderY = Math.Clamp(sliderYUncapped, minY, maxY);
        rectSlider = new(centre.X - knob.X / 2, sliderY, knob.X, knob.Y);
    }

    void updateCamera()
    {
        updateGUI();
        // The lowest place gives 0 and nearView, the highest 1 and farView. With minY 200, maxY
        // 600 and sliderY 300, progress is 0.25 and zoom 0.75, not yet past RevealZoom.
        float zoom = 1 - Maths.Progress(minY, maxY, sliderY);
        var cam = Instance.gameCamera.cam;
        cam.Node.Position = Vector3.Lerp(cameraPositions[nearView], cameraPositions[farView], zoom);
        cam.Node.Rotation = Quaternion.Slerp(
            Rotations.FromEuler(cameraRotations[nearView]),
            Rotations.FromEuler(cameraRotations[farView]),
            zoom
        );
        cam.FieldOfView = float.Lerp(cameraFOVs[nearView], cameraFOVs[farView], zoom);

        // The zoom is tested first, so FirstTime is not asked before the knob has passed the
        // threshold.
        if (zoom > RevealZoom && Habits.FirstTime(RevealedKey))
            AudioManager.playSFX(revealSuspenseful);
    }
}
