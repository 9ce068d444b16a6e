namespace Zenmark.Game;

/// <summary>The close-up of the floating box. The first time it is come back to with the key in hand, Zenmark says what is left.</summary>
public sealed class PortalLaserRoomScifiBox : Portal
{
    const string CommentKey = "LaserRoomKeyComment";
    const float CommentSeconds = 1.5f;

    public required PuzzleLaserRoomScifiBox puzzleLaserRoomScifiBox;
    public required Collectable collectableKey;

    public override void arrivedAtCloseUp(bool didAnimateToCloseup)
    {
        base.arrivedAtCloseUp(didAnimateToCloseup);
        StartRoutine(commentAfterKey());
    }

    IEnumerator<Wait> commentAfterKey()
    {
        yield return Wait.Seconds(CommentSeconds);
        if (collectableKey.state != Collectable.State.Collected || UserPrefs.GetBool(CommentKey))
            yield break;
        UserPrefs.SetBool(CommentKey, true);
        puzzleLaserRoomScifiBox.Say(PuzzleLaserRoomScifiBox.CustomEvent.AfterCollectingKey);
    }
}
