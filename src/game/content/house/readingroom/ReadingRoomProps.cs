namespace Zenmark.Game;

/// <summary>The reading room, with its player piano and its hollow couch.</summary>
public sealed class SceneReadingRoom : SceneBase;

/// <summary>The lever inside the piano. The view draws back to watch the bookcase open.</summary>
public sealed class SimpleReadingRoomLever : Simple
{
    public required Sound revealResolve;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated && newStateJustSet)
            StartRoutine(StandBack());
    }

    IEnumerator<Wait> StandBack()
    {
        yield return Wait.Seconds(1);
        CurrentScene.exitCurrentCloseUp(false);
        CurrentScene.exitCurrentCloseUp(false);
        this.PlayAfter(3, revealResolve);
    }
}

/// <summary>The piano's roll bay. Once the roll is in, a touch on it has the piano play its tune again.</summary>
public sealed class SimpleReadingRoomPianolaRoll : Simple
{
    public enum CustomEvent
    {
        None = 0,
        PlaysAgain = 1,
    }

    public required Node pianolaRollAsset;
    public required PuzzlePiano piano;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Activated || !piano.PlayAgain())
            return base.inputBegan(worldPos, inputPos);
        Say(CustomEvent.PlaysAgain);
        return true;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        pianolaRollAsset.On = state == State.Activated;
    }
}

/// <summary>The lock in the couch's arm, which blinks and beeps in time with the jewel of its key.</summary>
public sealed class SimpleReadingRoomCouchPanel : Simple
{
    public const int LightSlot = 13;

    public required Drawable couchRenderer,
        couchKeyRenderer;
    public required Colour couchKeyDullColour;
    public required Sound audioBeep;

    Colour couchKeyInitColour;

    public override void Init()
    {
        couchKeyInitColour = couchKeyRenderer.Material.Colour;
        base.Init();
        Pulse();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        couchKeyRenderer.Node.On = state == State.Activated;
    }

    void Pulse() =>
        Tween.Create(
            couchRenderer.Node,
            .5f,
            .3f,
            TweenEase.SineIn,
            (_, p) => Glow(p),
            _ =>
            {
                AudioManager.playSFX(audioBeep, false);
                Tween.Create(couchRenderer.Node, .25f, 0, TweenEase.SineOut, (_, p) => Glow(1 - p), _ => Pulse());
            }
        );

    void Glow(float share) =>
        couchRenderer.Materials[LightSlot].Colour = couchKeyRenderer.Material.Colour = Colour.Lerp(
            couchKeyDullColour,
            couchKeyInitColour,
            share
        );
}
