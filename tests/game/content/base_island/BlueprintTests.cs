/*
 * Checks the code pieces drawn for each save, and then the room itself: the board, the boxes, the
 * shoes, the cracked wall and the vent. The pieces are three-digit strings saved under
 * BlueprintCode0 to BlueprintCode12, and asking for an outpost's code both draws missing pieces
 * and joins the ones that outpost uses. Tests of the codes need only a Runtime and its saved
 * values. Tests of the room drive a player from TestGame.At, with earlier progress given as done
 * or holding.
 */
using Zenmark.Walkthrough;
using static Zenmark.Game.CollectableType;
using static Zenmark.Game.PuzzleType;

namespace Zenmark.Tests;

public class BlueprintTests
{
    static readonly PuzzleType[] Outposts =
    [
        ControlRoom_OutpostHack,
        Aerial_OutpostHack,
        Study_OutpostHack,
        MechanicalBox_OutpostHack,
        GadgetRoom_OutpostHack,
    ];

    [Fact]
    public void Every_save_draws_thirteen_different_codes_and_never_two_ones_in_an_outposts_code()
    {
        bool leadingZero = false;
        for (int save = 0; save < 300; save++)
        {
            using var run = new Runtime(save);
            // This has to come before the pieces are read, because asking for a code is what draws
            // them into the save.
            Assert.Equal(9, PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(Study_OutpostHack).Length);

            var pieces = Enumerable.Range(0, 13).Select(i => UserPrefs.GetString("BlueprintCode" + i)).ToList();
            // Pieces are strings and not numbers, so that 042 keeps its zero and its three digits.
            Assert.All(pieces, code => Assert.Matches("^[0-9]{3}$", code));
            Assert.Distinct(pieces);
            // The ones are counted over the joined code, so two pieces that pass alone can fail
            // together: 120 and 415 make 120415, which has two.
            foreach (var outpost in Outposts)
                Assert.True(
                    PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(outpost).Count(d => d == '1') <= 1
                );
            // No single save has to hold a piece that starts with zero; it is enough that one
            // turns up somewhere in the whole run.
            leadingZero |= pieces.Any(code => code[0] == '0');
        }
        Assert.True(leadingZero);
    }

    [Fact]
    public void A_save_that_lost_its_codes_draws_them_again_and_keeps_the_ones_it_has()
    {
        using var run = new Runtime();
        // As an old chapter preset left a save: the codes said to be drawn, and one of them there.
        UserPrefs.SetBool("BlueprintCodeGenerator", true);
        UserPrefs.SetString("BlueprintCode4", "407");

        string aerial = PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(Aerial_OutpostHack);

        // The aerial code has two pieces and BlueprintCode4 is the second, so the saved 407 must
        // close it while the first three digits are newly drawn.
        Assert.Matches("^[0-9]{3}407$", aerial);
        // Asking again must give the same digits, which holds only if the newly drawn piece was
        // saved.
        Assert.Equal(aerial, PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(Aerial_OutpostHack));
        Assert.False(SerializedPrefs.intAllowed("BlueprintCodeGenerator"));
    }

    /// <summary>
    /// The last row lays the same pieces as the first, but asks about the board itself. That is no
    /// outpost, so it is never complete and its code has no digits.
    /// </summary>
    [Theory]
    [InlineData(
        ControlRoom_OutpostHack,
        new[] { Blueprint_BlueprintControlRoom2, ControlRoom_BlueprintControlRoom3 },
        true
    )]
    [InlineData(ControlRoom_OutpostHack, new[] { Blueprint_BlueprintControlRoom2 }, false)]
    [InlineData(Aerial_OutpostHack, new[] { MechanicalBox_BlueprintAerial1, Aerial_BlueprintAerial2 }, true)]
    [InlineData(
        Blueprint_Blueprint,
        new[] { Blueprint_BlueprintControlRoom2, ControlRoom_BlueprintControlRoom3 },
        false
    )]
    public void An_outposts_code_is_complete_once_its_pieces_lie_on_the_board(
        PuzzleType outpost,
        CollectableType[] laid,
        bool complete
    )
    {
        using var run = new Runtime();
        // A piece counts as lying on the board once its saved count of correct uses is 1.
        foreach (var piece in laid)
            UserPrefs.SetCollectableUsedCorrectlyCount(piece, 1);

        Assert.Equal(complete, PuzzleBlueprintBlueprint.IsCodeComplete(outpost));
        // The length does not depend on what is laid: with one control room piece down, the code
        // is incomplete but still nine digits long.
        Assert.Equal(
            outpost == Blueprint_Blueprint ? 0
                : outpost == Aerial_OutpostHack ? 6
                : 9,
            PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(outpost).Length
        );
    }

