namespace Zenmark.Game;

/// <summary>
/// The snow of a screen that has lost its picture. It rolls in waves: each gathers and dies away over two seconds or so,
/// at a speed of its own and the other way from the one before. Its picture jumps between frames in quick stutters at
/// first, and after that in bursts between long holds.
/// </summary>
public sealed class StaticNoise
{
    /// <summary>The frames that the picture takes in turn.</summary>
    public const int Frames = 4;

    const int FirstShortChanges = 4;

    Tween? wave;
    float holdSeconds;
    int limit,
        changes,
        frame;

    /// <summary>How far the present wave has gathered: 0, up to 1 at its height, and back to 0.</summary>
    public float Strength { get; private set; }

    /// <summary>The present wave's speed at its height, in lengths of the picture a frame.</summary>
    public float Speed { get; private set; }

    /// <summary>1 while the snow rolls up, -1 while it rolls down.</summary>
    public float Direction { get; private set; } = -1;

    /// <summary>This frame's step of the roll, in lengths of the picture: only its fraction shows on snow that repeats.</summary>
    public float Roll => (Speed * Strength + .08f) * Direction;

    /// <summary>Sets the waves going, one after another for as long as the owner lasts or until they are stopped.</summary>
    public void StartRolling(Node owner)
    {
        StopRolling();
        NextWave(owner);
    }

    /// <summary>Ends the present wave where it stands, and with it the waves after it.</summary>
    public void StopRolling()
    {
        Tween.Remove(wave);
        wave = null;
    }

    void NextWave(Node owner)
    {
        Direction = -Direction;
        Speed = Dice.Range(3f, 6f);
        wave = Tween.Create(
            owner,
            Dice.Range(2f, 2.5f),
            0,
            TweenEase.QuintInOut,
            (_, p) => Strength = 1 - MathF.Abs(2 * p - 1),
            _ => NextWave(owner)
        );
    }

    /// <summary>Counts down a frame's time: gives the frame to show now, 0 to 3, when the picture jumps, else -1.</summary>
    public int Flicker(float seconds)
    {
        int shown = -1;
        if (holdSeconds <= 0)
        {
            holdSeconds = Dice.Range(1.4f, 3.7f);
            if ((Dice.Range(0, 2) == 0 && limit < 3) || changes < FirstShortChanges)
            {
                holdSeconds = Dice.Range(.2f, .4f);
                limit++;
                if (limit == 3)
                    limit = 6;
            }
            else if (limit > 0)
                limit--;
            changes++;
            shown = frame;
            frame = (frame + 1) % Frames;
        }
        holdSeconds -= seconds;
        return shown;
    }
}
