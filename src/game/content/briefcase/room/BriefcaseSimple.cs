namespace Zenmark.Game;

/// <summary>A thing in the briefcase room that calls on the room, or hides its own models.</summary>
public abstract class BriefcaseSimple : Simple
{
    protected SceneBriefcase Room => (SceneBriefcase)CurrentScene;

    /// <summary>What is drawn at and below a node, switched-off parts too.</summary>
    protected static Drawable[] RenderersBelow(Node node) =>
        [.. node.FindAll<Drawable>(includeInactive: true).Where(renderer => renderer.Enabled)];

    protected static void Show(Drawable[] renderers, bool shown)
    {
        foreach (var renderer in renderers)
            renderer.Enabled = shown;
    }

    /// <summary>Hides models once the move into Activated is over, or at once if it is not being watched.</summary>
    protected void HideOnceMoved(Drawable[] renderers, bool newStateJustSet)
    {
        float seconds = GetStateAnimateDelay(State.Activated) + GetStateAnimateDuration(State.Activated);
        if (newStateJustSet)
            Tween.DelayedCall(Node, seconds, 0, _ => Show(renderers, false));
        else
            Show(renderers, false);
    }

    /// <summary>Makes one move into a state with another timing than the state's own.</summary>
    protected void WithTiming(State into, float delay, float seconds, TweenEaseType ease, Action move)
    {
        var own = (GetStateAnimateDelay(into), GetStateAnimateDuration(into), GetStateAnimateEase(into));
        Set((delay, seconds, ease));
        move();
        Set(own);

        void Set((float Delay, float Seconds, TweenEaseType Ease) timing)
        {
            SetStateAnimateDelay(into, timing.Delay);
            SetStateAnimateDuration(into, timing.Seconds);
            SetStateAnimateEase(into, timing.Ease);
        }
    }

    protected void Fade(Material material, Colour from, Colour to, float seconds, float delay, Action then)
    {
        material.Colour = from;
        Tween.Create(
            Node,
            seconds,
            delay,
            TweenEase.SineInOut,
            (_, progress) => material.Colour = Colour.Lerp(from, to, progress),
            _ => then()
        );
    }
}
