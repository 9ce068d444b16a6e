/*
 * Checks the statue's rules at two levels. The first tests call the static methods of
 * PuzzleOutdoorPathJapaneseStatue in a bare Runtime: the drawing of the solution, the code each
 * rest shows and the rounding of angles to notches. The later ones start from AtStatue and play
 * the scene, placing stones and turning tiers with the Drag helper. Tier numbers follow the order
 * of DiscTypes, the same order as discColliders, with tier 0 as the fixed foot. A notch is a
 * quarter turn, stored as 0 to 3.
 */
using Zenmark.Walkthrough;
using Zenmark.World;
using Disc = Zenmark.Game.PuzzleOutdoorPathJapaneseStatue.JapaneseDisc;

namespace Zenmark.Tests;

/// <summary>The keeper's statue on the cliff path, its stones, its tiers and the numbers that name their faces.</summary>
public class StatueTests
{
    /// <summary>
    /// Both must be on the statue before its tiers turn. Island_JapPiece2 belongs to
    /// puzzlePieces[1] and Shore_JapPiece1 to puzzlePieces[0].
    /// </summary>
    static readonly CollectableType[] Stones = [CollectableType.Shore_JapPiece1, CollectableType.Island_JapPiece2];

    [Fact]
    public void Each_painted_number_is_the_sign_its_tier_shows_in_front_at_the_right_rest()
    {
        using var run = new Runtime();
        // Covers every notch of every tier, even rests the draw never picks, so the painted faces
        // and the code table stay in step if the ranges change.
        foreach (var (tier, disc) in PuzzleOutdoorPathJapaneseStatue.DiscTypes.Index())
            for (int notch = 0; notch < PuzzleOutdoorPathJapaneseStatue.NOTCHES; notch++)
            {
                // GetCorrectCode reads the stored rest, so the rest has to be set first.
                PuzzleOutdoorPathJapaneseStatue.SetJapaneseDiscCorrectIndex(disc, notch);
                Assert.Equal(
                    OutdoorPathSet.StatueFaces[tier][notch],
                    PuzzleOutdoorPathJapaneseStatue.GetCorrectCode(disc)
                );
            }
    }

    [Fact]
    public void The_rests_are_drawn_once_a_save_within_their_ranges_and_the_foot_never_moves()
    {
        using var run = new Runtime();
        var seen = PuzzleOutdoorPathJapaneseStatue.DiscTypes.ToDictionary(disc => disc, _ => new HashSet<int>());
        // Sixty saves make a missed value very unlikely: with three equally likely rests, the
        // chance that one never turns up is below one in a billion.
        for (int save = 0; save < 60; save++)
        {
            // Wiping the save is what allows a new draw. Without it the first solution would stand
            // for all sixty passes.
            UserPrefs.DeleteAll();
            PuzzleOutdoorPathJapaneseStatue.DrawSolutionOnce();
            var drawn = PuzzleOutdoorPathJapaneseStatue
                .DiscTypes.Select(PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscCorrectIndex)
                .ToArray();
            // A second call in the same save must change nothing, or numbers the player has
            // already read would stop matching the statue.
            PuzzleOutdoorPathJapaneseStatue.DrawSolutionOnce();
            Assert.Equal(
                drawn,
                PuzzleOutdoorPathJapaneseStatue.DiscTypes.Select(
                    PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscCorrectIndex
                )
            );
            foreach (var (disc, notch) in PuzzleOutdoorPathJapaneseStatue.DiscTypes.Zip(drawn))
                seen[disc].Add(notch);
        }
        // The sets must match exactly, so a value out of range fails and so does one that never
        // came up. Three of the tiers never rest at 0, which keeps an untouched statue from being
        // right already.
        Assert.Equal([0], seen[Disc.RowBottom]);
        Assert.Equal([1, 2, 3], seen[Disc.RowMiddle1].Order());
        Assert.Equal([1, 2, 3], seen[Disc.RowMiddle2].Order());
        Assert.Equal([0, 1, 2], seen[Disc.RowMiddle3].Order());
        Assert.Equal([1, 2], seen[Disc.RowTop].Order());
    }

    /// <summary>
    /// The angle is divided by 90, rounded and wrapped into 0 to 3. So 46 gives 1, -46 rounds to -1
    /// and becomes 3, and 359 rounds to 4 and becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(44, 0)]
    [InlineData(46, 1)]
    [InlineData(180, 2)]
    [InlineData(300, 3)]
    [InlineData(-44, 0)]
    [InlineData(-46, 3)]
    [InlineData(359, 0)]
    public void A_tier_let_go_settles_on_the_nearest_quarter_turn(float degrees, int notch) =>
        Assert.Equal(notch, PuzzleOutdoorPathJapaneseStatue.NotchOf(degrees));

