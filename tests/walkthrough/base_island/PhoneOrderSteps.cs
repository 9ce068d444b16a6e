using static Zenmark.Game.PuzzleStudyPhoneOrder.CustomEvent;

namespace Zenmark.Walkthrough;

/// <summary>
/// The order by telephone: the television's number rung from the study, the drive chosen from the spoken menu and paid
/// for with the account number off the invoice on Ruby's desk, and the parcel opened at the letterbox.
/// </summary>
static class PhoneOrderSteps
{
    static readonly string[] Numbers = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    [Plays(Goal.PhoneOrder)]
    static void PhoneOrder(Player p)
    {
        if (!Player.Is(PuzzleType.Study_PhoneOrder))
        {
            string account = p.Notes[LairSteps.AccountNote];
            p.Solve<PuzzleStudyPhoneOrder>(PuzzleType.Study_PhoneOrder, phone => Order(p, phone, account));
        }
        p.Operate(SimpleType.Letterbox_DeliveryBoxLid);
        p.Take(CollectableType.Letterbox_PortableHardDrive);
    }

    /// <summary>Rings the line, waits for the menu to name the drive's key, presses it and keys the account in.</summary>
    static void Order(Player p, PuzzleStudyPhoneOrder phone, string account)
    {
        var subtitle = p.Scene.GameUI.subtitlesTextLabel;
        var screen = phone.screenRenderer.Materials[1];
        // A call that a stop left open is hung up first.
        if (phone.loudSpeakerOn)
            p.Dial(phone, " ");
        var idle = screen.Colour;
        p.Dial(phone, " 555" + p.Notes["infomercial"]);

        string drive = phone.Line(PhoneOperatorPress3);
        p.Until(() => subtitle.Text == drive, seconds: 30, what: "the menu to name the drive's key");
        int key = Array.FindIndex(Numbers, number => drive.Contains($"press {number}")) + 1;
        p.Dial(phone, $"{key}");

        p.Until(() => subtitle.Text == phone.Line(PhoneOperatorToPlaceAnOrder), what: "the line to ask for an account");
        p.Until(() => screen.Colour == idle, what: "the line to wait for the number");
        p.Dial(phone, account);
    }
}
