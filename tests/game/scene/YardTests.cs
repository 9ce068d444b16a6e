/*
 * Plays one location by taps and presses and checks the result in the objects' state, in captured
 * pictures or in both. Every test but the one for a screen line starts with EnterYard, finds its
 * object, sets it off where that is needed, lets time run with Wait and then asserts. The lengths
 * of the waits are part of the checks, since several stop just before or just after a change is
 * due. Pictures come from an Offscreen and are compared by the pixel helpers at the end. Clock,
 * Lighting and Camera.Main are static, so tests read them without going through the player.
 */
using Zenmark.Desktop;
using Zenmark.Game;
using Zenmark.Walkthrough;
using static Zenmark.Tests.Workshop;

namespace Zenmark.Tests;

/// <summary>What moves, glows and falls in a location, played with the pointer alone and seen on the screen.</summary>
public class YardTests
{
    [Fact]
    public void The_tree_bends_in_the_wind_and_stands_up_again()
    {
        using var p = EnterYard();
        using var screen = new Offscreen();
        var tree = p.Find(Tree).asset.Get<Model>()!;
        p.Wait(.5);
        var upright = tree.Bounds;
        var before = screen.Capture(1);

        p.Tap(Tree);
        p.Wait(4);
        var bent = tree.Bounds;
        // The crown leans towards negative X, so the lower X edge of the bounds has to drop by
        // more than half a unit.
        Assert.True(upright.Min.X - bent.Min.X > .5f, $"The crown went from {upright} to {bent}.");
        Assert.True(Differing(before, screen.Capture(1)) > 500);

        p.Tap(Tree);
        p.Wait(5);
        // Compared without tolerance: the second tap has to end at the resting place itself, not
        // near it.
        Assert.Equal(upright.Min, tree.Bounds.Min);
    }

    [Fact]
    public void The_live_fence_crackles_within_its_box_only_while_it_is_held()
    {
        using var p = EnterYard();
        var fence = (LiveFence)p.Find(Fence);
        p.Wait(.5);
        p.Press(fence);
        p.Wait(.5);
        Assert.True(fence.lightning.IsRunning && fence.audioElectricity.IsPlaying);
        var bolts = fence.lightning.ShapeFrom(Camera.Main!.Pose, out _)!.Bounds;
        // The box is grown by the width of a bolt, so a bolt may overhang by its thickness and no
        // more. Checking the two extreme corners is enough, because both shapes are boxes along
        // the axes.
        var allowed = fence.containmentBounds.WorldBounds.Grown(fence.lightning.Width);
        Assert.True(allowed.Contains(bolts.Min) && allowed.Contains(bolts.Max), $"{bolts} leaves {allowed}.");

        p.Release();
        p.Wait(.2);
        Assert.False(fence.lightning.IsRunning || fence.audioElectricity.IsPlaying);
    }

    [Fact]
    public void A_burst_shakes_the_camera_and_leaves_it_where_it_was_drawn_in_full()
    {
        using var p = EnterYard();
        p.Wait(.5);
        var eye = Camera.Main!.Node.Position;
        var crate = (BurstingCrate)p.Find(Crate);
        // With no window to draw the picture of its arrival, the camera still owes it.
        Camera.Main.ComesToRest = false;
        p.Press(crate);
        p.Release();
        p.Wait(.1);
        Assert.NotEqual(eye, Camera.Main.Node.Position);
        Assert.True(crate.burst.Count > 0 && crate.burst.Node.Children[0].Get<Particles>()!.Count > 0);
        // Still false in mid-shake. As the test cleared the flag by hand, finding it true at the
        // end proves that the camera set it again after the shake.
        Assert.False(Camera.Main.ComesToRest);

        // Back where it was, it is drawn there in full.
        p.Wait(1);
        Assert.Equal(eye, Camera.Main.Node.Position);
        Assert.True(Camera.Main.ComesToRest);
    }

    [Fact]
    public void A_slow_shot_slows_the_game_and_its_sounds_for_a_while_in_game_time()
    {
        using var p = EnterYard();
        var gun = (SlowGun)p.Find(Gun);
        p.Wait(.5);
        p.Press(gun);
        p.Release();
        p.Wait(.1);
        Assert.Equal((SlowGun.SlowFactor, SlowGun.SlowFactor), (Clock.Scale, gun.audioGunShootSlow.Pitch));

        // Game seconds pass at a quarter of the pace of real ones.
        p.Wait(SlowGun.SlowSeconds / SlowGun.SlowFactor - .3);
        // The waits add up to .1 + SlowSeconds / SlowFactor - .3, which is .2 real seconds before
        // the end, so the slowness must still hold. The next .5 carries the test .3 past the end.
        Assert.Equal(SlowGun.SlowFactor, Clock.Scale);
        p.Wait(.5);
        Assert.Equal((1f, 1f), (Clock.Scale, gun.audioGunShootSlow.Pitch));
    }

