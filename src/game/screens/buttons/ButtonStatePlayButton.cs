/*
 * Maps the play button's state to one of three pictures, with the setter going through Change so
 * that listeners hear of a real change only.
 */
namespace Zenmark.Game;

/// <summary>The pictures of the home screen's play button.</summary>
public sealed class ButtonStatePlayButton : ButtonStateBase
{
    public enum PlayState
    {
        None = 0,
        Begin = 1,
        Continue = 2,
        Subscribe = 3,
    }

    public IPicture? beginState;
    public IPicture? continueState;
    public IPicture? subscribeState;

    PlayState state;

    public PlayState State
    {
        get => state;
        set => Change(ref state, value);
    }

    /// <summary>
    /// While the state is still None this logs a message and returns null, so callers must cope
    /// with no picture.
    /// </summary>
    public override IPicture? GetNormalSprite() =>
        state switch
        {
            PlayState.Begin => beginState,
            PlayState.Continue => continueState,
            PlayState.Subscribe => subscribeState,
            _ => NoStateYet(),
        };

    public override IPicture? GetHighlightedSprite() => null;
}
