namespace Zenmark.Game;

/// <summary>
/// The console's cracked screen: it rolls with static in waves, and its picture jumps between two kinds of snow, in
/// quick stutters at first and then now and then.
/// </summary>
public sealed class SimpleControlRoomBrokenScreen : Simple
{
    const int FirstShortChanges = 4;

    public required List<Material> staticMaterials;
    public required Drawable staticRenderer;

    float screenTime;
    int limit;
    int currentMaterial;
    float staticPercent;
    float staticY;
    bool staticDirections;
    int modCount;

    Material screen => staticRenderer.Materials[1];

    public override void Init()
    {
        base.Init();
        createStaticTween();
    }

    /// <summary>One wave of rolling: it gathers and dies away once, and the next rolls the other way.</summary>
    void createStaticTween()
    {
        staticDirections = !staticDirections;
        staticY = Dice.Range(3f, 6f);
        Tween.Create(
            Node,
            Dice.Range(2f, 2.5f),
            0,
            TweenEase.QuintInOut,
            (_, p) => staticPercent = p < .5f ? 2 * p : 1 - (p - .5f) * 2,
            _ => createStaticTween()
        );
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused)
            return;

        // A step of the picture's roll, not scaled by time: the snow only has to look torn.
        float roll = staticY * staticPercent + .08f;
        screen.TextureOffset += new Vector2(0, staticDirections ? roll : -roll);

        if (screenTime <= 0)
        {
            screenTime = Dice.Range(1.4f, 3.7f);
            int r = Dice.Range(0, 2);
            if ((r == 0 && limit < 3) || modCount < FirstShortChanges)
            {
                screenTime = Dice.Range(.2f, .4f);
                limit++;
                if (limit == 3)
                    limit = 6;
            }
            else if (limit > 0)
                limit--;
            modCount++;
            changeScreenState(currentMaterial);
            currentMaterial = (currentMaterial + 1) % 4;
        }
        screenTime -= Clock.Delta;
    }

    void changeScreenState(int index)
    {
        if (index is < 0 or > 3)
            return;
        var offset = screen.TextureOffset;
        staticRenderer.Materials[1] = staticMaterials[index % 2];
        screen.TextureOffset = offset;
    }
}
