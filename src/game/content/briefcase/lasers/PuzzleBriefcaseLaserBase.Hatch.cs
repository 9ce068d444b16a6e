/*
 * Moves the turret between its place under the floor and its standing pose. InitHatch records the
 * modelled positions, which are the closed ones for tile and cover and the raised ones for
 * container and head; the opposite ends are offsets from these. refreshHatch clears running moves,
 * sets a pose, and for a watched change lets Raise or Lower play from there on fixed delays. Both
 * also schedule the beam's power, so the timings here and the power delay have to be changed
 * together.
 */
namespace Zenmark.Game;

// Rising and sinking: a tile slides away, then a cover; the container lifts and the head runs up out of it.
public abstract partial class PuzzleBriefcaseLaserBase
{
    const float CONTAINER_MOVE_Y = -.45f,
        CONTAINER_DUR = .9f,
        COVER_MOVE_X = -2.2f,
        COVER_MOVE_Z = -.12f;
    const float COVER_DOWN_DUR = .4f,
        COVER_SIDE_DUR = .7f,
        MOVER_DEL = .4f,
        MOVER_DUR = .9f,
        MOVER_Z = -1.2f;

    /// <summary>The camera has this long to get there before anything moves.</summary>
    const float FlightSeconds = 2;

    /// <summary>
    /// SlideAway uses the y part for its first leg and the x part for its second, so the tile sinks
    /// clear before it moves sideways.
    /// </summary>
    static readonly Vector3 TileOffset = new(2.5f, -.12f, 0);

    /// <summary>The tile sinks with the floor. Its clone does not, and stands in for it while it slides.</summary>
    public Drawable floorTile = null!,
        floorTileClone = null!,
        cover = null!;
    public Node mover = null!;
    public Sound audioLaserOpen = null!,
        audioLaserClose = null!;

    Vector3 containerInitPos,
        floorTileInitPos,
        coverInitPos,
        moverInitPos;
    /// <summary>
    /// Holds what was enabled at InitHatch, without the beam. ShowHead can then neither reveal a
    /// part that was modelled as hidden nor light the beam, which SetPower controls.
    /// </summary>
    Drawable[] moverRenderers = [];
    /// <summary>
    /// The wait that ends a lowering. Left running into a new raise, it would put the floor tile
    /// back and hide the head.
    /// </summary>
    Routine? hiding;

    protected virtual bool FlipCoverMoveX => false;

    Node container => mover.Parent!;
    Vector3 TileAway => floorTileInitPos + TileOffset;
    Vector3 CoverAway => coverInitPos + new Vector3(FlipCoverMoveX ? -COVER_MOVE_X : COVER_MOVE_X, 0, COVER_MOVE_Z);
    Vector3 ContainerDown => containerInitPos + Vector3.UnitY * CONTAINER_MOVE_Y;
    Vector3 MoverDown => moverInitPos + Vector3.UnitZ * MOVER_Z;

    /// <summary>
    /// The second leg starts from the first one's completion, so removing the node's tweens stops
    /// the whole slide. The lid is hidden only once it is fully away.
    /// </summary>
    static void SlideAway(Drawable lid, Vector3 sunk, Vector3 away, float delay) =>
        Tween.MoveTo(
            sunk,
            lid.Node,
            COVER_DOWN_DUR,
            delay,
            TweenEase.SineIn,
            onComplete: _ =>
                Tween.MoveTo(
                    away,
                    lid.Node,
                    COVER_SIDE_DUR,
                    0,
                    TweenEase.StrongOut,
                    onComplete: _ => lid.Enabled = false
                )
        );

    /// <summary>
    /// The first leg changes x alone and keeps the present depth; the second lifts the lid into
    /// place. The start position is read at the call and not after the delay, so Pose must already
    /// have put the lid away.
    /// </summary>
    static void SlideBack(Drawable lid, Vector3 rest, float delay, Action? then = null) =>
        Tween.MoveTo(
            lid.Node.LocalPosition with
            {
                X = rest.X,
            },
            lid.Node,
            COVER_DOWN_DUR,
            delay,
            TweenEase.StrongIn,
            onStart: _ => lid.Enabled = true,
            onComplete: _ =>
                Tween.MoveTo(rest, lid.Node, COVER_SIDE_DUR, 0, TweenEase.SineOut, onComplete: _ => then?.Invoke())
        );

    void InitHatch()
    {
        (containerInitPos, floorTileInitPos, coverInitPos, moverInitPos) = (
            container.LocalPosition,
            floorTileClone.Node.LocalPosition,
            cover.Node.LocalPosition,
            mover.LocalPosition
        );
        moverRenderers =
        [
            .. mover.FindAll<Drawable>(includeInactive: true).Where(renderer => renderer.Enabled && renderer != laser),
        ];
    }

