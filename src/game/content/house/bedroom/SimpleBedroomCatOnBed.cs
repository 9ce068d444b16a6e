namespace Zenmark.Game;

/// <summary>The cat at the end of its chase through the house: it turns round on the bed and goes to sleep.</summary>
public sealed class SimpleBedroomCatOnBed : Simple
{
    public const string Settle = "BedroomCatSettle",
        SleepLoop = "BedroomCatSleepLoop";

    /// <summary>The cat that settles, and the one that is already asleep.</summary>
    public required Node CatOnBedSwf,
        CatOnBedMesh;
    public required Animator CatAnimator;
    public required Sound audioCatPurrOnBed;

    public override void Init()
    {
        base.Init();
        if (UserPrefs.GetSceneVisitCount(SceneType.Chapter5Title) > 0)
            state = State.Activated;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!HouseStory.IsRevisit)
        {
            (CatOnBedSwf.On, CatOnBedMesh.On) = (true, false);
        }
        else if (state == State.Normal)
        {
            (CatOnBedSwf.On, CatOnBedMesh.On) = (newStateJustSet, !newStateJustSet);
            CatAnimator.Play(newStateJustSet ? Settle : SleepLoop);
            AudioManager.playSFX(audioCatPurrOnBed);
            if (newStateJustSet)
                ((SceneBedroom)CurrentScene).catSettling();
        }
        else
        {
            CatAnimator.Play(Animator.DefaultState);
            CatOnBedSwf.On = CatOnBedMesh.On = false;
            audioCatPurrOnBed.Stop();
        }
    }

    public void changeCatToMesh()
    {
        if (CatOnBedSwf.On)
            (CatOnBedSwf.On, CatOnBedMesh.On) = (false, true);
    }
}

/// <summary>The close-up of the cat on the bed, which always finds it asleep.</summary>
public sealed class PortalBedroomCatOnBed : Portal
{
    public required SimpleBedroomCatOnBed simpleBedroomCatOnBed;

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        simpleBedroomCatOnBed.changeCatToMesh();
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }
}

/// <summary>The toy beside the sleeping cat, which one tap sets running.</summary>
public sealed class PuzzleBedroomCatSleep : Puzzle
{
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal && !completedQueued)
            StartRoutine(completedSequence());
        return true;
    }

    IEnumerator<Wait> completedSequence()
    {
        completedQueued = CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.2f);
        CurrentScene.transitionScene = false;
        state = State.Completed;
    }
}
