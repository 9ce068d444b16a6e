namespace Zenmark.Game;

/// <summary>The close-up of the enigma machine, whose remark about standing still lapses once the pistons run.</summary>
public sealed class PortalBriefcaseEnigma() : PortalOfOneLook(inTech: true)
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        RemoveOnArrivalText();
    }

    public void RemoveOnArrivalText()
    {
        if (UserPrefs.GetPuzzleState(PuzzleType.Briefcase_Pistons) == Puzzle.State.Completed)
            sceneObjectText.ClearTextForAllLanguages(sceneObjectText.setPortalOnCloseUpFirstArrival);
    }
}

public sealed class PortalBriefcaseMeshDoor() : PortalOfOneLook(inTech: true);

public sealed class PortalBriefcaseCodeEnteringMachine() : PortalOfOneLook(inTech: true);

public sealed class PortalBriefcaseCodeSafe() : PortalOfOneLook(inTech: true);
