/*
 * Checks on every unpaused frame whether the foyer has been visited, and then swaps the line for a
 * tap in the normal state.
 */
namespace Zenmark.Game;

/// <summary>Scenery of which Zenmark has something else to say after having been inside the house.</summary>
public abstract class ExteriorScenery : Simple
{
    public enum CustomEvent
    {
        None,
        NormalAlternative,
    }

    /// <summary>
    /// Set just before the swap, so each object changes its line once and later frames return
    /// early.
    /// </summary>
    bool textSwapped;

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || textSwapped || UserPrefs.GetSceneVisitCount(SceneType.Foyer) == 0)
            return;

        textSwapped = true;
        UseLine(CustomEvent.NormalAlternative, sceneObjectText.setSimpleOnTapNormal);
    }
}

public sealed class SimpleExteriorBalcony : ExteriorScenery;

public sealed class SimpleExteriorBedroom : ExteriorScenery;

public sealed class SimpleExteriorRocks : ExteriorScenery;

public sealed class SimpleExteriorSky : ExteriorScenery;