    [Fact]
    public void Laying_the_control_rooms_last_piece_shows_its_code_up_close_once()
    {
        using var p = TestGame.At(
            SceneType.Blueprint,
            chapter: 4,
            holding: [Blueprint_BlueprintControlRoom2, ControlRoom_BlueprintControlRoom3],
            unbuilt: [ControlRoom_BlueprintControlRoom3]
        );
        var board = p.Find<PuzzleBlueprintBlueprint>();
        p.Drag(Blueprint_BlueprintControlRoom2, onto: Blueprint_Blueprint);
        // The piece floats down over a bare copy of itself, drawn just under it, whose shadow closes in as it lands.
        var copy = Assert.Single(
            Scenes.FindAll<UiImage>(),
            image => image.ShadowColour.A > 0 && !board.blueprint.Contains(image.Node)
        );
        // The copy shares its parent and name with the piece it was made from, which is how the
        // real one is found.
        var laid = board.blueprint.Single(piece => piece.Parent == copy.Node.Parent && piece.Name == copy.Node.Name);
        // Three checks in one: the laid piece is the last child and so drawn on top, the copy sits
        // directly beneath it, and the copy has no children.
        Assert.Equal(
            (laid.Parent!.Children.Count - 1, laid.SiblingIndex - 1, 0),
            (laid.SiblingIndex, copy.Node.SiblingIndex, copy.Node.Children.Count)
        );
        p.Wait(1);
        Assert.False(copy.Node.Exists());
        Assert.Contains(p.Lines, line => line.StartsWith("It fits."));
        // One piece does not finish the code, so the view must stay where it is.
        Assert.False(Player.Is(PortalType.Blueprint_Code1));

        p.Drag(ControlRoom_BlueprintControlRoom3, onto: Blueprint_Blueprint);
        p.Until(() => p.View == PortalType.Blueprint_Code1, what: "the control room's code");

        // The label spaces out its digits, so the spaces are removed before comparing.
        string shown = board.labels[1].Text.Replace(" ", "");
        Assert.Equal(PuzzleBlueprintBlueprint.GetSecurityCodeForOutpostPuzzleType(ControlRoom_OutpostHack), shown);
        // Three pieces show after only two drags: the control room's nine digits take three
        // pieces, and one of them did not have to be laid here.
        Assert.All(board.blueprint[..3], piece => Assert.True(piece.On));
        Assert.All(board.blueprint[3..], piece => Assert.False(piece.On));
    }

    [Fact]
    public void A_boxs_flaps_open_and_close_together_and_only_an_open_box_lets_its_contents_be_touched()
    {
        using var p = TestGame.At(SceneType.Blueprint, chapter: 4);
        var closer = p.Find(PortalType.Blueprint_Box1Closer);
        // The closer's input is disabled while the box is shut and comes back when the flaps open.
        Assert.True(closer.inputOverriddenAndDisabled);

        p.Tap(SimpleType.Blueprint_Box1_LidRight);
        p.Wait(1);
        Assert.True(Player.Is(SimpleType.Blueprint_Box1_LidLeft) && Player.Is(SimpleType.Blueprint_Box1_LidRight));
        Assert.False(closer.inputOverriddenAndDisabled);

        // Closes the box by the other flap, to show that either one moves both.
        p.Tap(SimpleType.Blueprint_Box1_LidLeft);
        p.Wait(1);
        Assert.True(Player.Is(SimpleType.Blueprint_Box1_LidRight, Simple.State.Normal));
        Assert.True(closer.inputOverriddenAndDisabled);
    }

    [Fact]
    public void The_middle_box_falls_open_once_its_tape_gives_and_says_so_only_the_first_time()
    {
        using var p = TestGame.At(SceneType.Blueprint, chapter: 4);
        p.Tap(PortalType.Blueprint_Box2);
        p.Until(() => Player.Is(SimpleType.Blueprint_Box2_LidRight), what: "the flaps to open");
        p.Wait(1);
        Assert.Single(p.Lines, line => line.StartsWith("Odd shoes"));

        p.QuitAndRelaunch();
        // The box was left open by the first visit, so it is closed here and then opened again to
        // give the line a second chance.
        p.Operate(SimpleType.Blueprint_Box2_LidLeft, Simple.State.Normal);
        p.Operate(SimpleType.Blueprint_Box2_LidLeft);
        p.Wait(1);
        Assert.Single(p.Lines, line => line.StartsWith("Odd shoes"));
    }

