namespace Zenmark.Game;

// The dock at the right edge: what the player carries, newest on top, and how it scrolls.
public partial class SceneBase
{
    public const float SelectedInventoryScale = 2.2f;

    // In design points.
    const int inventorySpace = 5;
    const int inventoryOffsetY = 7;
    const int btnOffset = 5;
    const int btnWidth = 50;
    const int btnHeight = 50;
    const int SlotPitch = btnHeight + inventorySpace;
    const int inventoryStartY = btnOffset + inventoryOffsetY;

    /// <summary>Pixels of an icon to a design point.</summary>
    const int IconDensity = 4;

    const float TapPulseScale = 1.5f;
    const float NewItemScale = 2;
    const float ScrollToNewItemSeconds = 0.7f;
    const float PageSeconds = 0.3f;

    /// <summary>How far past either end the dock can be pulled, as a share of its height.</summary>
    const float OverscrollShare = 0.33f;

    /// <summary>A drag at least this upright scrolls the dock; any other picks the item up.</summary>
    const float ScrollUprightness = 0.85f;
    const float FlingDampingPerFrame = 0.07f;
    const float SpringPerFrame = 0.18f;

    float dockAlpha;

    // Scrolling, in pixels and pixels a second. A negative scroll has moved the slots up.
    float scrollDeltaY;
    float currentSwipeSpeed;
    float slideDeltaY;
    bool scrollActive;

    // The item under the press, and where on it the press fell.
    CollectableType currentHitInventory;
    Vector2 currentHitDragOffset;

    // Each pair is a target and the value that eases toward it.
    Vector2 selectedInventoryOffset;
    Vector2 dragOffset;
    float selectedInventoryScale;
    float dragScale;
    float lastTappedScale;
    float tapScale;

    CollectableType lastTappedInventory;
    CollectableType recentlyCollected;
    bool recentlyCollectedScrolling;
    float recentScale = 1;

    /// <summary>The carried items, newest first.</summary>
    public CollectableType[] inventory { get; private set; } = [];

    /// <summary>The item being dragged out of the dock, or None.</summary>
    public CollectableType selectedInventory { get; set; }

    public bool DockHidden =>
        sideBarState is SideBarState.OffStage or SideBarState.TransitionOut || inventory.Length == 0;

    public float DockOffsetWidth => SideBarRect.Width / 2;

    /// <summary>The dock's bar when fully shown, in pixels from the top left.</summary>
    public Rect SideBarRect
    {
        get
        {
            var width = ScreenTools.PointToPixel(btnOffset + btnWidth) + safeAreaMargin;
            return new Rect(ScreenTools.width - width, 0, width, ScreenTools.height);
        }
    }

    public Rect scrollViewRect => SideBarRect;

    static float safeAreaMargin => MathF.Max(ScreenTools.width - ScreenTools.SafeArea.XMax - 37.5f, 0);

    /// <summary>Pixels of content that do not fit the dock.</summary>
    float dockOverflow => MathF.Max(getInventoryContentHeight() - scrollViewRect.Height, 0);

    public float getInventoryContentHeight() =>
        ScreenTools.PointToPixel(inventory.Length * SlotPitch + inventoryStartY);

    /// <summary>Where the item at that place of <see cref="inventory"/> is now, in pixels from the top left.</summary>
    public Rect DockSlotRect(int index)
    {
        var x =
            AppConstants.APP_WIDTH
            - btnWidth
            + ScreenTools.PixelToPoint(sideBarOffset)
            - ScreenTools.PixelToPoint(safeAreaMargin);
        var slot = ScreenTools.Anchor(
            new Rect(x, inventoryStartY + SlotPitch * index, btnWidth, btnHeight),
            ScreenAnchor.TopRight
        );
        return slot with { Y = slot.Y + scrollDeltaY };
    }

    public bool usingInventoryReticleScrolling() => AppDelegate.Instance.CurrentInputSourceUsesNavigation();

    /// <summary>A location may refuse the alert for an item that was just picked up.</summary>
    public virtual bool allowCollectableAlert(
        List<AppDelegate.EventAlertData> eventAlertQueue,
        AppDelegate.EventAlertData? currentEventAlert,
        AppDelegate.EventAlertData eventAlert
    ) => true;

