/*
 * Moves its content by drags, the wheel and the speed left over from a drag. All three go through
 * Shift, which keeps to the ends; OnEveryFrame slows the fling until it rests, and does nothing
 * while the view is held.
 */
namespace Zenmark.Engine;

/// <summary>A window onto a larger child, which is dragged, flung or wheeled along whichever sides it overflows.</summary>
/// <remarks>Only the player's moves stop at the content's ends; code may put it anywhere.</remarks>
public sealed class UiScrollView : UiClip, IDraggable
{
    const float UnitsPerNotch = 120;
    const float SpeedKeptPerStep = 0.975f;
    const float SpeedSmoothing = 0.1f;
    const float RestingSpeed = 5;

    bool held;
    Vector2 speed;

    public required UiRect Content { get; init; }

    internal override bool StopsPointer => true;

    public override void OnEveryFrame()
    {
        if (held || speed == default)
            return;
        Shift(speed * Clock.RealDelta);
        speed = speed.Length() < RestingSpeed ? default : speed * SpeedKeptPerStep;
    }

    void IDraggable.Grab() => (held, speed) = (true, default);

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        var move = Flat.Into(Node, to) - Flat.Into(Node, from);
        // Each call blends in a tenth of the latest speed, so one jerk counts for little and a
        // pointer held still before release lets the fling die away.
        speed = Vector2.Lerp(speed, move / Clock.RealDelta, SpeedSmoothing);
        Shift(move);
    }

    void IDraggable.LetGo() => held = false;

    internal void Wheel(Vector2 notches) =>
        Shift(UnitsPerNotch * (ContentBox().Height > Area.Height + 1 ? -notches : new(notches.Y - notches.X, 0)));

    Rect ContentBox()
    {
        var box = Content.ScreenRect;
        return Engine.Rect.Between(Flat.Into(Node, box.Min), Flat.Into(Node, box.Max));
    }

    void Shift(Vector2 move)
    {
        var box = ContentBox();
        // Content from 0 to 250 in an area from 0 to 100 may move by -150 to 0. Content already
        // past an end is not pulled back, but can only move inwards.
        var least = Vector2.Min(Area.Max - box.Max, default);
        var most = Vector2.Max(Area.Min - box.Min, default);
        var allowed = Vector2.Clamp(move, least, most);
        Content.AnchoredPosition += new Vector2(
            box.Width > Area.Width ? allowed.X : 0,
            box.Height > Area.Height ? allowed.Y : 0
        );
    }
}
