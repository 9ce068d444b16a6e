/*
 * Moves one plant a step for each tap and completes when all four stored heights match the
 * solution. sceneAssetInputBegan finds the plant, hitPlant stores its new height, updatePlant
 * moves the node to it and checkCompletion compares. Heights live in UserPrefs and survive a
 * restart; directions and moving flags live only in memory.
 */
namespace Zenmark.Game;

/// <summary>Four plants on chains, each going up and down like a yo-yo. At the right heights they raise the telescope.</summary>
public sealed class PuzzleHangingPlants : Puzzle
{
    const string ExplainedKey = "ObservatoryHangingPlantsExplained";

    public enum CustomEvent
    {
        None = 0,
        OnFirstMovingAPlant = 5,
    }

    /// <summary>
    /// The numbers are both what is stored and how many steps a plant hangs above its lowest place,
    /// so they must stay 0, 1 and 2.
    /// </summary>
    public enum PlantHeight
    {
        Bottom = 0,
        Middle = 1,
        Top = 2,
    }

    public const float PLANT_MOVE_Y = 0.6f;

    const float MoveSeconds = 0.6f;

    /// <summary>
    /// Its length also sizes the keys and the per-plant arrays. From here the solution takes five
    /// taps: one each for plants 0, 1 and 3, two for plant 2.
    /// </summary>
    static readonly PlantHeight[] Start = [PlantHeight.Middle, PlantHeight.Bottom, PlantHeight.Top, PlantHeight.Bottom];
    static readonly PlantHeight[] Solution =
    [
        PlantHeight.Bottom,
        PlantHeight.Middle,
        PlantHeight.Bottom,
        PlantHeight.Middle,
    ];
    static readonly string[] HeightKeys = [.. Start.Select((_, plant) => $"PuzzleHangingPlant_plantHeight{plant}")];

    /// <summary>From left to right, authored at their lowest.</summary>
    public required HitShape[] plants;
    public required Portal telescopePortal;
    public required Sound[] audioPulleys;
    public required Sound revealGentle2;

    /// <summary>
    /// False means down, so after a restart a plant stored at Middle goes down first.
    /// </summary>
    readonly bool[] plantUpward = new bool[Start.Length];
    readonly bool[] plantMoving = new bool[Start.Length];
    Vector3[] plantBottomPos = [];
    int pulleyCount;
    bool blocked;

    public override void Init()
    {
        // Must be read while the plants still stand where they were authored, since updatePlant
        // adds each height to these positions.
        plantBottomPos = [.. plants.Select(plant => plant.Node.Position)];
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Completion comes while the last plant is still moving; going on to the loop below would
        // remove its tween and snap it into place.
        if (newStateJustSet)
        {
            if (state == State.Completed)
                StartRoutine(doCloseup());
            return;
        }

        // The first key stands for all four. It is tested before the loop because the loop's first
        // pass writes it.
        bool isNew = !UserPrefs.HasKey(HeightKeys[0]);
        for (int plant = 0; plant < plants.Length; plant++)
        {
            if (isNew)
                setPlantHeight(plant, Start[plant]);
            updatePlant(plant, animate: false);
        }
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        return true;
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        int plant = getPlantIndex(col);
        // Refuses shapes that are not plants, and a plant whose last move has not ended.
        if (state != State.Normal || plant < 0 || plantMoving[plant])
            return false;

        // Holds the scene's flag from the tap until sceneAssetInputEnded clears it.
        blocked = CurrentScene.transitionScene = true;
        hitPlant(plant);
        return true;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (blocked)
            CurrentScene.transitionScene = false;
    }

    static PlantHeight getPlantHeight(int plant) => (PlantHeight)UserPrefs.GetInt(HeightKeys[plant]);

    static void setPlantHeight(int plant, PlantHeight height) => UserPrefs.SetInt(HeightKeys[plant], (int)height);

    int getPlantIndex(HitShape col) => Array.IndexOf(plants, col);

    void hitPlant(int plant)
    {
        // The pulleys are explained at the first pull of the game, not of every launch.
        if (Habits.FirstTime(ExplainedKey))
            Say(CustomEvent.OnFirstMovingAPlant);

        var height = getPlantHeight(plant);
        // Turning round at either end keeps the step below within Bottom and Top: a plant that has
        // come down to Bottom flips to upward and goes to Middle.
        if (height == (plantUpward[plant] ? PlantHeight.Top : PlantHeight.Bottom))
            plantUpward[plant] = !plantUpward[plant];

        AudioManager.playSFX(audioPulleys[pulleyCount]);
        pulleyCount = (pulleyCount + 1) % audioPulleys.Length;
        // Stored first, because updatePlant and checkCompletion both read the height back from
        // UserPrefs.
        setPlantHeight(plant, plantUpward[plant] ? height + 1 : height - 1);
        updatePlant(plant, animate: true);
        checkCompletion();
    }

    void updatePlant(int plant, bool animate)
    {
        var node = plants[plant].Node;
        // Top, for example, is 2 × 0.6 = 1.2 above the lowest place.
        var place = plantBottomPos[plant] + Vector3.UnitY * PLANT_MOVE_Y * (int)getPlantHeight(plant);
        Tween.RemoveTweens(node);
        plantMoving[plant] = animate;
        if (animate)
            Tween.MoveTo(
                place,
                node,
                MoveSeconds,
                0,
                TweenEase.SineOut,
                worldSpace: true,
                onComplete: _ => plantMoving[plant] = false
            );
        else
            node.Position = place;
    }

    void checkCompletion()
    {
        if (Solution.Index().All(wanted => getPlantHeight(wanted.Index) == wanted.Item))
            state = State.Completed;
    }

    IEnumerator<Wait> doCloseup()
    {
        // Gives the last plant's 0.6 s move time to finish before the view changes.
        yield return Wait.Seconds(1);
        telescopePortal.doPortalActionCloseUp(false, true, false);
        yield return Wait.Seconds(5);
        AudioManager.playSFX(revealGentle2);
    }
}