    /// <summary>Reads the carried items from the save again, and shows off the one just picked up.</summary>
    public virtual void refreshInventoryCollectables(CollectableType recentlyCollected)
    {
        this.recentlyCollected = recentlyCollected;
        if (recentlyCollected != CollectableType.None && !recentlyCollectedScrolling)
            scrollToNewItem();

        inventory = CarriedItems();

        var app = AppDelegate.Instance;
        app.inventoryTextureCache = inventory
            .Distinct()
            .ToDictionary(
                item => item,
                item => app.inventoryTextureCache.GetValueOrDefault(item) ?? GetCollectableTexture(item)
            );
    }

    /// <summary>The items in the player's hands by the save, the newest first.</summary>
    public static CollectableType[] CarriedItems()
    {
        var history = UserPrefs.GetCollectableHistory();
        return [.. history.Where(isCarried).Reverse()];

        bool isCarried(CollectableType item) =>
            Enum.IsDefined(item)
            && !Collectable.IsIgnoredCollectableType(item)
            && UserPrefs.GetCollectableUsedCorrectlyCount(item) == 0
            && (
                UserPrefs.GetCollectableState(item) == Collectable.State.Collected
                || Collectable.OnceCollectedStaysCollected(item, history)
            );
    }

    public static CollectableTexture GetCollectableTexture(CollectableType type)
    {
        var path = Collectable.GetInventoryPath(type);
        var file = $"icons/{Collectable.GetIconName(type)}.png";
        IPicture? icon = Assets.Exists(file) && Assets.Read(file) is { } png ? Texture.FromPng(png) : null;
        if (icon == null)
        {
            Log.Warning($"using temp icon, couldn't load: {path}, type: {type}");
            icon = AppDelegate.Instance.gameScreenAssets!.tempInventory;
        }
        return new(icon, MathF.Truncate(icon.Size.X / IconDensity), MathF.Truncate(icon.Size.Y / IconDensity));
    }

    void scrollToNewItem()
    {
        recentlyCollectedScrolling = true;
        var from = scrollDeltaY;
        Tween.Create(
            Node,
            ScrollToNewItemSeconds,
            0,
            TweenEase.SineOut,
            (_, progress) => scrollDeltaY = (1 - progress) * from,
            _ =>
            {
                recentScale = NewItemScale;
                recentlyCollectedScrolling = false;
            }
        );
    }

    /// <summary>Follows a finger that moved up by so many pixels, ever less willingly past either end.</summary>
    public void scrollInventory(float deltaY)
    {
        if (dockOverflow <= 0)
            return;

        var wanted = scrollDeltaY - deltaY;
        var pastTheEnd = MathF.Max(wanted, -dockOverflow - wanted);
        var resistance = Math.Clamp(pastTheEnd / (OverscrollShare * scrollViewRect.Height), 0, 1);
        scrollDeltaY -= deltaY * (1 - resistance);
    }

    /// <summary>Scrolls the dock by whole slots toward its top (a positive count) or its bottom, at most to either end.</summary>
    void scrollDockBy(float slots, float seconds)
    {
        var from = scrollDeltaY;
        var to = Math.Clamp(from + slots * ScreenTools.PointToPixel(SlotPitch), -dockOverflow, 0);
        slideDeltaY = 0;
        if (seconds <= 0)
        {
            scrollDeltaY = to;
            return;
        }
        Tween.Create(
            Node,
            seconds,
            0,
            TweenEase.SineOut,
            (_, progress) => scrollDeltaY = float.Lerp(from, to, progress)
        );
    }

    /// <summary>Pages the dock toward the end whose cap was pressed; false when the press fell on no cap.</summary>
    bool dockCapPressed(Vector2 press)
    {
        var (above, below) = DockContinues;
        bool top = above && DockCap(top: true).Contains(press);
        if (!top && !(below && DockCap(top: false).Contains(press)))
            return false;
        // A page keeps one slot of what was shown, so that the player sees where the items went.
        var page = MathF.Max(1, MathF.Floor(scrollViewRect.Height / ScreenTools.PointToPixel(SlotPitch)) - 1);
        scrollDockBy(top ? page : -page, PageSeconds);
        return true;
    }

