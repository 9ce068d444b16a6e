/*
 * Moves a bird along node paths and fires its animation triggers to match. The visit count read on
 * the first frame picks the path: arrive places the bird, then fly runs the tween and reports
 * progress back for the glide and the landing. Only the second visit's landing makes the bird
 * ready, and visitingLetterbox needs that before it sends the bird off.
 */
namespace Zenmark.Game;

/// <summary>A gull that lands on the roof on the first visit and on the letterbox on the second, and is then gone.</summary>
public sealed class SimpleExteriorBird : Simple
{
    const float LandingProgress = 0.84f;

    /// <summary>A way through the air: the children of a node, at least two, give its places and attitudes in order.</summary>
    public sealed record Flight(Node NodeParent, TweenEaseType Easing, float Duration, float Delay);

    public required Node bird;
    public required Animator birdAnimator;
    public required Sound audioBird;
    public required Flight flyIn;
    public required Flight flyToLetterbox;
    public required Flight takeOffLetterbox;

    bool birdReadyToTakeOff;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        switch (UserPrefs.GetSceneVisitCount(SceneType.Exterior))
        {
            case 1:
                arrive(flyIn, glideProgress: 0.4f, null);
                break;
            case 2:
                arrive(flyToLetterbox, glideProgress: 0.3f, _ => birdReadyToTakeOff = true);
                break;
            // Takes every count but 1 and 2, so the bird is hidden from the third visit on.
            default:
                bird.On = false;
                break;
        }
    }

    public void visitingLetterbox()
    {
        // False until the flight to the letterbox is complete, so a player who goes there sooner
        // does not cut the landing short.
        if (birdReadyToTakeOff)
            fly(takeOffLetterbox);
    }

    /// <summary>
    /// The method's name is also the animator's trigger name, here and in the methods below, so
    /// renaming one changes which trigger is fired.
    /// </summary>
    public void Soar() => birdAnimator.SetTrigger(nameof(Soar));

    public void Flap1() => birdAnimator.SetTrigger(nameof(Flap1));

    public void Flap2() => birdAnimator.SetTrigger(nameof(Flap2));

    public void Glide() => birdAnimator.SetTrigger(nameof(Glide));

    public void Landing() => birdAnimator.SetTrigger(nameof(Landing));

    public void Eat() => birdAnimator.SetTrigger(nameof(Eat));

    public void Hop() => birdAnimator.SetTrigger(nameof(Hop));

    void arrive(Flight flight, float glideProgress, Tween.OnComplete? landed)
    {
        // The tween may wait out its delay, so the bird is put at the start of the path
        // beforehand.
        var start = flight.NodeParent.Children[0];
        (bird.LocalPosition, bird.LocalRotation) = (start.LocalPosition, start.LocalRotation);
        int actions = 0;
        fly(flight, act, landed, _ => AudioManager.playSFX(audioBird));

        void act(float progress)
        {
            // The counter lets each trigger fire once, in order. With glideProgress 0.4, the first
            // update past 0.4 glides and moves it to 1, and the first later update past 0.84 lands
            // and moves it to 2.
            if (actions == 0 && progress > glideProgress)
            {
                Glide();
                actions++;
            }
            else if (actions == 1 && progress > LandingProgress)
            {
                Landing();
                actions++;
            }
        }
    }

    void fly(
        Flight flight,
        Action<float>? onTheWay = null,
        Tween.OnComplete? landed = null,
        Tween.OnStart? setOff = null
    )
    {
        Soar();
        Tween.BezierThrough(
            bird,
            flight.NodeParent,
            loopNodes: false,
            orientTo: false,
            worldSpace: false,
            flight.Duration,
            flight.Delay,
            TweenEase.GetEase(flight.Easing),
            (_, progress) =>
            {
                // The tween is told not to orient the bird, so its attitude is taken from the
                // path's nodes here.
                bird.LocalRotation = flight.NodeParent.RotationAlong(progress, worldSpace: false);
                onTheWay?.Invoke(progress);
            },
            landed,
            setOff
        );
    }
}