    [Fact]
    public void Shoes_are_remarked_on_in_order_six_times_at_most_with_a_quiet_between_and_the_twelfth_uncovers_the_key()
    {
        using var p = TestGame.At(
            SceneType.Blueprint,
            chapter: 4,
            done: [PortalType.Blueprint_Box2, SimpleType.Blueprint_Box2_LidLeft, SimpleType.Blueprint_Box2_LidRight]
        );
        var toss = (PuzzleBlueprintShoeToss)p.Reach(Blueprint_ShoeToss);
        string Comment(int n) => toss.getCustomPuzzleText(n);

        for (int shoe = 1; shoe <= 11; shoe++)
        {
            p.Tap(Blueprint_ShoeToss);
            // Shoes go in pairs .2 seconds apart, with 3.6 seconds after each pair. The second of
            // a pair falls in the quiet after a remark, so eleven shoes bring six remarks, at the
            // odd ones.
            p.Wait(shoe % 2 == 0 ? 3.6 : .2);
        }
        Assert.False(Player.Is(Blueprint_CabinetKey, Collectable.State.Normal));
        Assert.True(Player.Is(SimpleType.Blueprint_ShoesRight, Simple.State.Normal));
        List<string> Said() => [.. p.Lines.Where(line => Enumerable.Range(1, 6).Select(Comment).Contains(line))];
        // The numbers are positions in the puzzle's own texts, which are spoken in this fixed
        // order and not from 1 to 6.
        Assert.Equal([Comment(2), Comment(4), Comment(1), Comment(6), Comment(3), Comment(5)], Said());

        // The quiet is over before the twelfth shoe, so if it brings no remark, that is because
        // all six have been said.
        p.Wait(4);
        p.Tap(Blueprint_ShoeToss);
        p.Until(() => Player.Is(Blueprint_CabinetKey, Collectable.State.Normal), what: "the key");
        Assert.Equal(6, Said().Count);
        p.Take(Blueprint_CabinetKey);
    }

    [Fact]
    public void The_wall_gives_at_the_fifth_knock_and_a_relaunch_finds_its_pieces_where_they_fell()
    {
        using var p = TestGame.At(SceneType.Blueprint, chapter: 4);
        var wall = (PuzzleBlueprintCrackedWall)p.Reach(Blueprint_CrackedWall);
        var pieces = wall.crackedPiecesParent.Children.ToArray();
        // Keeps where the pieces stood before any knock; both later checks measure the fall from
        // here.
        var standing = pieces.Select(piece => piece.Position).ToArray();

        for (int knock = 1; knock <= 3; knock++)
            p.Tap(Blueprint_CrackedWall);
        p.Wait(3);
        Assert.Single(p.Lines, line => line.StartsWith("It gives."));
        Vector3[] fallen = [.. pieces.Select(piece => piece.Position)];
        // Each knock brings down one piece, so three have moved after three knocks and the others
        // have not.
        Assert.Equal(3, pieces.Where((piece, i) => Vector3.Distance(fallen[i], standing[i]) > .2f).Count());

        p.QuitAndRelaunch();
        wall = p.Find<PuzzleBlueprintCrackedWall>();
        var after = wall.crackedPiecesParent.Children.Select(piece => piece.Position).ToArray();
        Assert.All(Enumerable.Range(0, pieces.Length), i => Assert.True(Vector3.Distance(fallen[i], after[i]) < .01f));

        // These are the fourth and fifth knocks only if the first three were kept through the
        // relaunch.
        p.Tap(Blueprint_CrackedWall);
        p.Tap(Blueprint_CrackedWall);
        p.Until(() => Player.Is(Blueprint_CrackedWall), what: "the wall to give");
        p.Wait(3);
        Assert.All(
            wall.crackedPiecesParent.Children.Select((piece, i) => (piece, i)),
            fall => Assert.True(Vector3.Distance(fall.piece.Position, standing[fall.i]) > .2f)
        );
        Assert.True(Player.Is(PortalType.Blueprint_Vent));
    }

    [Fact]
    public void A_stop_before_the_word_on_the_shoe_box_just_opened_says_it_on_resuming_and_then_never()
    {
        // Only the left flap is marked as opened, which is how a save stands when the game stops
        // just after the opening and before the line.
        using var p = TestGame.At(
            SceneType.Blueprint,
            chapter: 4,
            done: [SimpleType.Blueprint_Box2_LidLeft],
            settles: false
        );
        string line = p.Find<SimpleBlueprintBox2_LidLeft>()
            .Line(SimpleBlueprintBox2_LidLeft.CustomEvent.OnBoxOpenFirstTime);
        p.HearsOwedLineOnce(line, "the word on the opened box", quiet: 2);
    }

    [Fact]
    public void The_vent_leads_into_the_shaft()
    {
        using var p = TestGame.At(
            SceneType.Blueprint,
            chapter: 4,
            done: [Blueprint_CrackedWall, SimpleType.Blueprint_Screw, SimpleType.Blueprint_VentCover],
            prepare: () => UserPrefs.SetInt("PuzzleBlueprintCrackedWall_hits", 9)
        );
        p.Tap(PortalType.Blueprint_Ventilation);

        p.Until(() => p.Location == SceneType.Ventilation, what: "the shaft");
    }
}
