namespace Zenmark.Game;

/// <summary>Ruby's bedroom, where her cat lives.</summary>
public sealed class SceneBedroom : SceneBase
{
    const float SettleSeconds = 3.3f;

    /// <summary>Puts the controls away while the cat lies down.</summary>
    public void catSettling() => StartRoutine(catSettlingSequence());

    IEnumerator<Wait> catSettlingSequence()
    {
        transitionScene = true;
        yield return Wait.Frame;
        slideChrome(shown: false);
        yield return Wait.Seconds(SettleSeconds);
        transitionScene = false;
        slideChrome(shown: true);
    }
}
