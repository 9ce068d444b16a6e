namespace Zenmark.Walkthrough;

/// <summary>
/// Plays with no idea: random clicks, drags, drops, keys and window sizes, and now and then it closes the window, cuts the
/// power or goes home, and plays on from the save. The game must neither fail nor stop taking input.
/// </summary>
public sealed class Monkey(Player player, int seed)
{
    /// <summary>Longer than any film or scripted moment.</summary>
    const float LongestBlockSeconds = 120;

    /// <summary>The longest stretch of play between two stops.</summary>
    const float LongestRunSeconds = 300;

    static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (800, 500),
        (1920, 1080),
    ];

    readonly Random dice = new(seed);
    float blockedSeconds;
    double playedSeconds;

    /// <summary>How many times play has been stopped and started again.</summary>
    public int Stops { get; private set; }

    /// <summary>Plays for so long in all, counting from each start the time that was played.</summary>
    public void Play(double seconds)
    {
        using var stops = new Interruptions(player, seed);
        player.Resume();
        player.Stepped += Watch;
        stops.Arm(dice.NextSingle() * LongestRunSeconds);
        try
        {
            while (playedSeconds < seconds)
            {
                try
                {
                    Act();
                    player.Wait(Math.Pow(dice.NextDouble(), 3) * 1.5);
                }
                catch (Interruptions.Stop)
                {
                    stops.StopAndStartAgain();
                    Stops++;
                    blockedSeconds = 0;
                    player.Resume();
                    stops.Arm(dice.NextSingle() * LongestRunSeconds);
                }
            }
        }
        finally
        {
            player.Stepped -= Watch;
        }
    }

    void Watch()
    {
        playedSeconds += Clock.RealDelta;
        WatchForBlock();
    }

    void Act()
    {
        var scene = Player.App.currentScene is { IsGone: false } live ? live : null;
        switch (dice.Next(100))
        {
            case < 50:
                player.Click(Somewhere());
                break;
            case < 68:
                DragFrom(Somewhere());
                break;
            case < 80 when scene is { inventory.Length: > 0 }:
                var slot = scene.DockSlotRect(dice.Next(scene.inventory.Length)).Centre;
                DragFrom(slot with { Y = Display.Height - slot.Y });
                break;
            case < 92:
                player.Key(MouseButton.Right);
                break;
            case < 94:
                player.Key(Key.Escape);
                break;
            case < 98:
                player.Key(dice.GetItems<Controls>([Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter], 1)[0]);
                break;
            case 98:
                var (width, height) = Sizes[dice.Next(Sizes.Length)];
                Display.Resize(width, height);
                break;
        }
    }

    void DragFrom(Vector2 pixel)
    {
        player.Press(pixel);
        for (int legs = dice.Next(1, 4); legs > 0; legs--)
        {
            player.MoveTo(Somewhere(), dice.NextDouble() * .4);
            if (dice.Next(25) == 0)
                player.Key(dice.Next(2) == 0 ? (Controls)MouseButton.Right : Key.Escape);
        }
        player.Release();
    }

    /// <summary>Mostly on something that can be hit, or it would seldom get anywhere.</summary>
    Vector2 Somewhere()
    {
        var anywhere = new Vector2(dice.NextSingle(), dice.NextSingle()) * Display.Size;
        if (dice.Next(4) == 0 || Camera.Main is null)
            return anywhere;

        var pixels = Player.MenuIsUp
            ? Scenes.FindAll<UiControl>().Select(control => control.Rect.ScreenRect.Centre)
            : Scenes
                .FindAll<HitShape>()
                .Where(shape => shape.Node.Get<SceneObject>()?.inputEnabled() != false)
                .Select(shape => Player.PixelOf(shape.WorldBounds.Centre));
        var visible = pixels.Where(new Rect(0, 0, Display.Width, Display.Height).Contains).ToList();
        return visible.Count == 0 ? anywhere : visible[dice.Next(visible.Count)];
    }

    void WatchForBlock()
    {
        // Starting again after a stop, the game is not there yet, and the wait for it has a limit of its own. The
        // game's closing roll of credits runs on into the epilogue, both unskippable, so only the epilogue counts.
        if (
            AppDelegate.InstanceOrNull is not { } app
            || app.currentScene is { IsGone: false, AcceptsInput: true }
            || app.appState != AppDelegate.AppState.Game
            || app.screenType is AppDelegate.ScreenType.End or AppDelegate.ScreenType.Credits
        )
            blockedSeconds = 0;
        else if (!Player.MenuIsUp && (blockedSeconds += Clock.RealDelta) > LongestBlockSeconds)
            throw player.Failure($"The game has taken no input for {LongestBlockSeconds} s.");
    }
}