    /// <summary>The mouse wheel turned over the dock scrolls it a slot a notch.</summary>
    void readDockWheel()
    {
        var notches = Input.Scroll.Y;
        if (
            notches == 0
            || dockOverflow <= 0
            || recentlyCollectedScrolling
            || sideBarState != SideBarState.Active
            || !scrollViewRect.Contains(fromTopLeft(Input.MousePosition))
        )
            return;
        scrollDockBy(notches, 0);
    }

    void dockPressed(Vector2 press)
    {
        if (currentHitInventory == CollectableType.None && !recentlyCollectedScrolling && dockCapPressed(press))
            return;
        if (
            currentHitInventory == CollectableType.None
            && !recentlyCollectedScrolling
            && sideBarHitRect.Contains(press)
        )
        {
            for (var i = 0; i < inventory.Length; i++)
            {
                var slot = DockSlotRect(i);
                if (!slot.Contains(press))
                    continue;
                currentHitInventory = inventory[i];
                currentHitDragOffset = press - slot.Centre;
                break;
            }
        }

        if (!canPickUpHitItem)
            return;
        lastTappedInventory = currentHitInventory;
        lastTappedScale = tapScale = TapPulseScale;
        describeHitItem();
    }

    void dockDragged()
    {
        if (recentlyCollectedScrolling)
            return;

        var mayScroll =
            dockOverflow > 0
            && !scrollActive
            && scrollViewRect.Contains(fromTopLeft(inputMoved))
            && !usingInventoryReticleScrolling();
        var drag = inputMoved - inputBegan;
        var upright = MathF.Abs(drag.Y) >= ScrollUprightness * drag.Length();

        if (canPickUpHitItem && !(mayScroll && upright))
        {
            selectedInventory = currentHitInventory;
            selectedInventoryOffset = currentHitDragOffset;
            selectedInventoryScale = SelectedInventoryScale;
            dragScale = tapScale;
            describeHitItem();
        }

        if (selectedInventory == CollectableType.None && mayScroll)
        {
            scrollActive = true;
            relaxDockItems();
        }

        if (scrollActive)
            scrollInventory(inputMovedDelta.Y);
    }

    void dockReleased()
    {
        if (scrollActive)
        {
            if (currentSwipeSpeed != 0)
                slideDeltaY = currentSwipeSpeed;
            currentSwipeSpeed = 0;
        }
        else if (selectedInventory != CollectableType.None)
        {
            touchTaken(released: true);
            useCollectable(selectedInventory, inputEnded.X, inputEnded.Y);
        }
    }

    bool canPickUpHitItem =>
        !scrollActive && selectedInventory == CollectableType.None && currentHitInventory != CollectableType.None;

    void describeHitItem()
    {
        touchTaken(released: true);
        GameUI.DisplayDialogueText(globalText.getInventorySelectedText(currentHitInventory), 0);
    }

    void relaxDockItems()
    {
        selectedInventoryOffset = Vector2.Zero;
        selectedInventoryScale = 1;
        lastTappedScale = 1;
    }

    void easeDock(float seconds)
    {
        dragOffset = Vector2.Lerp(dragOffset, selectedInventoryOffset, share(12));
        dragScale = float.Lerp(dragScale, selectedInventoryScale, share(12));
        tapScale = float.Lerp(tapScale, lastTappedScale, share(14));
        recentScale = float.Lerp(recentScale, 1, share(8));
        dockAlpha = float.Lerp(dockAlpha, inventory.Length > 0 ? 1 : 0, share(10));

        scrollDeltaY += slideDeltaY * seconds;
        slideDeltaY = float.Lerp(slideDeltaY, 0, FlingDampingPerFrame);

        // A dock that has come to fit springs back too, or its top item would stay out of reach.
        var inRange = Math.Clamp(scrollDeltaY, -dockOverflow, 0);
        if (inRange != scrollDeltaY && !scrollActive)
        {
            slideDeltaY = 0;
            scrollDeltaY = float.Lerp(scrollDeltaY, inRange, SpringPerFrame);
        }

        float share(float perSecond) => MathF.Min(perSecond * seconds, 1);
    }
}
