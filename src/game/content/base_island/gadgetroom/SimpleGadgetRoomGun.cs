namespace Zenmark.Game;

/// <summary>
/// The mounted gun at the head of the firing lane. An ordinary shot is quick; a shot at the watermelon, at the rusty
/// box or the hundredth of a visit slows the whole game down to watch it land, the sounds pitched down with it.
/// </summary>
public sealed class SimpleGadgetRoomGun : Simple
{
    const float TriggerSeconds = 0.1f;
    const string BoxLineOwedKey = "GadgetRoomRustyBoxLineOwed",
        MelonLineOwedKey = "GadgetRoomMelonLineOwed",
        HintGivenKey = "GadgetRoomShootHintGiven";
    const int HintAfterShots = 3;
    const int ShotsBeforeTheHundredth = 99;

    public enum CustomEvent
    {
        None,
        WatermelonExploded,
        RustyBoxOpened,
        AchievementTargetPractise,
        ShootHint,
    }

    /// <summary>What one slowed shot hits, and how its frame differs from the others'.</summary>
    enum Target
    {
        Watermelon,
        RustyBox,
        Hundredth,
    }

    public required Sound audioTriggerClick,
        audioGunShoot,
        audioGunShootSlow,
        watermelonSplatSound,
        audioHitRustyBox;
    public required Simple simpleTrigger;
    public required Particles gunShotParticles,
        bulletTrail,
        bulletTrailNoBullet,
        bulletTrailBullseye,
        watermelonSplatParticles;
    public required Particles[] impactParticles;
    public required Simple watermelon,
        rustyBox;
    public required Portal portalGunRange,
        portalGunRangeBase;

    int shootCount;
    Routine? triggerRoutine;

    [AnswersEveryTap]
    public override bool skipExtraChecksNormal() => true;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Play stopped while the shot burst the box or the melon leaves the word on it for the next load, said as the
        // room comes in, before a player can leave it unsaid.
        this.SayOwedAfter(0, BoxLineOwedKey, CustomEvent.RustyBoxOpened);
        this.SayOwedAfter(0, MelonLineOwedKey, CustomEvent.WatermelonExploded);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        StopRoutine(triggerRoutine);
        triggerRoutine = StartRoutine(trigger());
        return true;
    }

    IEnumerator<Wait> trigger()
    {
        if (state == State.Locked)
        {
            simpleTrigger.state = State.Activated;
            AudioManager.playSFX(audioTriggerClick, true);
            yield return Wait.Seconds(TriggerSeconds);
            simpleTrigger.state = State.Normal;
            yield break;
        }
        if (watermelon.state == State.Normal)
        {
            StartRoutine(slowShot(Target.Watermelon));
            yield break;
        }
        if (rustyBox.state == State.Normal)
        {
            StartRoutine(slowShot(Target.RustyBox));
            yield break;
        }
        if (shootCount == ShotsBeforeTheHundredth)
        {
            StartRoutine(slowShot(Target.Hundredth));
            shootCount = 0;
            yield break;
        }

        // The stand is pointed out once in the game, at the fifth shot of a visit into the bare backstop.
        if (shootCount > HintAfterShots && rustyBox.state == State.Hidden && Habits.FirstTime(HintGivenKey))
            Say(CustomEvent.ShootHint);
        simpleTrigger.state = State.Activated;
        gunShotParticles.Play();
        bulletTrailNoBullet.Play();
        AudioManager.playSFX(audioGunShoot, true);
        impactParticles[Dice.Range(0, impactParticles.Length)].Play();
        yield return Wait.Seconds(TriggerSeconds);
        simpleTrigger.state = State.Normal;
        shootCount++;
    }

    /// <summary>The slowed shot, in game seconds: while the clock runs slow each wait lasts that much longer.</summary>
    IEnumerator<Wait> slowShot(Target target)
    {
        var room = CurrentScene;
        float slow = target == Target.Hundredth ? 0.15f : 0.25f;

        room.slideChrome(shown: false);
        room.transitionScene = true;
        yield return Wait.Seconds(0.2f);

        simpleTrigger.state = State.Activated;
        yield return Wait.Seconds(0.1f);

        float move = portalGunRange.closeUpAnimationDuration;
        portalGunRange.closeUpAnimationDuration = target == Target.RustyBox ? 1.4f : 1.5f;
        portalGunRange.doPortalActionCloseUp(false, true, false);
        portalGunRange.closeUpAnimationDuration = move;
        Clock.Scale = slow;
        yield return Wait.Seconds(0.05f);

        audioTriggerClick.Pitch = slow;
        AudioManager.playSFX(audioTriggerClick, true);
        simpleTrigger.state = State.Normal;
        yield return Wait.Seconds(0.25f);

        gunShotParticles.Play();
        (target == Target.Hundredth ? bulletTrailBullseye : bulletTrail).Play();
        audioGunShootSlow.Pitch = slow;
        AudioManager.playSFX(audioGunShootSlow, true);
        yield return Wait.Seconds(target == Target.Hundredth ? 0.72f : 0.4f);

        switch (target)
        {
            case Target.Watermelon:
                watermelonSplatSound.Pitch = 0.5f;
                AudioManager.playSFX(watermelonSplatSound, true);
                Habits.OweLine(MelonLineOwedKey);
                watermelon.state = State.Hidden;
                watermelonSplatParticles.Node.On = true;
                watermelonSplatParticles.Play();
                yield return Wait.Seconds(0.4f);
                break;
            case Target.RustyBox:
                audioHitRustyBox.Pitch = 0.5f;
                AudioManager.playSFX(audioHitRustyBox, true);
                Habits.OweLine(BoxLineOwedKey);
                rustyBox.state = State.Activated;
                yield return Wait.Seconds(0.2f);
                break;
            case Target.Hundredth:
                impactParticles[2].Play();
                yield return Wait.Seconds(0.4f);
                break;
        }

        audioTriggerClick.Pitch = 1;
        Clock.Scale = 1;
        if (target == Target.RustyBox)
            yield return Wait.Seconds(0.3f);
        else
        {
            room.exitCurrentCloseUp(false);
            room.transitionScene = false;
            yield return Wait.Seconds(1);
        }

        if (target == Target.RustyBox)
            portalGunRangeBase.doPortalActionCloseUp(false, true, false);
        room.slideChrome(shown: true);
        switch (target)
        {
            case Target.Watermelon:
                watermelonSplatParticles.Node.On = false;
                this.SayOwed(MelonLineOwedKey, CustomEvent.WatermelonExploded);
                break;
            case Target.RustyBox:
                room.transitionScene = false;
                yield return Wait.Seconds(0.5f);
                this.SayOwed(BoxLineOwedKey, CustomEvent.RustyBoxOpened);
                break;
            case Target.Hundredth:
                Say(CustomEvent.AchievementTargetPractise);
                AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeTargetPractise);
                break;
        }
    }
}
