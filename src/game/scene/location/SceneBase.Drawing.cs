namespace Zenmark.Game;

// The chrome as the player sees it, from back to front: dock, items, pause button, dragged item, reticle.
public partial class SceneBase
{
    static readonly PerRun<Vector2> reticlePosition = new(() =>
        new(0.5f * ScreenTools.width, 0.3f * ScreenTools.height)
    );

    GuiStyle? pauseButtonStyle;

    /// <summary>The controller's cursor, in pixels from the bottom left.</summary>
    public static Vector2 ReticlePosition
    {
        get => reticlePosition.Value;
        set => reticlePosition.Value = value;
    }

    // For a controller's cursor, which scrolls the dock by resting at its ends.
    public bool showScrollArrowTop { get; set; }
    public bool showScrollArrowBottom { get; set; }

    public float getResRatio() => MathF.Max(0.5f, ScreenTools.height / 1080f);

    public override void OnImmediateGui()
    {
        if (!paused && backGestureQueued && CanGoBack)
            backAction();
        backGestureQueued = false;
        // The dock and the pause button alone on black, while a place is left or built, look like a broken picture.
        if (paused || AppDelegate.InstanceOrNull?.gameScreenAssets is not { } art || GameUI.CoversPicture)
            return;

        drawDock(art);
        for (var i = 0; i < inventory.Length; i++)
            if (inventory[i] != selectedInventory)
                drawItem(i);
        drawDockEnds(art);

        var navigating = AppDelegate.Instance.CurrentInputSourceUsesNavigation();
        if (!navigating)
            drawPauseButton(art);
        if (inventory.AsSpan().IndexOf(selectedInventory) is >= 0 and var dragged)
            drawItem(dragged);

        var inPlay = !CutsceneIsPlaying && pauseButtonState is PauseButtonState.TransitionIn or PauseButtonState.Active;
        if (navigating && (AllowReticleOverride || inPlay))
            drawReticle(art);
    }

    void drawDock(GameScreenAssets art)
    {
        var bar = SideBarRect;
        if (sideBarState == SideBarState.OffStage)
            sideBarOffset = bar.Width;
        bar = bar with { X = bar.X + sideBarOffset, Width = bar.Width + 1 };
        drawFaded(bar, art.dockBg, dockAlpha);

        float width = ScreenTools.PointToPixel(23.75f);
        float height = ScreenTools.PointToPixel(14);
        float gap = ScreenTools.PointToPixel(10);
        var arrow = new Rect(bar.X - width - gap, gap, width, height);
        if (showScrollArrowTop)
            Gui.Draw(arrow, art.scrollArrowUp, false);
        else if (showScrollArrowBottom)
            Gui.Draw(arrow with { Y = ScreenTools.height - height - gap }, art.scrollArrowDown, false);
    }

    /// <summary>Whether items lie beyond the dock's top and beyond its bottom, out of sight.</summary>
    public (bool Above, bool Below) DockContinues =>
        dockOverflow > 0 ? (scrollDeltaY < -1, scrollDeltaY > 1 - dockOverflow) : (false, false);

    /// <summary>
    /// The band across the top or the bottom of the dock that is capped with an arrow while items lie beyond it, in
    /// pixels from the top left. A press on it scrolls the dock that way.
    /// </summary>
    public Rect DockCap(bool top)
    {
        var bar = SideBarRect;
        float height = ScreenTools.PointToPixel(14) + 2 * ScreenTools.PointToPixel(10);
        return new Rect(bar.X + sideBarOffset, top ? 0 : ScreenTools.height - height, bar.Width, height);
    }

    /// <summary>Items past an end of the dock are not left to be guessed at: that end is capped with an arrow their way.</summary>
    void drawDockEnds(GameScreenAssets art)
    {
        var (above, below) = DockContinues;
        if (above)
            drawCap(DockCap(top: true), art.scrollArrowUp);
        if (below)
            drawCap(DockCap(top: false), art.scrollArrowDown);

        void drawCap(Rect band, IPicture picture)
        {
            float width = ScreenTools.PointToPixel(23.75f);
            float gap = ScreenTools.PointToPixel(10);
            var arrow = new Rect(band.X + (band.Width - width) / 2, band.Y + gap, width, band.Height - 2 * gap);
            drawFaded(band, art.dockBg, dockAlpha);
            drawFaded(arrow, picture, dockAlpha);
        }
    }

    void drawItem(int index)
    {
        var item = inventory[index];
        if (item == recentlyCollected && recentlyCollectedScrolling)
            return;
        if (!AppDelegate.Instance.inventoryTextureCache.TryGetValue(item, out var icon))
        {
            Log.Warning($"Icon cache is not in cache: {Collectable.GetInventoryName(item)}({item})");
            return;
        }

        var centre = DockSlotRect(index).Centre + new Vector2(ScreenTools.PixelToPoint(sideBarOffset), 0);
        var scale = 1f;
        if (item == selectedInventory)
        {
            // Held where it was taken, whatever became of its slot: a window resized meanwhile has moved the dock.
            centre = fromTopLeft(inputMoved) - currentHitDragOffset + dragOffset;
            scale = dragScale;
        }
        else if (item == lastTappedInventory)
        {
            scale = tapScale;
        }
        else if (item == recentlyCollected)
        {
            scale = recentScale;
        }

        var size = ScreenTools.PointToPixel(new Vector2(icon.lowResWidth, icon.lowResHeight)) * scale;
        var corner = centre - size / 2;
        Gui.Draw(new Rect(corner.X, corner.Y, size.X, size.Y), icon.texture, true);
    }

    void drawPauseButton(GameScreenAssets art)
    {
        switch (pauseButtonState)
        {
            case PauseButtonState.TransitionIn or PauseButtonState.TransitionOut:
                drawFaded(pauseButtonRect, art.pauseButton, pauseButtonAlpha);
                break;
            case PauseButtonState.Active when fakeDownState:
                Gui.Draw(pauseButtonRect, art.pauseButtonDown, false);
                break;
            case PauseButtonState.Active:
                pauseButtonStyle ??= new GuiStyle { Normal = art.pauseButton, Pressed = art.pauseButtonDown };
                if (Gui.Button(pauseButtonRect, pauseButtonStyle))
                    pauseAction();
                break;
        }
    }

    void drawReticle(GameScreenAssets art)
    {
        var ratio = getResRatio();
        var length = 28.5f * ratio;
        var thickness = 6.5f * ratio;
        var gap = (inputBeganWithScheme == AppDelegate.InputScheme.Cursor ? 4 : 7) * ratio;
        var at = fromTopLeft(ReticlePosition);

        var across = new Rect(at.X + gap, at.Y - thickness / 2, length, thickness);
        Gui.Draw(across with { X = at.X - length - gap }, art.reticleHorizontal, false);
        Gui.Draw(across, art.reticleHorizontal, false);
        var upright = new Rect(at.X - thickness / 2, at.Y + gap, thickness, length);
        Gui.Draw(upright with { Y = at.Y - length - gap }, art.reticleVertical, false);
        Gui.Draw(upright, art.reticleVertical, false);
    }

    static void drawFaded(Rect rect, IPicture picture, float alpha)
    {
        var tint = Gui.Tint;
        Gui.Tint = tint with { A = alpha };
        Gui.Draw(rect, picture, false);
        Gui.Tint = tint;
    }
}
