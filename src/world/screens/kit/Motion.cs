namespace Zenmark.World;

/// <summary>Decoration that moves on real time, through the pause: it is posed for the seconds since it was switched on.</summary>
public sealed class Motion(Action<float> pose, float seconds = float.PositiveInfinity) : Component
{
    float elapsed;

    /// <summary>Runs once the last pose has been taken.</summary>
    public Action? Ended { get; set; }

    /// <summary>From 0 to 1 between two moments, fast at first and settling gently.</summary>
    public static float Settling(float time, float from, float to) =>
        TweenEase.StrongOut(Maths.Progress(from, to, time), 0, 1, 1);

    public override void OnSwitchedOn() => pose(elapsed = 0);

    public override void OnEveryFrame()
    {
        if (elapsed >= seconds)
            return;
        pose(elapsed = Math.Min(elapsed + Clock.RealDelta, seconds));
        if (elapsed >= seconds)
            Ended?.Invoke();
    }
}

/// <summary>The usual motions.</summary>
public static class Motions
{
    /// <summary>A layer over the whole parent that slides in from an offset, and fades in, whenever it is shown.</summary>
    public static Node Entering(this Node parent, float fromX, float fromY, float delay = 0)
    {
        const float Seconds = .55f;
        var layer = parent.Area("Entering", UiRect.Filling());
        var group = layer.Node.Add(new UiGroup());
        layer.Node.Add(new Motion(Pose, delay + Seconds));
        return layer.Node;

        void Pose(float time)
        {
            group.Alpha = Motion.Settling(time, delay, delay + Seconds);
            layer.AnchoredPosition = new Vector2(fromX, fromY) * (1 - group.Alpha);
        }
    }

    /// <summary>Drifts to and fro about its place.</summary>
    public static UiImage Swaying(this UiImage image, float x, float y, float periodSeconds)
    {
        var (rect, rest) = (image.Rect, image.Rect.AnchoredPosition);
        image.Node.Add(
            new Motion(time => rect.AnchoredPosition = rest + new Vector2(x, y) * Wave(time, periodSeconds))
        );
        return image;
    }

    /// <summary>Dims and brightens.</summary>
    public static UiImage Pulsing(this UiImage image, float dimmest, float periodSeconds)
    {
        image.Node.Add(
            new Motion(time =>
                image.Colour = image.Colour.WithAlpha(float.Lerp(dimmest, 1, .5f + Wave(time, periodSeconds) / 2))
            )
        );
        return image;
    }

    /// <summary>In steps, as each change redraws the window, and without a graphics card that is dear.</summary>
    static float Wave(float time, float periodSeconds)
    {
        const float PosesPerSecond = 12;
        return float.SinPi(2 * MathF.Floor(time * PosesPerSecond) / PosesPerSecond / periodSeconds);
    }
}