    [Fact]
    public void The_wall_falls_as_recorded_and_lies_where_it_fell_after_a_relaunch()
    {
        using var p = EnterYard();
        p.Wait(.5);
        var standing = PiecePlaces(p);
        for (int tap = 0; tap < 3; tap++)
        {
            p.Tap(Wall);
            p.Wait(.2);
        }
        p.Wait(3);
        var fallen = PiecePlaces(p);
        // Three taps have to move exactly three pieces. The pairs rely on the wall's children
        // keeping their order.
        Assert.Equal(3, fallen.Zip(standing).Count(pair => Vector3.Distance(pair.First, pair.Second) > .1f));

        p.QuitAndRelaunch();
        p.Wait(.1);
        Assert.All(fallen.Zip(PiecePlaces(p)), pair => Assert.Equal(0, Vector3.Distance(pair.First, pair.Second), 3));
        // With no Body left after the relaunch, the pieces lie where the saved state put them and
        // nothing of that type can shift them.
        Assert.Empty(Scenes.FindAll<Body>());

        // Looks the wall up on each call, so that after a relaunch it reads the wall of the new
        // run.
        static Vector3[] PiecePlaces(Player p) => [.. p.Find(Wall).asset.Children.Select(piece => piece.Position)];
    }

    [Fact]
    public void The_lamp_and_the_dimmer_change_the_light_of_the_yard()
    {
        using var p = EnterYard();
        using var screen = new Offscreen();
        var lamp = (YardLamp)p.Find(GateLamp);
        p.Wait(.5);
        var unlit = screen.Capture(1);

        p.Tap(GateLamp);
        p.Wait(.3);
        Assert.True(lamp.lampLight.IsRunning);
        Assert.Equal(YardLamp.Warm, lamp.lampLight.Colour);
        var lit = screen.Capture(1);
        Assert.True(Brightness(lit) > Brightness(unlit));

        var shutter = p.Named("Shutter");
        var lowered = shutter.Position;
        var ambient = Lighting.Ambient;
        var strip = ((AmbientDimmer)p.Find(Dimmer)).stripLight;
        Assert.Equal(0, strip.Lit);
        p.Press(p.Find(Dimmer));
        p.Release();
        // Stops partway, when the ambient light must have left its first value without having
        // reached the last one. The strip stands at exactly .5 here although about .6 of the time
        // has gone, because it changes at set moments of the clip and not steadily.
        p.Wait(AmbientDimmer.TransitionSeconds * .6);
        Assert.NotEqual(ambient, Lighting.Ambient);
        Assert.NotEqual(Dimmed, Lighting.Ambient);
        Assert.Equal(.5f, strip.Lit);
        p.Wait(AmbientDimmer.TransitionSeconds);
        Assert.Equal((Dimmed, 1f), (Lighting.Ambient, strip.Lit));
        // The lamp is still on, as it was when the lit picture was taken, so the loss of
        // brightness is the dimmer's doing.
        Assert.True(Brightness(screen.Capture(1)) < Brightness(lit));
        var raised = shutter.Position;
        Assert.True(raised.Y > lowered.Y + 3);

        // The location's own ambient light is set before its objects take theirs from the saved state.
        p.QuitAndRelaunch();
        p.Wait(.5);
        strip = ((AmbientDimmer)p.Find(Dimmer)).stripLight;
        Assert.Equal((Dimmed, raised, 1f), (Lighting.Ambient, p.Named("Shutter").Position, strip.Lit));

        // Played backward, the clip tells the strip as it passes each moment again.
        p.Press(p.Find(Dimmer));
        p.Release();
        p.Wait(AmbientDimmer.TransitionSeconds / 2);
        // The margin of .5 at either end rules out a shutter that has not started or has jumped
        // straight to its end.
        Assert.InRange(p.Named("Shutter").Position.Y, lowered.Y + .5f, raised.Y - .5f);
        p.Wait(AmbientDimmer.TransitionSeconds);
        Assert.Equal((lowered, 0f), (p.Named("Shutter").Position, strip.Lit));
    }

