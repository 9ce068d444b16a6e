namespace Zenmark.Game;

/// <summary>The swivel chair, which tips over and leaves its patch of shade.</summary>
public sealed class SimpleStudyChair : Simple
{
    const float ToppledShade = .2f;

    public required Drawable chairShadowRenderer;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        var shade = chairShadowRenderer.Material;
        var start = shade.Colour;
        void Fade(float p) => shade.Colour = start.WithAlpha(float.Lerp(start.A, ToppledShade, p));
        if (newStateJustSet)
            Tween.Create(Node, 1.5f, 0, TweenEase.BounceOut, (_, p) => Fade(p));
        else
            Fade(1);
    }
}

/// <summary>The red book, which tumbles off the shelf for good.</summary>
public sealed class SimpleStudyLooseBook : Simple
{
    public required Node splineParent;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        // Play can stop with the book in the air; it must not be found back in front of the record.
        if (newStateJustSet)
            Tween.BezierThrough(
                asset,
                splineParent,
                loopNodes: false,
                orientTo: true,
                worldSpace: true,
                .6f,
                0,
                TweenEase.SineIn,
                onComplete: _ => state = State.Hidden
            );
        else
            asset.On = false;
    }
}

/// <summary>Five books that the cat sweeps off the shelf as it passes.</summary>
public sealed class SimpleStudyShelf : Simple
{
    const float CatArrivesSeconds = 2.5f;

    public required Node[] books;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;
        if (newStateJustSet)
            Tween.DelayedCall(Node, CatArrivesSeconds, 0, _ => knockBooksOff());
        else
            knockBooksOff();
    }

    void knockBooksOff()
    {
        foreach (var book in books)
            book.On = false;
    }
}

/// <summary>The view of the shelf, which has something to say only once the cat is about.</summary>
public sealed class PortalStudyShelf : Portal
{
    const string SeenKey = "SeenStudyShelfArrivalAfterCatChase";

    public override bool OwesFirstArrival => false;

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        if (UserPrefs.GetSimpleState(SimpleType.Foyer_CatChase) == Simple.State.Activated && Habits.FirstTime(SeenKey))
            CurrentScene.GameUI.DisplayDialogueText(sceneObjectText.portalOnCloseUpFirstArrival);
    }
}

/// <summary>A piece of the blueprint. It says so if it is the last.</summary>
public sealed class CollectableStudyBlueprintGadgetRoom1 : Collectable
{
    public enum CustomEvent
    {
        None = 0,
        LastBlueprintOnCollected = 1,
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        RefeshTextState();
    }

    void RefeshTextState()
    {
        if (UserPrefs.GetCollectableState(CollectableType.Aerial_BlueprintGadgetRoom2) == State.Collected)
            UseLine(CustomEvent.LastBlueprintOnCollected, sceneObjectText.setCollectableOnStateChangeCollected);
    }
}
