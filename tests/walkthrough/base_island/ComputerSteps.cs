namespace Zenmark.Walkthrough;

/// <summary>
/// Ruby's computer: the drawer's switch raises it, the hint and the boat's name log in, her orders play the flashback,
/// and the attachment goes onto the drive in the hub's port, which is then taken back.
/// </summary>
static class ComputerSteps
{
    const CollectableType Drive = CollectableType.Letterbox_PortableHardDrive;

    /// <summary>Her first love, which floats: the launch she left in, whose name was on its bow and its lifebuoy.</summary>
    const string BoatsName = "MARLIN";

    [Plays(Goal.RubysOrders)]
    static void RubysOrders(Player p)
    {
        if (SimpleLairPortableHardDrive.IsMessageDownloaded())
            return;
        LairSteps.OpenTheDoor(p);
        p.Use(CollectableType.GadgetRoom_LairKeys, on: SimpleType.Lair_DrawerLock);
        p.Operate(SimpleType.Lair_DeskBtn02);
        var computer = p.Find<PuzzleLairRubysComputer>();
        p.Reach(PuzzleType.Lair_RubysComputer);
        p.Until(() => p.Scene.AcceptsInput, what: "the computer to take a touch");

        if (computer.displayMode == PuzzleLairRubysComputer.DisplayMode.Login)
            LogIn(p, computer);
        if (computer.displayMode == PuzzleLairRubysComputer.DisplayMode.Inbox)
        {
            p.Read(computer.subjectLinesTop, "Inbox");
            p.Tap(computer.emailButton1);
        }
        while (computer.displayMode == PuzzleLairRubysComputer.DisplayMode.Message)
        {
            // Each page is typed out, and the flashback follows the last the first time; continue shows when it ends.
            p.Until(() => computer.continueButtonFace.Node.IsActive, 90, "the page typed out");
            p.Settle();
            p.Read(computer.messageBodyText, "Message");
            p.Tap(computer.continueButton);
        }
        if (computer.displayMode == PuzzleLairRubysComputer.DisplayMode.Download)
            p.Read(computer.downloadText, "Download");

        var port = p.Find<SimpleLairPortableHardDrive>();
        if (port.state == Simple.State.Locked)
        {
            p.Use(Drive, on: SimpleType.Lair_PortableHardDrive);
            p.Reach(PuzzleType.Lair_RubysComputer);
        }
        if (port.state == Simple.State.Normal)
        {
            p.Tap(computer.downloadButton);
            p.Until(() => Player.Is(SimpleType.Lair_PortableHardDrive), 10, "the roster copied onto the drive");
        }
        p.Tap(SimpleType.Lair_PortableHardDrive);
        p.Until(() => SimpleLairPortableHardDrive.IsMessageDownloaded(), what: "the drive taken back");
        p.Settle();
    }

    /// <summary>Reads the hint behind its button, and types the boat's name on the keys as they are lettered.</summary>
    static void LogIn(Player p, PuzzleLairRubysComputer computer)
    {
        if (!computer.hintText.Node.IsActive)
            p.Tap(computer.forgotButton);
        p.Read(computer.hintText);
        p.Until(() => computer.inputText.Text == "", what: "an empty field");
        foreach (char letter in BoatsName)
        {
            int key = Array.FindIndex(computer.inputLabels, label => p.Read(label) == $"{letter}");
            p.Tap(computer.inputButtons[key], .1);
        }
        p.Tap(computer.enterButton);
        p.Until(() => computer.displayMode != PuzzleLairRubysComputer.DisplayMode.Login, what: "the inbox");
    }
}
