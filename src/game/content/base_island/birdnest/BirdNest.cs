namespace Zenmark.Game;

/// <summary>
/// The top of the rock stack over the cove. Coming back up with a fish in hand, Zenmark remarks on the bird's appetite.
/// </summary>
public sealed class SceneBirdNest : SceneBase
{
    const string HungryBuddyKey = "BirdNestHungryBuddy";

    public required SimpleBirdNestBird bird;

    public override void Init()
    {
        bool returning = UserPrefs.GetSceneVisitCount(SceneType.BirdNest) > 0;
        base.Init();
        if (
            returning
            && UserPrefs.GetBool(CollectableVentilationFishBones.ShoreFishCollectedKey)
            && Habits.FirstTime(HungryBuddyKey)
        )
            bird.Say(SimpleBirdNestBird.CustomEvent.HungryBuddy);
    }
}

/// <summary>
/// Vovivid, the fat bright bird on the nest. It squawks and talks when tapped, and eats every fish it is given: five
/// earn a challenge and leave it with hiccups, and hearing all fifteen of its lines earns another.
/// </summary>
public sealed class SimpleBirdNestBird : Simple
{
    const string FishFedKey = "BirdNestFishFed";
    const string ConvoKey = "BirdNestVovividConvo";
    const string SeenKey = "BirdNestConversationSeenArray";
    const string FeedLineOwedKey = "BirdNestFeedLineOwed";
    const int Buffet = 5;
    const int CountedLines = 15;
    const float SquawkBlockSeconds = .3f;
    const float GulpDelay = .2f;
    const float TapLineShare = .65f;
    const float OwedLineSeconds = .5f;

    public const string Idle = "VovividIdle",
        HiccupIdle = "VovividHiccupIdle",
        EatFish = "VovividEatFish",
        Squawk = "VovividSquawk";

    public enum CustomEvent
    {
        None,
        TapSquawk1,
        TapSquawk2,
        TapSquawk3,
        TapSquawk4,
        TapSquawkBeforeFishEaten,
        TapSquawkAfterOneFishEaten,
        TapSquawkAfterTwoFishEaten,
        TapSquawkAfterThreeFishEaten,
        TapSquawkAfterFourFishEaten,
        TapSquawkAfterFiveFishLoop,
        FeedFish1,
        FeedFish2,
        FeedFish3,
        FeedFish4,
        FeedFish5,
        FeedFishLoop,
        HungryBuddy,
    }

    public required Animator birdAnimator;
    public required Node birdParent;
    public required Sound audioGulp,
        audioHiccup;
    public required Sound[] audioSquawk;

    int squawk;
    bool randomSquawk;
    bool blockedEating;
    bool blockedText;
    bool blockedSquawk;
    Routine? eatingTextRoutine;

    /// <summary>How many fish the bird has eaten in this save.</summary>
    public static int FishFed
    {
        get => UserPrefs.GetInt(FishFedKey);
        private set => UserPrefs.SetInt(FishFedKey, value);
    }

    static int VovividConvo
    {
        get => UserPrefs.GetInt(ConvoKey);
        set => UserPrefs.SetInt(ConvoKey, value);
    }

    /// <summary>One flag for each of the lines that count toward the conversation, 1 once shown.</summary>
    public static int[] ConversationSeenArray
    {
        get => UserPrefs.GetIntArray(SeenKey) is { Length: CountedLines } seen ? seen : new int[CountedLines];
        private set => UserPrefs.SetIntArray(SeenKey, value);
    }

