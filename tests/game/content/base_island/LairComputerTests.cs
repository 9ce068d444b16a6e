using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.Game.PuzzleLairRubysComputer;
using static Zenmark.World.Layout;
using MissionState = Zenmark.Game.AppDelegate.MissionState;
using MissionType = Zenmark.Game.AppDelegate.MissionType;

namespace Zenmark.Tests;

public class LairComputerTests
{
    const CollectableType Drive = CollectableType.Letterbox_PortableHardDrive;

    /// <summary>A desk of blocks in place of the lair, with the computer on it and its power button beside.</summary>
    static void Install() =>
        Scenes.Source = new Catalogue().With(
            nameof(SceneType.Lair),
            () => new SketchedLayout(SceneType.Lair, Desk).Assemble()
        );

    static void Desk(SketchedLayout l)
    {
        l.View(eye: (0, 1.4, -2.4), at: (0, 1, 0));
        LairComputer computer = null!;
        var model = Builder.Model(
            "Computer",
            l.Root,
            b =>
            {
                using (b.Group(0, .8, 0))
                    computer = new LairComputer(b);
            }
        );
        var atDesk = l.CloseUp(PortalType.Lair_Computer, l.Block(0, .6, -.3))
            .View(eye: (0, 1.4, -1.4), at: (0, 1.1, 0));
        var button = new SimpleLairDeskBtn02
        {
            simpleDeskCover = l.Simple(SimpleType.Lair_DeskCover, l.Block(-1, .4, -.5)).NoInput().SetByCode(Activated),
            simpleComputerPlatform = l.Simple(SimpleType.Lair_ComputerPlatform, l.Block(-1.5, .4, -.5))
                .NoInput()
                .SetByCode(Activated),
            simpleComputer = l.Simple(SimpleType.Lair_Computer, model).NoInput().SetByCode(Activated),
            portalComputer = atDesk,
            revealTriumphant = l.Sound(Sfx.Latch),
        };
        l.Simple(SimpleType.Lair_DeskBtn02, l.Block(.7, .8, -.5), button).In(atDesk).Toggles();
        computer.Place(l, atDesk, button);
    }

    static Player AtComputer(
        CollectableType[]? holding = null,
        Action? prepare = null,
        SceneObjectText.Language language = SceneObjectText.Language.English
    )
    {
        var p = TestGame.At(
            SceneType.Lair,
            chapter: 4,
            holding: holding,
            prepare: () =>
            {
                UserPrefs.SetLanguage(language);
                UserPrefs.SetSimpleState(SimpleType.Lair_DeskBtn02, Simple.State.Activated);
                UserPrefs.SetMissionState(MissionType.C4_UncoverRubysMission, MissionState.Active);
                UserPrefs.SetCloseUpHistory(SceneType.Lair, [PortalType.Lair_Computer, PortalType.Lair_ComputerScreen]);
                prepare?.Invoke();
            },
            atLaunch: Install
        );
        p.Settle();
        return p;
    }

    static void Type(Player p, PuzzleLairRubysComputer computer, string letters, bool enter = true)
    {
        foreach (char letter in letters)
            p.Tap(computer.inputButtons[Array.FindIndex(computer.inputLabels, label => label.Text == $"{letter}")], .1);
        if (enter)
            p.Tap(computer.enterButton, .1);
    }

    static void ChangeLanguage(SceneObjectText.Language language)
    {
        UserPrefs.SetLanguage(language);
        AppDelegate.Instance.BroadcastLanguageChange(language);
    }

    static void LogIn(Player p, PuzzleLairRubysComputer computer)
    {
        Type(p, computer, "MARLIN");
        p.Until(() => computer.displayMode == DisplayMode.Inbox, what: "the inbox");
    }

    [Fact]
    public void Each_language_draws_its_keyboard_once_from_every_letter_of_the_password_and_the_extras()
    {
        using var p = AtComputer();
        var computer = p.Find<PuzzleLairRubysComputer>();
        string english = UserPrefs.GetString("RubysComputer_0");
        Assert.Equal("ABEILMNORSTU", string.Concat(english.Order()));
        Assert.Contains(english[0], "EOSTUB");
        Assert.Contains(english[1], "MARLIN");
        Assert.Contains(english[2], "EOSTUB");
        Assert.Equal(english, string.Concat(computer.inputLabels.Select(label => label.Text)));

        Type(p, computer, "MAR", enter: false);
        ChangeLanguage(SceneObjectText.Language.French);
        Assert.True(UserPrefs.HasKey("RubysComputer_1"));
        Assert.Equal("", computer.inputText.Text);

        ChangeLanguage(SceneObjectText.Language.English);
        Assert.Equal(english, string.Concat(computer.inputLabels.Select(label => label.Text)));
    }
}
