/*
 * Lays out the board from saved progress and reacts to pieces dropped on it. Init writes the codes
 * onto the labels; refreshBlueprints then matches the board to what IsBlueprintAdded reports, at
 * once on the first frame and with animation after a drop. A newly added piece falls in through
 * dropIn, and a completed strip opens its hidden portal and starts showCode, which moves the
 * camera. Piece 0 stands apart: it is not counted, not taken as a drop here and not animated.
 */
namespace Zenmark.Game;

/// <summary>
/// The blue board on the storeroom's back wall, on which the torn blueprint is laid together again. Each strip of it
/// carries one outpost's code; when the last piece of a strip is down, the camera goes close to read it.
/// </summary>
public sealed partial class PuzzleBlueprintBlueprint : Puzzle
{
    public enum CustomEvent
    {
        None,
        OnTapBeforeAddingAPiece,
        OnTapFindMorePieces,
        DroppedFirstPiece,
    }

    const float DropSeconds = 0.7f;
    const float ShadowFadeShare = 0.75f;
    const float LiftUnits = 400;
    const float TiltDegrees = 4;
    const float HoldSeconds = 0.7f;
    const float RevealSoundSeconds = 1.5f;
    static readonly Vector2 ShadowLift = new(100, -40);

    static readonly PerRun<int> alternatingInt = new(() => 0);

    /// <summary>The pieces in board order. A piece's children hold its label, seen through the piece's own window.</summary>
    public required Node[] blueprint;
    /// <summary>
    /// Indexed like blueprint: Init writes one label for each piece index, so an array shorter than
    /// BLUEPRINT_PIECES would throw there.
    /// </summary>
    public required UiText[] labels;

    /// <summary>The close-up of each outpost's strip, in the order of the outposts.</summary>
    public required Portal[] portalCodes;
    public required Sound[] paperRustle;
    public required Sound revealCode;
    public Colour dropShadowColor = new(0, 0, 0, 0.22352941f);

    int paperSounds;
    bool onlyOnlyOneRevealPerVisit;

    public override void Init()
    {
        CheckCodeGeneration();
        for (int index = 0; index < BLUEPRINT_PIECES; index++)
            labels[index].Text = string.Join(
                "  ",
                GetSecurityCodeForOutpostPuzzleType(GetOutpostPuzzleTypeForBlueprint(index)).ToCharArray()
            );
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        refreshBlueprints(false);
    }