    /// <summary>
    /// The pose is the goal when not animated and its opposite when animated: an extended turret is
    /// set raised at once, or set lowered and then sent through Raise.
    /// </summary>
    void refreshHatch(bool animate)
    {
        foreach (var node in new[] { floorTileClone.Node, container, cover.Node, mover })
            Tween.RemoveTweens(node);
        StopRoutine(hiding);

        // A watched move starts from the other end.
        Pose(raised: IsLaserExtended() != animate);
        if (!animate)
            refreshLaserPowerState(false, 0);
        else if (IsLaserExtended())
            Raise();
        else
            Lower();
    }

    /// <summary>
    /// The clone is off in both poses; Raise and SlideBack switch it on for the slide.
    /// </summary>
    void Pose(bool raised)
    {
        (floorTile.Enabled, floorTileClone.Enabled, cover.Enabled) = (!raised, false, !raised);
        floorTileClone.Node.LocalPosition = raised ? TileAway : floorTileInitPos;
        cover.Node.LocalPosition = raised ? CoverAway : coverInitPos;
        container.LocalPosition = raised ? containerInitPos : ContainerDown;
        mover.LocalPosition = raised ? moverInitPos : MoverDown;
        ShowHead(raised);
    }

    void Raise()
    {
        bool tech = simpleRoomLever.IsTechStateActive();
        // Without the tech state the cover waits for the tile to sink: coverAt is 2.4 and liftAt
        // 2.4 + .4 + .7 = 3.5. With it they are 2 and 3.1.
        float coverAt = FlightSeconds + (tech ? 0 : COVER_DOWN_DUR),
            liftAt = coverAt + COVER_DOWN_DUR + COVER_SIDE_DUR;
        ShowHead(true);
        StartRoutine(PlayOnArrival(audioLaserOpen));
        (floorTile.Enabled, floorTileClone.Enabled) = (false, !tech);
        if (!tech)
            SlideAway(floorTileClone, floorTileInitPos with { Y = TileAway.Y }, TileAway, FlightSeconds);
        SlideAway(cover, coverInitPos with { Z = CoverAway.Z }, CoverAway, coverAt);
        Tween.MoveTo(containerInitPos, container, CONTAINER_DUR, liftAt, TweenEase.StrongInOut);
        Tween.MoveTo(moverInitPos, mover, MOVER_DUR, liftAt + MOVER_DEL, TweenEase.StrongOut);
        // Falls while the head is still rising. Without the tech state the head moves from 3.9 to
        // 4.8 s and the beam lights at 4.13 s.
        refreshLaserPowerState(true, coverAt + 1.73f);
    }

    void Lower()
    {
        // The container starts at 2.2 s and takes .9 s, so it is down at 3.1 s, just as the cover
        // begins to return.
        const float CoverAt = 3.1f,
            TileAt = 3.5f;
        bool tech = simpleRoomLever.IsTechStateActive();
        Room.puzzleBriefcaseLaserFront.LaserClosing();
        StartRoutine(PlayOnArrival(audioLaserClose));
        Tween.MoveTo(MoverDown, mover, MOVER_DUR, FlightSeconds, TweenEase.StrongInOut);
        Tween.MoveTo(ContainerDown, container, CONTAINER_DUR, FlightSeconds + .2f, TweenEase.StrongInOut);
        SlideBack(cover, coverInitPos, CoverAt);
        if (!tech)
            SlideBack(floorTileClone, floorTileInitPos, TileAt, () => floorTileClone.Enabled = false);
        // Without the tech state this ends at 3.5 + .4 + .7 = 4.6 s, when the clone has reached
        // its rest, so the real tile takes over in the same place.
        hiding = StartRoutine(CloseOver(tech ? TileAt : TileAt + COVER_DOWN_DUR + COVER_SIDE_DUR));
        refreshLaserPowerState(true, FlightSeconds);
    }

    IEnumerator<Wait> CloseOver(float delay)
    {
        yield return Wait.Seconds(delay);
        floorTile.Enabled = true;
        ShowHead(false);
    }

    IEnumerator<Wait> PlayOnArrival(Sound sound)
    {
        yield return Wait.Seconds(FlightSeconds);
        AudioManager.playSFX(sound, true);
    }

    void ShowHead(bool shown)
    {
        foreach (var renderer in moverRenderers)
            renderer.Enabled = shown;
    }
}
