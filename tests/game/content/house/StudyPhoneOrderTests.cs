/*
 * Rings the ordering line from the study on the return visit and checks what can be bought, who
 * pays and what arrives. OnTheReturn sets up the save, Ring dials the number and sits through the
 * menu, and the tests then dial menu keys and the account number. Heard picks up the next subtitle
 * for quick answers, while p.Lines is searched for those that come later. The stock depends on the
 * chapter and on whether the order puzzle is already completed.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.PuzzleStudyPhoneOrder.CustomEvent;

namespace Zenmark.Tests;

public class StudyPhoneOrderTests
{
    const PuzzleType Order = PuzzleType.Study_PhoneOrder;

    static Player OnTheReturn(Action? prepare = null) =>
        TestGame.At(
            SceneType.Study,
            chapter: 4,
            done: [SimpleType.ControlRoom_TransportTubeSlidingDoor],
            prepare: prepare
        );

    /// <summary>
    /// The number is put together from the same sources as the game's, so no test holds a fixed
    /// copy of it.
    /// </summary>
    static string TheLine => PuzzleStudyPhoneOrder.Exchange + SimpleControlRoomLoungeTV.GetRandomPhoneNumberExt();

    /// <summary>Opens the line, rings the ordering line and waits for its menu to end.</summary>
    static PuzzleStudyPhoneOrder Ring(Player p)
    {
        var phone = (PuzzleStudyPhoneOrder)p.Reach(Order);
        // The leading space is the key that opens the line; digits dialled without it would not be
        // taken.
        p.Dial(phone, " " + TheLine);
        p.Wait(22);
        return phone;
    }

    /// <summary>The first thing the line says within a time.</summary>
    static string Heard(Player p, double seconds)
    {
        // Looks ten times a second and returns the first subtitle it meets, or an empty string
        // when time runs out. A subtitle still showing from before would be returned at once, so
        // callers wait for the earlier speech to end.
        for (double waited = 0; waited < seconds; waited += .1)
        {
            p.Wait(.1);
            if (p.Scene.GameUI.subtitlesTextLabel.Text is { Length: > 0 } shown)
                return shown;
        }
        return "";
    }

    [Fact]
    public void The_television_number_rings_a_menu_and_the_lairs_account_pays_for_the_drive_that_then_waits_at_the_letterbox()
    {
        using var p = OnTheReturn();
        var phone = Ring(p);

        p.Dial(phone, "1");
        Assert.Equal(phone.Line(PhoneOperatorOutOfStock), Heard(p, 4));
        p.Wait(12);
        p.Dial(phone, "3");
        Assert.Equal(phone.Line(PhoneOperatorToPlaceAnOrder), Heard(p, 2.5));
        string account = SimpleLairAccountNumber.GetAccountNumber();
        // Makes an account number that is certain to be wrong by changing every digit: 9 becomes 1
        // and the others go up by one, so 490 would turn into 511.
        p.Dial(phone, string.Concat(account.Select(digit => digit == '9' ? '1' : (char)(digit + 1))));
        Assert.Equal(phone.Line(PhoneOperatorAccountNotFound), Heard(p, 3));
        p.Wait(4);
        Assert.False(Player.Is(Order));

        p.Dial(phone, account);
        p.Until(() => Player.Is(Order), what: "the order to go through");
        p.Wait(10);
        Assert.Contains(phone.Line(DOTTTribute), p.Lines);
        // After a paid order the phone hangs up by itself and clears its screen.
        Assert.False(phone.loudSpeakerOn);
        Assert.Equal("", phone.screenText.Text);

        // The delivery is looked for by moving the save to the letterbox and loading it there;
        // Take needs the drive to be in the box.
        UserPrefs.SetCurrentSceneType(SceneType.Letterbox);
        p.QuitAndRelaunch();
        p.Operate(SimpleType.Letterbox_DeliveryBoxLid);
        p.Take(CollectableType.Letterbox_PortableHardDrive);
    }

    [Theory]
    [InlineData(false, false, "2", PhoneOperatorOutOfStock)] // the shoe waits for chapter five
    [InlineData(false, true, "3", PhoneOperatorOutOfStock)] // one drive only
    [InlineData(false, false, "4", PhoneOperatorPress1)] // the error tone, and the menu again
    [InlineData(true, false, "2", PhoneOperatorToPlaceAnOrder)] // the shoe, in chapter five
    public void The_menu_offers_what_is_in_stock_for_the_chapter(
        bool chapterFive,
        bool driveOrdered,
        string key,
        PuzzleStudyPhoneOrder.CustomEvent answer
    )
    {
        using var p = OnTheReturn(() =>
        {
            // A visit to the chapter five title is what brings the shoe into stock; a count of 0
            // keeps the game in chapter four.
            UserPrefs.SetSceneVisitCount(SceneType.Chapter5Title, chapterFive ? 1 : 0);
            if (driveOrdered)
                UserPrefs.SetPuzzleState(Order, Puzzle.State.Completed);
        });
        var phone = Ring(p);
        p.Dial(phone, key);
        string heard = Heard(p, 4);
        Assert.Equal(phone.Line(answer), heard);
    }

    [Fact]
    public void The_shoe_chosen_first_in_chapter_five_still_brings_the_drive_and_the_next_order_the_shoe()
    {
        using var p = OnTheReturn(() => UserPrefs.SetSceneVisitCount(SceneType.Chapter5Title, 1));
        string account = SimpleLairAccountNumber.GetAccountNumber();
        // Both rounds press 2 for the shoe. The first must still bring the drive and leave
        // OrderedShoePhoneKey unset; the second, with the drive delivered, sets it.
        foreach (var (order, delivered) in new[] { (1, DOTTTribute), (2, AchievementAfterOrderingShoePhone) })
        {
            var phone = Ring(p);
            p.Dial(phone, "2");
            p.Wait(3);
            // Marks where the lines stand before paying, so the delivery line must belong to this
            // order and not to the round before.
            int said = p.Lines.Count;
            p.Dial(phone, account);
            p.Wait(12);
            Assert.True(Player.Is(Order));
            Assert.Equal(order == 2, UserPrefs.GetBool(PuzzleStudyPhoneOrder.OrderedShoePhoneKey));
            Assert.Contains(phone.Line(delivered), p.Lines.Skip(said));
            p.QuitAndRelaunch();
        }
    }
}
