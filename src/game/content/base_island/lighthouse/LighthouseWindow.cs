namespace Zenmark.Game;

/// <summary>
/// One slat of the shutters of the lighthouse's right-hand window. On its outer face the keeper painted numbers, one
/// of which shows; they are seen only when the shutters are shut from outside.
/// </summary>
public abstract class SimpleLighthouseBlindBase : Simple
{
    /// <summary>The painted numbers, the first child being 1.</summary>
    public Node? numbersParent;

    Node[] numbers = [];

    public override void Init()
    {
        if (numbersParent != null)
            numbers = [.. numbersParent.Children];
        base.Init();
    }

    /// <summary>The figures are painted where the slats meet when shut: an open slat shows none of them.</summary>
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (numbersParent != null)
            numbersParent.On = state == State.Activated;
    }

    /// <summary>Shows the number <paramref name="num"/> alone, or none for 0 or one past the last.</summary>
    public void ShowNumber(int num)
    {
        if (numbersParent == null)
            return;
        for (int k = 0; k < numbers.Length; k++)
            numbers[k].On = num == k + 1;
    }
}

public sealed class SimpleLighthouseBlind01 : SimpleLighthouseBlindBase;

public sealed class SimpleLighthouseBlind02 : SimpleLighthouseBlindBase;

public sealed class SimpleLighthouseBlind03 : SimpleLighthouseBlindBase;

public sealed class SimpleLighthouseBlind04 : SimpleLighthouseBlindBase;

public sealed class SimpleLighthouseBlind05 : SimpleLighthouseBlindBase;

public sealed class SimpleLighthouseBlind06 : SimpleLighthouseBlindBase;

public sealed class SimpleLighthouseBlind07 : SimpleLighthouseBlindBase;

/// <summary>
/// The right-hand window, whose shutters follow the handle on the rocks outside: open, they rattle at a tap; shut, the
/// numbers painted on the slats show, from the second slat to the sixth the statue's tiers from the top down.
/// </summary>
public sealed class SimpleLighthouseWindowRight : Simple
{
    public static readonly PuzzleOutdoorPathJapaneseStatue.JapaneseDisc[] DiscTypes =
    [
        PuzzleOutdoorPathJapaneseStatue.JapaneseDisc.RowTop,
        PuzzleOutdoorPathJapaneseStatue.JapaneseDisc.RowMiddle3,
        PuzzleOutdoorPathJapaneseStatue.JapaneseDisc.RowMiddle2,
        PuzzleOutdoorPathJapaneseStatue.JapaneseDisc.RowMiddle1,
        PuzzleOutdoorPathJapaneseStatue.JapaneseDisc.RowBottom,
    ];

    const float RattleDegrees = -4;

    /// <summary>The slats, top to bottom.</summary>
    public required SimpleLighthouseBlindBase[] blinds;
    public required Sound audioDoorRattle;

    bool blocked;

    public override void Init()
    {
        base.Init();
        PuzzleOutdoorPathJapaneseStatue.DrawSolutionOnce();
        // The slats are painted with every figure, and show only their own: the top and bottom slats none.
        foreach (var blind in blinds)
            blind.ShowNumber(0);
        for (int i = 0; i + 1 < blinds.Length - 1; i++)
            blinds[i + 1].ShowNumber(PuzzleOutdoorPathJapaneseStatue.GetCorrectCode(DiscTypes[i]));
        if (UserPrefs.GetSimpleState(SimpleType.Island_BlindHandle) == State.Activated)
        {
            state = State.Activated;
            UserPrefs.SetBool(PuzzleOutdoorPathJapaneseStatue.SeenNumbersKey, true);
        }
        else
            state = State.Normal;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        foreach (var blind in blinds)
            blind.state = state == State.Activated ? State.Activated : State.Normal;
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal)
            return true;
        foreach (var blind in blinds)
        {
            var slat = blind.asset;
            Tween.RemoveTweens(slat);
            var rest = blind.GetStateLocalRotation(State.Normal);
            slat.LocalEuler = rest + new Vector3(RattleDegrees, 0, 0);
            Tween.RotateTo(rest, slat, .6f, 0, TweenEase.BounceOut);
        }
        if (!blocked)
        {
            blocked = true;
            AudioManager.playSFX(audioDoorRattle, true);
            Tween.DelayedCall(Node, audioDoorRattle.Seconds * .9f, 0, _ => blocked = false);
        }
        return true;
    }
}
