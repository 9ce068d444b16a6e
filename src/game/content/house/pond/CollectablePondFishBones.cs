/*
 * Slips a new parent node between the bones and their old parent the first time they are Normal,
 * then either bobs them inside it or lowers it to the low water.
 */
namespace Zenmark.Game;

/// <summary>The bones that clog the third spout. Once flushed out they bob on the pond, or lie lower with the water off.</summary>
public sealed class CollectablePondFishBones : Collectable
{
    const float LowWaterHeight = 1.028f;
    static readonly Vector3 Dip = new(0, -0.017f, 0);

    /// <summary>
    /// Doubles as the mark that the set-up is done, so later refreshes neither nest another parent
    /// nor start a second bob.
    /// </summary>
    Node? wedgeParent;
    Vector3 wedgePos;

    public override void refreshState(bool newStateJustSet)
    {
        // bobDown and bobUp start each other without end, so only removing the tween stops them.
        if (state == State.Collected)
            Tween.RemoveTweens(asset);
        base.refreshState(newStateJustSet);
        if (state != State.Normal || wedgeParent != null)
            return;

        wedgeParent = asset.Parent!.Child("WedgeParent");
        wedgeParent.Position = asset.Position;
        asset.SetParent(wedgeParent);
        wedgePos = asset.LocalPosition;
        Node.Position = asset.Position + new Vector3(0, 0.1f, 0);
        if (PuzzleValveExterior.WaterRuns)
            bobDown();
        else
            wedgeParent.Position = wedgeParent.Position with { Y = LowWaterHeight };
    }

    void bobDown() =>
        Tween.MoveTo(wedgePos + Dip, asset, Dice.Range(0.5f, 0.8f), 0, TweenEase.SineInOut, onComplete: _ => bobUp());

    void bobUp() =>
        Tween.MoveTo(wedgePos, asset, Dice.Range(0.6f, 0.9f), 0, TweenEase.SineInOut, onComplete: _ => bobDown());
}
