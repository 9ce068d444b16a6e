/*
 * Counts knocks in the saved preferences and lets Tumble bring down the matching bricks. While the
 * state is Normal, a tap runs hit, which adds one to the count and passes the new total on; the
 * fifth sets the state to Completed. refreshState answers that change by raising the count to the
 * number of children and dropping what is left. On a later visit OnFirstFrame lays the fallen
 * bricks out from the saved count.
 */
namespace Zenmark.Game;

/// <summary>A patch of cracked brickwork beside the boiler. Each knock brings a brick down; the fifth brings down the rest.</summary>
public sealed class PuzzleBlueprintCrackedWall : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        OnFirstTap = 5,
    }

    const string HitsKey = "PuzzleBlueprintCrackedWall_hits";
    const int HitsToBreak = 5;

    /// <summary>Which of the wall's pieces comes down at each knock, by its place among its siblings.</summary>
    static readonly int[] FallingOrder = [2, 5, 6, 1, 3, 0, 4, 7, 8];

    public required Node crackedPiecesParent;
    public required Sound[] rockDrops;
    public required Sound rocksCrumble;

    Tumble pieces = null!;

    static int damageHits
    {
        get => UserPrefs.GetInt(HitsKey);
        set => UserPrefs.SetInt(HitsKey, value);
    }

    public override void Init()
    {
        var children = crackedPiecesParent.Children;
        // Places beyond the last child are left out: with seven children, 7 and 8 are skipped and
        // the order is 2, 5, 6, 1, 3, 0, 4.
        pieces = new(this, [.. FallingOrder.Where(i => i < children.Count).Select(i => children[i])]);
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        pieces.updateDamage(damageHits, animate: false, scattered: false);
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet || state != State.Completed)
            return;

        AudioManager.playSFX(rockDrops[damageHits % rockDrops.Length], false);
        damageHits = crackedPiecesParent.Children.Count;
        // Tumble skips bricks it has already handled, so with nine children and five knocks just
        // the last four, 0, 4, 7 and 8, fall here.
        pieces.updateDamage(damageHits, animate: true, scattered: true);
        AudioManager.playSFX(rocksCrumble, false);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal)
            hit();
        return true;
    }

    void hit()
    {
        AudioManager.playSFX(rockDrops[damageHits % rockDrops.Length], false);
        damageHits++;
        if (damageHits == 1)
            Say(CustomEvent.OnFirstTap);
        pieces.updateDamage(damageHits, animate: true, scattered: false);
        if (damageHits >= HitsToBreak)
            state = State.Completed;
    }
}
