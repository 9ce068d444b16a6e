namespace Zenmark.Game;

/// <summary>
/// The tune that plays in the lift's car. Stepping in or out crossfades it with the chapter's music over the glide of
/// the view that is entered or left, so the car has its own sound and the lobby its own.
/// </summary>
public sealed class LiftMusic(Sound loop)
{
    /// <summary>The loop's volume as authored, which it has inside the car.</summary>
    readonly float initElevatorVolume = loop.Volume;

    Tween? fadeTween;

    public Sound Loop => loop;

    /// <summary>The car's volume at once: full inside the car, silent outside it.</summary>
    public void Set(bool inCar) => loop.Volume = inCar ? initElevatorVolume : 0;

    public void Play()
    {
        if (!loop.IsPlaying)
            AudioManager.playSFX(loop, false);
    }

    /// <summary>Into the car, over the glide of the portal that the camera follows.</summary>
    public void FadeIn(Node owner, Portal glide) =>
        Fade(owner, glide, p => (Maths.Lerp(0, initElevatorVolume, p), 1 - p));

    /// <summary>Out of the car, from wherever the loop stands.</summary>
    public void FadeOut(Node owner, Portal glide)
    {
        float from = loop.Volume;
        Fade(owner, glide, p => (Maths.Lerp(from, 0, p), p));
    }

    void Fade(Node owner, Portal glide, Func<float, (float Loop, float Master)> at)
    {
        Tween.Remove(fadeTween);
        fadeTween = Tween.Create(
            owner,
            glide.closeUpAnimationDuration,
            0,
            TweenEase.GetEase(glide.closeUpAnimEase),
            (_, p) => (loop.Volume, AudioManager.Instance.MasterMusicVolume) = at(p)
        );
    }
}
