/*
 * Runs Trevor's conversation at the hole and the scene in which he throws out the key. Taps and
 * his first appearance step through three lines, with the progress saved in TrevorConvoSeen. When
 * the state newly becomes Normal, refreshState starts trevorTossesKey, which waits until the key's
 * own state turns Normal. BlueprintTrevorEvents makes that change from an animation event, so the
 * routine and the animation meet through the collectable.
 */
namespace Zenmark.Game;

/// <summary>Trevor's hole in the blueprint room. Once it is unlocked he fetches a small key and tosses it out.</summary>
public sealed class SimpleBlueprintMouseHole : Simple
{
    const string ConvoSeenKey = "BlueprintTrevorConvoSeen";

    public static readonly TrevorTalk Talk = new("TrevorConversationSeenBlueprint", "BLUEPRINT", 4);

    /// <summary>
    /// The order matters: ShowNextConvoText adds a step of 0 to 2 to TrevorConvo1, and displayText
    /// subtracts 1 to get the number it gives to Talk.
    /// </summary>
    public enum CustomEvent
    {
        None,
        TrevorConvo1,
        TrevorConvo2,
        TrevorConvo3,
        TrevorKeyResponse,
    }

    public required Animator trevor;
    public required Drawable animatedSmallKey;
    public required Collectable smallKey;
    public required Sound audioTrevorTap1,
        audioTrevorTap2;

    bool trevorOut;
    int trevorTap;

    public static int TrevorConvoSeen
    {
        get => UserPrefs.GetInt(ConvoSeenKey);
        set => UserPrefs.SetInt(ConvoSeenKey, value);
    }

    public override bool skipExtraChecksNormal() => true;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // The hole is saved as unlocked before the key lands, and the toss is never played again.
        if (state == State.Normal && smallKey.state == Collectable.State.Hidden)
            smallKey.state = Collectable.State.Normal;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Only a fresh change to Normal starts the toss; a refresh without one leaves the key to
        // OnFirstFrame.
        if (newStateJustSet && state == State.Normal)
            StartRoutine(trevorTossesKey());
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state is State.Locked or State.Normal)
        {
            trevor.Play("TrevorPoke");
            playNextTrevorTap();
            ShowNextConvoText();
        }
        return true;
    }

    /// <summary>
    /// Does its work once per instance, as trevorOut is not saved. He speaks unprompted only if no
    /// line has been shown yet.
    /// </summary>
    public void TrevorShouldAppear()
    {
        if (trevorOut)
            return;
        trevorOut = true;
        trevor.Play("TrevorPopOut");
        if (TrevorConvoSeen == 0)
            ShowNextConvoText();
    }

    public void ShowNextConvoText()
    {
        // Saved values of 0, 1 and 2 give the first, second and third line. The value stays at 2,
        // so further taps repeat the third.
        int step = Math.Min(TrevorConvoSeen, 2);
        TrevorConvoSeen = Math.Min(step + 1, 2);
        displayText(CustomEvent.TrevorConvo1 + step, step == 0 ? .3f : 0);
    }

    public float displayText(CustomEvent line, float delay)
    {
        float seconds = Say(line, delay);
        Talk.Heard((int)line - 1);
        return seconds;
    }

    public void playNextTrevorTap()
    {
        AudioManager.playSFX(trevorTap == 1 ? audioTrevorTap2 : audioTrevorTap1, true);
        trevorTap = (trevorTap + 1) % 2;
    }

    IEnumerator<Wait> trevorTossesKey()
    {
        CurrentScene.transitionScene = true;
        trevor.Play("TrevorRetrieveKey");
        yield return Wait.Frame;
        animatedSmallKey.Enabled = true;
        // Waits at least one frame, then until the key is Normal. If OnKeyThrownOut did not reach
        // this same collectable, transitionScene would stay true.
        do yield return Wait.Frame;
        while (smallKey.state != Collectable.State.Normal);

        CurrentScene.transitionScene = false;
        yield return Wait.Seconds(.3f);
        displayText(CustomEvent.TrevorKeyResponse, 0);
    }
}

/// <summary>What the events of Trevor's toss in the blueprint room call.</summary>
public sealed class BlueprintTrevorEvents : BehaviourBase
{
    public required Collectable collectableKey;
    public required Sound audioKeyBounce;

    public void OnKeyThrownOut()
    {
        // Only a hidden key is brought out, so a repeated event cannot return one that was already
        // collected.
        if (collectableKey.state == Collectable.State.Hidden)
            collectableKey.state = Collectable.State.Normal;
    }

    public void OnKeyBounce()
    {
        if (AppDelegate.Exists)
            AudioManager.playSFX(audioKeyBounce, true);
    }
}