    /// <summary>
    /// Stones named in placed are left out of the player's hands and recorded as used, so no stone
    /// is in both places. The one switch cluesSeen sets both the symbols and the numbers as seen.
    /// </summary>
    static Player AtStatue(bool cluesSeen, params CollectableType[] placed) =>
        TestGame.At(
            SceneType.OutdoorPath,
            chapter: 5,
            holding: [.. Stones.Except(placed)],
            unbuilt: [CollectableType.Shore_JapPiece1],
            prepare: () =>
            {
                foreach (var stone in placed)
                    UserPrefs.SetCollectableUsedCorrectlyCount(stone, 1);
                // Storing the stones as used does not free the tiers here, so with both placed the
                // puzzle state is set to Normal as well.
                if (placed.Length == Stones.Length)
                    UserPrefs.SetPuzzleState(PuzzleType.OutdoorPath_JapaneseStatue, Puzzle.State.Normal);
                UserPrefs.SetBool(PuzzleOutdoorPathJapaneseStatue.SeenSymbolsKey, cluesSeen);
                UserPrefs.SetBool(PuzzleOutdoorPathJapaneseStatue.SeenNumbersKey, cluesSeen);
            }
        );

    [Fact]
    public void The_first_stone_shows_on_the_statue_with_a_word_and_the_second_frees_the_tiers()
    {
        using var p = AtStatue(false);
        var statue = p.Find<PuzzleOutdoorPathJapaneseStatue>();
        Assert.All(statue.puzzlePieces, piece => Assert.False(piece.On));

        // The second stone is placed first on purpose: either order must work, and only its own
        // piece may light up.
        p.Drag(CollectableType.Island_JapPiece2, onto: PortalType.OutdoorPath_JapaneseStatueCloser);
        Assert.True(statue.puzzlePieces[1].On);
        Assert.False(statue.puzzlePieces[0].On);
        Assert.Contains("One stone back. One still missing.", p.Lines);
        Assert.Equal(Puzzle.State.Locked, statue.state);

        p.Drag(CollectableType.Shore_JapPiece1, onto: PortalType.OutdoorPath_JapaneseStatueCloser);
        // Still a single such line, so the second stone did not repeat the word meant for the
        // first.
        Assert.Single(p.Lines, line => line == "One stone back. One still missing.");
        Assert.Equal(Puzzle.State.Normal, statue.state);
        p.Until(() => p.Lines.Contains("The tiers are free. Each turns to one of four faces."), seconds: 12);
        Assert.False(p.Scene.transitionScene);
        Assert.Equal(PortalType.OutdoorPath_JapaneseStatueCloser, p.View);
        // The tiers swung and came back to their first faces.
        Assert.All(statue.discColliders, tier => Assert.Equal(0, tier.Node.LocalEuler.Y, .5f));
        Assert.Empty(p.Inventory);
    }