    [Fact]
    public void The_radio_plays_on_from_where_the_story_left_and_is_deaf_while_its_dial_clicks()
    {
        using var p = EnterYard();
        var radio = (YardRadio)p.Find(Radio);
        p.Wait(.5);
        p.Press(radio);
        p.Release();
        p.Wait(.2);
        // The chase is shorter than the moment it resumes at, so it goes on as far into its next round.
        var track = radio.track;
        Assert.True(track.IsPlaying && radio.dial.IsPlaying);
        // The remainder gives the place within a round: resuming at 150 in a track of 60 seconds
        // would mean 30. The .2 seconds waited since the press are allowed .1 either way.
        Assert.InRange(track.Time - YardRadio.ResumeSeconds % track.Seconds, .1f, .3f);

        p.Press(radio);
        p.Release();
        // Let D be the deaf time from the first press. The second press comes at .2 and is
        // ignored, and this wait ends at D - .2, still deaf. The third press comes at D + .1 and
        // must work, which it would not if the ignored press had started the deaf time again.
        p.Wait(radio.dial.Seconds * YardRadio.DeafShare - .4);
        Assert.True(track.IsPlaying && radio.blocked);
        p.Wait(.3);
        p.Press(radio);
        p.Release();
        p.Wait(.1);
        Assert.False(track.IsPlaying);
    }

    [Fact]
    public void The_broken_screen_swaps_its_static_and_scrolls_it()
    {
        using var p = EnterYard();
        var screen = (StaticScreen)p.Find(BrokenScreen);
        p.Wait(.5);
        var (look, offset) = (screen.staticRenderer.Material.Colour, screen.staticRenderer.Material.TextureOffset);
        // A wait of one whole interval contains a swap wherever in the interval the first reading
        // fell.
        p.Wait(StaticScreen.SwapSeconds);
        Assert.NotEqual(look, screen.staticRenderer.Material.Colour);
        Assert.True(screen.staticRenderer.Material.TextureOffset.Y > offset.Y);
    }

    [Fact]
    public void A_focusing_laser_draws_a_narrower_whiter_beam_and_throws_more_and_larger_sparks()
    {
        using var p = EnterYard();
        using var screen = new Offscreen();
        var laser = (FocusingLaser)p.Find(LaserBox);
        // The static would change between pictures; the rest of the yard stands still once the yard has faded in.
        var staticScreen = ((StaticScreen)p.Find(BrokenScreen)).staticRenderer.Node;
        staticScreen.On = false;
        p.Wait(1);
        // Beam and sparks are hidden together to get a picture of the bare yard, against which the
        // sparks are counted later.
        laser.scorch.Node.On = laser.beam.Node.On = false;
        p.Wait(.1);
        var empty = screen.Capture(1);
        laser.scorch.Node.On = laser.beam.Node.On = true;
        p.Wait(1);

        (Texture Beam, Texture Sparks) Look()
        {
            // No time passes between the two captures, so the sparks stand alike in both and the
            // beam is the only difference.
            var both = screen.Capture(1);
            laser.beam.Node.On = false;
            var sparks = screen.Capture(1);
            laser.beam.Node.On = true;
            return (Beam: both, Sparks: sparks);
        }
        var wide = Look();
        p.Tap(LaserBox);
        p.Wait(FocusingLaser.FocusSeconds + .5);
        var narrow = Look();

        // The beam is measured against the picture with sparks only, which keeps the sparks out of
        // its count and its colour.
        var (wideBeam, narrowBeam) = (Drawn(wide.Sparks, wide.Beam), Drawn(narrow.Sparks, narrow.Beam));
        Assert.True(
            narrowBeam.Pixels < wideBeam.Pixels * .6,
            $"The beam drew {wideBeam.Pixels}, then {narrowBeam.Pixels}."
        );
        Assert.True(
            narrowBeam.Blueness > wideBeam.Blueness + .15,
            $"The beam's blue went {wideBeam.Blueness:F2} to {narrowBeam.Blueness:F2}."
        );
        var (fewSparks, manySparks) = (Drawn(empty, wide.Sparks).Pixels, Drawn(empty, narrow.Sparks).Pixels);
        // The added 50 keeps the check meaningful when few sparks were drawn at first: from 0
        // there must be more than 50, from 100 more than 450.
        Assert.True(manySparks > 4 * fewSparks + 50, $"The sparks drew {fewSparks}, then {manySparks}.");

        p.Tap(LaserBox);
        p.Wait(FocusingLaser.FocusSeconds + .5);
        Assert.Equal(FocusingLaser.Wide, (laser.beam.StartWidth, laser.beam.EndWidth));
        Assert.Equal(FocusingLaser.Sparks.Start.Rate, laser.scorch.Rate);
    }

