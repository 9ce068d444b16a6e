namespace Zenmark.Game;

/// <summary>
/// A location that a lever turns between two looks, each with its own ambient light; the light cross-fades as it turns.
/// </summary>
public abstract class SceneOfTwoLooks : SceneBase
{
    public float AmbientLightTransitionDelay;
    public float AmbientLightTransitionTime = 4;
    public TweenEaseType AmbientLightTransitionEase = TweenEaseType.SineInOut;

    Tween? ambientLightTween;

    /// <summary>Fades from the light of the moment to that of a look, in place of any fade under way.</summary>
    protected void fadeAmbientLight(bool alternativeLook, string log)
    {
        removeAmbientLightTween();
        var (from, to) = (Lighting.Ambient, alternativeLook ? alternativeAmbientLight : ambientLight);
        Log.Info($"{log} f: {from}, t: {to}");
        ambientLightTween = Tween.Create(
            Node,
            AmbientLightTransitionTime,
            AmbientLightTransitionDelay,
            TweenEase.GetEase(AmbientLightTransitionEase),
            (_, progress) => Lighting.Ambient = Colour.Lerp(from, to, progress),
            _ => ambientLightTween = null
        );
    }

    public void removeAmbientLightTween()
    {
        Tween.Remove(ambientLightTween);
        ambientLightTween = null;
    }
}