    /// <summary>Drags a tier round the statue's axis by a number of degrees of heading, in small moves.</summary>
    static void Drag(PuzzleOutdoorPathJapaneseStatue statue, int tier, float degrees)
    {
        var shape = statue.discColliders[tier];
        var axis = statue.rotationHelper.Position;
        // A point two units from the axis, with heading 0 along +Z and 90 along +X.
        Vector3 At(float heading) =>
            axis + new Vector3(MathF.Sin(heading * Maths.ToRadians), 0, MathF.Cos(heading * Maths.ToRadians)) * 2;
        // Starting at -170 keeps forward drags clear of the seam at 180: the longest, 108 degrees
        // for three notches, ends at -62.
        float from = -170;
        Assert.True(statue.sceneAssetInputBegan(shape, At(from), default));
        // Moves are at most 5 degrees each, as one large jump is ignored as a wrapped heading. A
        // drag of 36 takes 8 moves of 4.5 degrees. A drag of 0, for a tier that already rests
        // right, makes no moves and only begins and ends.
        int steps = (int)MathF.Ceiling(MathF.Abs(degrees) / 5);
        for (int i = 1; i <= steps; i++)
            statue.sceneAssetInputMoved(shape, At(from + degrees * i / steps), default);
        statue.sceneAssetInputEnded(shape, At(from + degrees), default);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)] // right, but the keeper's clues were never seen: nothing shows, though the plaque would open
    public void Dragging_each_tier_to_its_rest_completes_the_statue_and_only_seen_clues_show_it(
        bool cluesSeen,
        bool shown
    )
    {
        using var p = AtStatue(cluesSeen, Stones);
        p.Look(PortalType.OutdoorPath_JapaneseStatueCloser);
        var statue = p.Find<PuzzleOutdoorPathJapaneseStatue>();
        // The foot is fixed, and says so.
        Assert.True(
            statue.sceneAssetInputBegan(
                statue.discColliders[0],
                statue.rotationHelper.Position + Vector3.UnitZ,
                default
            )
        );
        p.Wait(.2);
        Assert.Contains("The bottom tier is fixed. It always shows the same face.", p.Lines);

        // Index comes before Skip so that the remaining tiers keep their own numbers, starting
        // from 1.
        foreach (var (tier, disc) in PuzzleOutdoorPathJapaneseStatue.DiscTypes.Index().Skip(1))
        {
            int target = PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscCorrectIndex(disc);
            // Each quarter turn of the tier is a tenth of a turn of the hand round it.
            Drag(statue, tier, target * 90 / PuzzleOutdoorPathJapaneseStatue.SPEED_UP_ROTATION);
            p.Wait(.5);
            Assert.Equal(target, PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscAngleIndex(disc));
            // Adding 1 before wrapping and taking it off after keeps an angle just short of a full
            // turn next to 0. For example 359.8 becomes 0.8 and then -0.2, within half a degree of
            // a target of 0.
            Assert.Equal(
                target * 90,
                MathUtils.WrapAngle360(statue.discColliders[tier].Node.LocalEuler.Y + 1) - 1,
                .5f
            );
        }
        Assert.True(PuzzleOutdoorPathJapaneseStatue.IsComplete());
        p.Wait(2.5);
        Assert.Equal(shown, p.Lines.Contains("Something clicked far below. Down on the shore, by the sound of it."));
        Assert.Equal(shown ? PortalType.OutdoorPath_Statue : PortalType.OutdoorPath_JapaneseStatueCloser, p.View);
        // A finished statue stays Normal and is not stored as Completed. Whether it is right is
        // asked of IsComplete, which compares the rests.
        Assert.Equal(Puzzle.State.Normal, statue.state);

        // The stored rests come back with the statue.
        p.QuitAndRelaunch();
        statue = p.Find<PuzzleOutdoorPathJapaneseStatue>();
        foreach (var (tier, disc) in PuzzleOutdoorPathJapaneseStatue.DiscTypes.Index().Skip(1))
            Assert.Equal(
                PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscCorrectIndex(disc) * 90,
                statue.discColliders[tier].Node.LocalEuler.Y,
                .5f
            );
    }

    [Fact]
    public void A_stop_as_the_last_tier_comes_to_rest_says_what_clicked_below_on_resuming_and_then_never()
    {
        using var p = AtStatue(true, Stones);
        p.Look(PortalType.OutdoorPath_JapaneseStatueCloser);
        var statue = p.Find<PuzzleOutdoorPathJapaneseStatue>();
        string line = statue.Line(PuzzleOutdoorPathJapaneseStatue.CustomEvent.PuzzleComplete);
        foreach (var (tier, disc) in PuzzleOutdoorPathJapaneseStatue.DiscTypes.Index().Skip(1))
        {
            int target = PuzzleOutdoorPathJapaneseStatue.GetJapaneseDiscCorrectIndex(disc);
            Drag(statue, tier, target * 90 / PuzzleOutdoorPathJapaneseStatue.SPEED_UP_ROTATION);
            // A tenth of a second lets the rest be stored but not the line be said, so the crash
            // leaves that line owed.
            p.Wait(.1);
        }
        Assert.True(PuzzleOutdoorPathJapaneseStatue.IsComplete());

        p.CrashAndRelaunch();
        p.HearsOwedLineOnce(line, "the click below", quiet: 3);
    }

    [Fact]
    public void Seven_snaps_with_the_clues_unseen_bring_the_hint_once_in_the_game_and_a_jump_of_half_a_turn_is_ignored()
    {
        using var p = AtStatue(false, Stones);
        p.Look(PortalType.OutdoorPath_JapaneseStatueCloser);
        var statue = p.Find<PuzzleOutdoorPathJapaneseStatue>();
        const string Hint = "This is guesswork. The keeper must have written down how it goes.";
        // A drag of 36 turns the tier one notch, so each pass is one snap. The hint comes on the
        // seventh and stays at one through the ninth. Only tier 1 moves, and at least two of the
        // others need a rest other than 0, so the statue cannot come right along the way.
        for (int snap = 1; snap <= 9; snap++)
        {
            Drag(statue, 1, 36);
            p.Wait(.5);
            Assert.Equal(snap >= 7 ? 1 : 0, p.Lines.Count(line => line == Hint));
        }
        p.QuitAndRelaunch();
        p.Look(PortalType.OutdoorPath_JapaneseStatueCloser);
        statue = p.Find<PuzzleOutdoorPathJapaneseStatue>();
        // Eight more snaps would pass the limit of seven again if the hint were remembered only
        // for the running game.
        for (int snap = 1; snap <= 8; snap++)
        {
            Drag(statue, 1, 36);
            p.Wait(.5);
        }
        Assert.Single(p.Lines, line => line == Hint);

        // A move that would spin the tier half round in one frame is the heading wrapping, and leaves it still.
        var shape = statue.discColliders[2];
        var axis = statue.rotationHelper.Position;
        float before = shape.Node.LocalEuler.Y;
        statue.sceneAssetInputBegan(shape, axis + new Vector3(0, 0, 2), default);
        // The hand goes from heading 0 to 90 in one move. At 36 degrees of hand to a quarter turn,
        // that would spin the tier 225 degrees.
        statue.sceneAssetInputMoved(shape, axis + new Vector3(2, 0, 0), default);
        Assert.Equal(before, shape.Node.LocalEuler.Y, .01f);
        statue.sceneAssetInputEnded(shape, axis + new Vector3(2, 0, 0), default);
    }
}
