namespace Zenmark.Walkthrough;

/// <summary>The case on the plinth, from its catch to its kill switch, and the lever that transforms the room.</summary>
public static class BriefcaseSteps
{
    /// <summary>Throws the lever if the room is in its other look, and waits for the change.</summary>
    public static void Room(Player p, bool tech)
    {
        if (Player.Is(SimpleType.Briefcase_RoomLever) == tech)
            return;
        p.Operate(SimpleType.Briefcase_RoomLever, tech ? Simple.State.Activated : Simple.State.Normal);
        p.Wait(2);
    }

    /// <summary>Puts a power cell that has been found into the first free slot.</summary>
    static void Slot(Player p, CollectableType cell) =>
        p.Use(
            cell,
            on: Enumerable
                .Range(0, 4)
                .Select(i => SimpleType.Briefcase_PowerCellSlotKillSwitch1 + i)
                .FirstOrDefault(slot => !Player.Is(slot))
        );

    [Plays(Goal.CaseCatch)]
    static void CaseCatch(Player p)
    {
        if (Player.MenuIsUp)
            p.Continue();
        p.Operate(SimpleType.Briefcase_CaseHandleCatch);
    }

    [Plays(Goal.Pinhole)]
    static void Pinhole(Player p)
    {
        p.Look(PortalType.Briefcase_CaseInsideRubyNote);
        p.See(p.Named("Note"));
        p.Take(CollectableType.Briefcase_Pencil);
        p.Use(CollectableType.Briefcase_Pencil, on: SimpleType.Briefcase_CaseCavitySwitch);
        p.Take(CollectableType.Briefcase_CPUChip);
    }

    [Plays(Goal.FirstCell)]
    static void FirstCell(Player p)
    {
        p.Use(CollectableType.Briefcase_CPUChip, on: SimpleType.Briefcase_CPUChipSlotLeft);
        p.Take(CollectableType.Briefcase_PowerCell1);
        Slot(p, CollectableType.Briefcase_PowerCell1);
    }

    [Plays(Goal.PierColours)]
    static void PierColours(Player p)
    {
        p.Tap(SimpleType.Briefcase_CaseScreen);
        p.Until(
            () => p.Find<SimpleBriefcaseCaseScreen>().screenMode == SimpleBriefcaseCaseScreen.ScreenMode.ColoursClue,
            1
        );
    }

    [Plays(Goal.TechRoom)]
    static void TechRoom(Player p) => Room(p, tech: true);

    [Plays(Goal.KillSwitch)]
    static void KillSwitch(Player p)
    {
        foreach (var cell in SimpleBriefcasePowerCellSlot.Cells)
            Slot(p, cell);
        p.Operate(SimpleType.Briefcase_KillSwitchCover);
        p.Operate(SimpleType.Briefcase_KillSwitch);
        p.Until(() => p.View == PortalType.Briefcase_SabotageBomb);
    }

    /// <summary>With the sliding lock solved: both clasps, the lid, and the film that follows.</summary>
    public static void OpenCase(Player p)
    {
        p.Operate(SimpleType.Briefcase_CaseLockLeft);
        p.Operate(SimpleType.Briefcase_CaseLockRight);
        p.Operate(SimpleType.Briefcase_CaseTop);
    }
}