    public override bool skipExtraChecksLocked() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        birdParent.On = state != State.Hidden;
        if (state != State.Hidden)
            playIdle();
    }

    void playIdle() => birdAnimator.Play(FishFed < Buffet ? Idle : HiccupIdle);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Play stopped while the bird ate leaves the word on its meal for the next load.
        if (UserPrefs.GetBool(FeedLineOwedKey))
            Tween.DelayedCall(CurrentScene.Node, OwedLineSeconds, 0, _ => StartRoutine(eatingText()));
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable != CollectableType.Shore_Fish || state != State.Locked)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (!useCollectable)
            return true;

        blockedEating = true;
        UserPrefs.SetBool(CollectableVentilationFishBones.ShoreFishCollectedKey, false);
        CurrentScene.inventoryUsedCorrectly(CollectableType.Shore_Fish);
        // The fish counts as soon as it leaves the hand, and its line is owed until said: walking away or stopping
        // before the meal is over loses neither.
        FishFed++;
        Habits.OweLine(FeedLineOwedKey);
        if (FishFed == Buffet)
            AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeBirdBuffet);
        birdAnimator.Play(EatFish);
        this.PlayAfter(GulpDelay, audioGulp);
        return true;
    }

    /// <summary>Called by the eating clip as the last of the fish goes down.</summary>
    public void EatFishEnded()
    {
        StartRoutine(eatingText());
        playIdle();
        blockedEating = false;
    }

    /// <summary>Called by a squawk clip at its end.</summary>
    public void SquawkEnded() => playIdle();

    /// <summary>Called by the hiccuping idle at each hiccup.</summary>
    public void PlayHiccup()
    {
        if (state == State.Hidden)
            return;
        audioHiccup.Pitch = Dice.Range(.92f, 1.09f);
        AudioManager.playSFX(audioHiccup, true);
    }

    IEnumerator<Wait> eatingText()
    {
        if (FishFed == Buffet)
        {
            eatingTextRoutine?.Stop();
            eatingTextRoutine = null;
            blockedText = true;
            yield return Wait.Seconds(.5f);
            blockedText = false;
        }
        if (!UserPrefs.GetBool(FeedLineOwedKey))
            yield break;
        UserPrefs.SetOwed(FeedLineOwedKey, false);
        displayText(
            FishFed switch
            {
                < Buffet => CustomEvent.FeedFish1 + (FishFed - 1),
                Buffet => CustomEvent.FeedFish5,
                _ => CustomEvent.FeedFishLoop,
            }
        );
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Locked || blockedEating)
            return true;

        playRandomSquawk();
        if (!randomSquawk)
        {
            birdAnimator.Play(Squawk + (squawk + 1));
            squawk = (squawk + 1) % 3;
            randomSquawk = squawk == 0;
        }
        else
        {
            float v = Dice.Value;
            birdAnimator.Play(
                Squawk
                    + (
                        v < .6f ? 1
                        : v < .8f ? 2
                        : 3
                    )
            );
        }
        if (!blockedText)
        {
            blockedText = true;
            eatingTextRoutine = StartRoutine(tapText());
        }
        return true;
    }

    void playRandomSquawk()
    {
        if (blockedSquawk)
            return;
        var sound = audioSquawk[Dice.Range(0, audioSquawk.Length)];
        sound.Pitch = Dice.Range(.92f, 1.09f);
        AudioManager.playSFX(sound, true);
        blockedSquawk = true;
        Tween.DelayedCall(Node, SquawkBlockSeconds, 0, _ => blockedSquawk = false);
    }

    IEnumerator<Wait> tapText()
    {
        CustomEvent line;
        if (FishFed == 0)
        {
            line = CustomEvent.TapSquawk1 + Math.Min(VovividConvo, 4);
            VovividConvo++;
        }
        else
            line = CustomEvent.TapSquawkAfterOneFishEaten + (Math.Min(FishFed, Buffet) - 1);
        float seconds = displayText(line);
        yield return Wait.Seconds(TapLineShare * seconds);
        blockedText = false;
        eatingTextRoutine = null;
    }

    float displayText(CustomEvent line)
    {
        float seconds = Say(line);
        if (line is CustomEvent.FeedFishLoop or CustomEvent.HungryBuddy)
            return seconds;
        var seen = ConversationSeenArray;
        seen[(int)line - 1] = 1;
        ConversationSeenArray = seen;
        if (seen.All(flag => flag == 1))
        {
            Log.Info("COMPLETE ChallengeVovividConversations");
            AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeVovividConversations);
        }
        return seconds;
    }
}

/// <summary>The peg in the rock that holds a cargo net. Pulled, it lets the net fall to the cove below.</summary>
public sealed class SimpleBirdNestNetPeg : Simple
{
    public enum CustomEvent
    {
        None,
        AfterCargoNetDrop,
        OnTapActivatedAfterDrop,
    }

    const string DropLineOwedKey = "BirdNestNetDropLineOwed";

    public required Sound audioNetDropCrash;

    bool blockText;

    [AnswersEveryTap]
    public override bool skipExtraChecksActivated() => true;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
        {
            Habits.OweLine(DropLineOwedKey);
            StartRoutine(delayText());
        }
        // Play stopped while the net fell leaves the word on it for the next load, said as the nest comes in: a second
        // later, a player who went straight down for the net would have left it unsaid.
        else if (state == State.Activated)
            this.SayOwedAfter(0, DropLineOwedKey, CustomEvent.AfterCargoNetDrop);
    }

    IEnumerator<Wait> delayText()
    {
        blockText = true;
        yield return Wait.Seconds(.2f);
        AudioManager.playSFX(audioNetDropCrash, true);
        yield return Wait.Seconds(2.7f);
        // The debt is paid as the line is said, and the tap's own line waits until it has been read.
        if (UserPrefs.GetBool(DropLineOwedKey))
        {
            UserPrefs.SetOwed(DropLineOwedKey, false);
            yield return Wait.Seconds(Say(CustomEvent.AfterCargoNetDrop));
        }
        blockText = false;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        var before = state;
        base.inputBegan(worldPos, inputPos);
        if (before == State.Activated && !blockText)
            Say(CustomEvent.OnTapActivatedAfterDrop);
        return true;
    }
}
