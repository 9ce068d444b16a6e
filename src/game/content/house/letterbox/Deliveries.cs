namespace Zenmark.Game;

/// <summary>The lid of the parcel that was ordered by telephone. It also holds the shoe box's lines.</summary>
public sealed class SimpleLetterboxDeliveryBoxLid : Simple
{
    public enum CustomEvent
    {
        None = 0,
        AchievementShoePhoneReveal = 1,
        AchievementShoePhoneTap = 2,
    }

    const float RevealSeconds = 1;

    public required Sound reveal;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            this.PlayAfter(RevealSeconds, reveal);
    }
}

/// <summary>The lid of the shoe box, which turns up once the shoe phone is ordered. Lifting it is a challenge.</summary>
public sealed class SimpleLetterboxShoeBoxLid : Simple
{
    public const string OrderedKey = "StudyPhoneOrderedShoePhone";
    const string DeliveredKey = "ShowDeliveryShoeBox";

    public required SimpleLetterboxDeliveryBoxLid simpleLetterboxDeliveryBoxLid;
    public required Simple simpleShoeBox;

    public override void Init()
    {
        if (UserPrefs.GetBool(OrderedKey) && Habits.FirstTime(DeliveredKey))
            state = simpleShoeBox.state = State.Normal;

        simpleLetterboxDeliveryBoxLid.UseLine(
            SimpleLetterboxDeliveryBoxLid.CustomEvent.AchievementShoePhoneTap,
            sceneObjectText.setSimpleOnTapActivated
        );
        simpleLetterboxDeliveryBoxLid.UseLine(
            SimpleLetterboxDeliveryBoxLid.CustomEvent.AchievementShoePhoneReveal,
            sceneObjectText.setSimpleOnStateChangeActivated
        );
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeShoePhone);
    }
}
