namespace Zenmark.Game;

/// <summary>The cat in the chair, which hisses at a hand and gets down for a fish.</summary>
public sealed class SimpleBedroomCat : Simple
{
    /// <summary>The animator's states bear these names.</summary>
    public enum CatAnimation
    {
        None = 0,
        BedroomChairIdle = 1,
        BedroomChairAngry = 2,
        BedroomChairJump = 3,
        BedroomChairEat = 4,
    }

    /// <summary>How far round the bowl's model a tap on the cat's box counts as one on the bowl.</summary>
    const float BowlMargin = .1f;

    public required Animator catAnimator;

    /// <summary>The bowl beneath the chair, which the cat's box takes in.</summary>
    public required SceneObject bowl;
    public required Sound[] audioCatHisses;
    public required Sound audioCatEating,
        audioCatLick,
        audioCatPurr,
        audioCatLand;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Hidden || HouseStory.IsRevisit)
        {
            audioCatEating.Stop();
            FallSilent();
        }
        else if (state != State.Activated)
            playAnimation(CatAnimation.BedroomChairIdle);
        else
            playAnimation(newStateJustSet ? CatAnimation.BedroomChairJump : CatAnimation.BedroomChairEat);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        // The cat is offered food in her bowl as well as on the chair, but a tap there is on the bowl.
        if (bowl.asset.Get<Model>() is { } dish && dish.Bounds.Grown(BowlMargin).Contains(worldPos))
            return bowl.inputBegan(worldPos, inputPos);
        base.inputBegan(worldPos, inputPos);
        if (state == State.Locked && catAnimator.State == nameof(CatAnimation.BedroomChairIdle))
        {
            AudioManager.playSFX(audioCatHisses[Dice.Range(0, audioCatHisses.Length)]);
            FallSilent();
            playAnimation(CatAnimation.BedroomChairAngry);
        }
        return true;
    }

    // The animation calls these at its keyed moments.
    public void PlayCatPurrSFX() => Utter(audioCatPurr);

    public void PlayCatLickSFX() => Utter(audioCatLick);

    public void PlayCatLandSFX() => Utter(audioCatLand);

    public void PlayCatEatSFX()
    {
        audioCatPurr.Stop();
        Utter(audioCatEating);
    }

    void playAnimation(CatAnimation animation)
    {
        catAnimator.Play(animation.ToString());
        if (animation == CatAnimation.BedroomChairJump)
            audioCatLick.Stop();
    }

    void Utter(Sound sound)
    {
        if (state != State.Hidden)
            AudioManager.playSFX(sound);
    }

    void FallSilent()
    {
        audioCatLick.Stop();
        audioCatPurr.Stop();
    }
}