    /// <summary>
    /// Counts indices 1 to BLUEPRINT_PIECES - 1, leaving out piece 0, so a full board gives
    /// BLUEPRINT_PIECES - 1. inputBegan and onCollectableDrop both rely on that maximum.
    /// </summary>
    public int getBlueprintAddedCount() => Enumerable.Range(1, BLUEPRINT_PIECES - 1).Count(IsBlueprintAdded);

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        // A piece goes down even when only asked whether it would.
        if (Array.IndexOf(PieceItems, withCollectable) < 1)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        // The item is marked as used before the refresh, because refreshBlueprints and the count
        // below must already see the new piece as added.
        CurrentScene.inventoryUsedCorrectly(withCollectable);
        refreshBlueprints(true);
        if (getBlueprintAddedCount() == 1)
            Say(CustomEvent.DroppedFirstPiece);
        return true;
    }

    /// <summary>
    /// Hints depend on the count: one line at zero, another while pieces are missing, none once the
    /// board is full. The tap is taken as handled whatever the base method returns.
    /// </summary>
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        int count = getBlueprintAddedCount();
        if (count == 0)
            Say(CustomEvent.OnTapBeforeAddingAPiece);
        else if (count < BLUEPRINT_PIECES - 1)
            Say(CustomEvent.OnTapFindMorePieces);
        base.inputBegan(worldPos, inputPos);
        return true;
    }

    public void refreshBlueprints(bool animate)
    {
        for (int index = 0; index < BLUEPRINT_PIECES; index++)
        {
            var piece = blueprint[index];
            bool added = IsBlueprintAdded(index);
            // Read before On is overwritten; otherwise a piece that has just been added would look
            // as if it had been there before, and would not fall in.
            bool wasShown = piece.On;
            piece.On = added;
            if (index != 0 && !wasShown && animate && added)
                dropIn(piece);
        }

        for (int i = 0; i < Outposts.Length; i++)
        {
            var portal = portalCodes[i];
            // Hidden serves as the "not yet revealed" mark. Opening the portal here keeps later
            // refreshes from starting showCode for it again. This also runs when animate is false.
            if (IsCodeComplete(Outposts[i].Outpost) && portal.state == Portal.State.Hidden)
            {
                portal.state = Portal.State.Open;
                StartRoutine(showCode(portal));
            }
        }
    }

    /// <summary>The piece floats down onto the board with a turn, its shadow closing in under it.</summary>
    void dropIn(Node piece)
    {
        // The resting place is read before the piece is moved, since it is the end point of the
        // tween.
        var (toPosition, toRotation) = (piece.LocalPosition, piece.LocalRotation);
        float tilt = alternatingInt.Value == 0 ? -TiltDegrees : TiltDegrees;
        // Flips between 0 and 1, so successive drops tilt by -4, 4, -4 degrees and so on.
        alternatingInt.Value = (alternatingInt.Value + 1) % 2;
        var fromPosition = toPosition + new Vector3(0, 0, -LiftUnits);
        var fromRotation = toRotation * Rotations.FromEuler(0, 0, tilt);
        piece.LocalPosition = fromPosition;
        piece.LocalRotation = fromRotation;

        // The clone carries the shadow and is made after the piece has been lifted, so both start
        // from the same place. Its labels are removed to keep the code from showing twice.
        var copy = piece.Clone(piece.Parent);
        foreach (var label in copy.Children.ToList())
            label.Destroy();
        // Moving the copy to the end first and the piece second leaves the piece directly after
        // its copy among the siblings. Swapping the two lines would reverse that order.
        copy.SiblingIndex = copy.Parent!.Children.Count - 1;
        piece.SiblingIndex = piece.Parent!.Children.Count - 1;
        var shadow = copy.Get<UiImage>()!;
        shadow.ShadowColour = dropShadowColor;
        shadow.ShadowOffset = ShadowLift;

        AudioManager.playSFX(paperRustle[paperSounds % paperRustle.Length], false);
        paperSounds++;

        Tween.Create(
            piece,
            DropSeconds,
            0,
            TweenEase.StrongIn,
            (_, p) =>
            {
                var position = Vector3.Lerp(fromPosition, toPosition, p);
                var rotation = Quaternion.Slerp(fromRotation, toRotation, p);
                (piece.LocalPosition, piece.LocalRotation) = (position, rotation);
                (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
                // The shadow is gone by three quarters of the way. At p = 0.6, fade is 0.8 and the
                // offset has shrunk from (100, -40) to (20, -8).
                float fade = Maths.Clamp01(p / ShadowFadeShare);
                shadow.ShadowColour = Colour.Lerp(dropShadowColor, dropShadowColor.WithAlpha(0), fade);
                shadow.ShadowOffset = Vector2.Lerp(ShadowLift, Vector2.Zero, fade);
            },
            _ => copy.Destroy()
        );
    }

    IEnumerator<Wait> showCode(Portal portal)
    {
        CurrentScene.transitionScene = true;
        // As long as DropSeconds, which gives the last piece time to land before the close-up.
        yield return Wait.Seconds(HoldSeconds);
        CurrentScene.transitionScene = false;
        portal.doPortalActionCloseUp(false, true, false);
        yield return Wait.Seconds(RevealSoundSeconds);
        // Checked only after the camera has moved, so a second completed strip still gets its
        // close-up but not the sound.
        if (onlyOnlyOneRevealPerVisit)
            yield break;
        onlyOnlyOneRevealPerVisit = true;
        AudioManager.playSFX(revealCode, false);
    }
}