    [Fact]
    public void The_keypad_types_its_line_a_sprite_for_each_character_and_starts_afresh()
    {
        using var p = EnterYard();
        using var screen = new Offscreen();
        var keypad = (TypingKeypad)p.Find(Keypad);
        p.Wait(1);
        var blank = screen.Capture(1);
        // One tap for each character, spaces included, although a space gets no sprite and is
        // therefore taken out of the expected names below.
        foreach (var _ in TypingKeypad.Line)
            p.Tap(Keypad);
        p.Wait(.1);

        string shown = TypingKeypad.Line.Replace(" ", "");
        Assert.Equal(shown.Select(character => $"sprite{character}"), keypad.sprites.Select(sprite => sprite.Name));
        Assert.All(keypad.sprites, sprite => Assert.NotNull(sprite.Get<WorldSprite>()!.Texture));
        var heart = keypad.sprites[^1].Get<WorldSprite>()!.Bounds;
        var seen = Camera.Main!.WorldToScreen(heart.Centre);
        // A positive Z means in front of the camera. Without that check, a point behind it could
        // still project into the picture.
        Assert.True(seen.Z > 0 && Camera.Main.PixelRect.Contains(seen.XY()), $"The heart is out of sight at {seen}.");
        Assert.True(Differing(blank, screen.Capture(1)) > 400, "The line does not show.");

        // One tap beyond the end of the line clears it and types nothing yet.
        p.Tap(Keypad);
        Assert.Empty(keypad.sprites);
        Assert.Empty(keypad.screenText.Children);
    }

    /// <summary>
    /// A picture's centre lies .01 past the running position, which then moves on by .02 less a
    /// spacing of .012. In "1 1" the position goes from .008 to .014 over the space, so the second
    /// centre is .024. In "1*1" the star keeps .004 more distance on both sides. In "1?1" the
    /// missing picture sits at .008 with no width, the spacing takes the position back to -.004,
    /// and the last centre is .006.
    /// </summary>
    [Theory]
    // Every picture is .5 wide, so .02 at the screen's scale, and advances .008.
    [InlineData("11", new[] { .01f, .018f })]
    [InlineData("1 1", new[] { .01f, .024f })]
    [InlineData("1*1", new[] { .01f, .022f, .034f })]
    // A character without a picture takes no room but still gives back the spacing.
    [InlineData("1?1", new[] { .01f, .008f, .006f })]
    public void A_screen_line_lays_each_character_by_its_width_less_the_spacing(string text, float[] centres)
    {
        using var run = new Runtime();
        var picture = new SpritePicture(new Texture(2, 2), new(.5f, .5f));
        var sprites = new List<Node>();
        var screenText = new Node("ScreenText");
        // A first line is shown so that the second has something to replace. None of its sprites
        // may remain in the list or among the living children.
        ScreenSprites.Show(screenText, sprites, "old", _ => picture);
        ScreenSprites.Show(screenText, sprites, text, character => character == '?' ? null : picture);

        // Removed nodes can still be listed as children for a while, so those already marked as
        // gone are left out.
        Assert.Equal(sprites, screenText.Children.Where(child => !child.IsGone));
        Assert.Equal(centres, sprites.Select(sprite => sprite.LocalPosition.X), (a, b) => MathF.Abs(a - b) < 1e-5f);
        var missing = sprites.Select(sprite => sprite.Get<WorldSprite>()!).Where(sprite => sprite.Texture is null);
        Assert.Equal(text.Count(character => character == '?'), missing.Count());
        Assert.All(missing, sprite => Assert.True(sprite.Bounds.IsEmpty));
    }

    /// <summary>How many pixels a thing adds to a picture without it, and how blue they are against their red.</summary>
    static (int Pixels, double Blueness) Drawn(Texture without, Texture with)
    {
        var (a, b) = (without.Pixels, with.Pixels);
        (int count, double red, double blue) = (0, 0, 0);
        for (int i = 0; i < a.Length; i += 4)
        {
            // Sums the differences of red, green and blue and leaves alpha out. A pixel off by 10,
            // 10 and 4 makes 24 and is passed over as noise; 25 counts.
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) <= 24)
                continue;
            (count, red, blue) = (count + 1, red + b[i], blue + b[i + 2]);
        }
        // Blue and red are totals over the counted pixels, so bright pixels weigh more than dark
        // ones. With no red at all, as when nothing differs, the result is 0 and not a division by
        // zero.
        return (count, red == 0 ? 0 : blue / red);
    }

    /// <summary>
    /// Counts channel values, not pixels: one pixel that changes in red, green and blue adds three,
    /// so limits such as 500 stand for fewer pixels than that.
    /// </summary>
    static int Differing(Texture a, Texture b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 12);

    /// <summary>
    /// Summed as long because an int is too small for large pictures: 2560 by 1440 pixels of four
    /// channels at 255 come to about 3.76 billion.
    /// </summary>
    static long Brightness(Texture picture) => picture.Pixels.Sum(value => (long)value);
}
