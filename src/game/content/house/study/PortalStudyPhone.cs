namespace Zenmark.Game;

/// <summary>
/// The telephone's console, seen close. A tap from the desk that lands on one of its keys goes closer and presses that
/// key as the camera arrives, so that the press the player made is not lost to the move.
/// </summary>
public sealed class PortalStudyPhone : Portal
{
    HitShape? keyTapped;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        keyTapped = CurrentScene
            .AssetsAt(inputPos)
            .Select(hit => hit.Shape)
            .FirstOrDefault(shape => Telephones.Any(phone => phone.buttons.Contains(shape)));
        return base.inputBegan(worldPos, inputPos);
    }

    public override void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (!userActivated)
            keyTapped = null;
        base.doPortalActionCloseUp(removeCurrentCloseup, animate, userActivated);
    }

    public override void arrivedAtCloseUp(bool didAnimateToCloseup)
    {
        base.arrivedAtCloseUp(didAnimateToCloseup);
        if (keyTapped is { } key && Telephones.FirstOrDefault(phone => phone.inputEnabled()) is { } telephone)
            telephone.sceneAssetInputBegan(key, key.Node.Position, default);
        keyTapped = null;
    }

    IEnumerable<StudyTelephone> Telephones =>
        CurrentScene.puzzles.OfType<StudyTelephone>().Where(phone => !phone.InitBlocked && !phone.IsGone);
}
