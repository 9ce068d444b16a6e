/*
 * Shows a piece for each key that the save counts as correctly used, and finishes once none is
 * missing. Both refreshState and onCollectableDrop lead to refreshLockedState, which sets the
 * pieces from UserPrefs and may move the state to Normal. A newly set Normal runs doCloseup, which
 * ends by going through the portal.
 */
using static Zenmark.Game.CollectableType;

namespace Zenmark.Game;

/// <summary>A plate with six empty places. It is played while Locked; Normal is the finished picture.</summary>
public sealed class PuzzleBriefcaseOverlappingCircles : Puzzle
{
    public required Sound AudioKeyPlaced1,
        AudioKeyPlaced2,
        revealTriumphant;
    public required Portal portalBriefcaseOverlappingCirclesCloser;
    public required Node[] KeyPieces;

    public static CollectableType[] Keys =>
        [
            Briefcase_OverlappingCirclesKey1,
            Briefcase_OverlappingCirclesKey2,
            Briefcase_OverlappingCirclesKey3,
            Briefcase_OverlappingCirclesKey4,
            Briefcase_OverlappingCirclesKey5,
            Briefcase_OverlappingCirclesKey6,
        ];

    public override CollectableType[] getCustomUnlockWithCollectables() => Keys;

    public override bool skipExtraChecksLocked() => true;

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        state != State.Normal && base.inputEnabled(inputEnabledMode);

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // refreshLockedState may itself set Normal; the else keeps this same call from starting
        // the close-up as well.
        if (state == State.Locked)
            refreshLockedState();
        else if (state == State.Normal && newStateJustSet)
            StartRoutine(doCloseup());
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        // The base handles the drop first, and the test and refresh below work from the state and
        // use counts it leaves.
        bool accepted = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable && state == State.Locked && Keys.Contains(withCollectable))
        {
            AudioManager.playSFX(Dice.Range(0, 2) == 0 ? AudioKeyPlaced1 : AudioKeyPlaced2);
            refreshLockedState();
        }
        return accepted;
    }

    /// <summary>
    /// Pieces are offset by three from the keys: the first key has piece 3, the fourth (3 + 3) % 6
    /// = 0. The key must be in Keys, as an index of -1 would quietly pick piece 2.
    /// </summary>
    Node getPuzzleKeyForCollectableType(CollectableType key) =>
        KeyPieces[(Array.IndexOf(Keys, key) + 3) % KeyPieces.Length];

    void refreshLockedState()
    {
        foreach (var key in Keys)
            getPuzzleKeyForCollectableType(key).On = UserPrefs.GetCollectableUsedCorrectlyCount(key) > 0;
        if (KeyPieces.All(piece => piece.On))
            state = State.Normal;
    }

    IEnumerator<Wait> doCloseup()
    {
        CurrentScene.transitionScene = true;
        yield return Wait.Seconds(2.4f);
        AudioManager.playSFX(revealTriumphant);
        yield return Wait.Seconds(1);
        CurrentScene.transitionScene = false;
        portalBriefcaseOverlappingCirclesCloser.doPortalActionCloseUp(true, true, false);
    }
}
