namespace Zenmark.World;

// How an object looks and sounds in each state, and where it can be hit.
public static partial class Wiring
{
    /// <summary>The model's pose in a state, measured from where it was modelled, and how it gets there.</summary>
    /// <param name="move">Metres along the model's own axes.</param>
    /// <param name="turn">Degrees added to its angles, less than a half turn each.</param>
    /// <param name="scale">A factor on each of its axes.</param>
    /// <param name="seconds">0 snaps, once the delay is over.</param>
    /// <param name="sound">Starts with the movement.</param>
    public static T Pose<T>(
        this T o,
        IStateOf<T> state,
        Xyz move = default,
        Xyz turn = default,
        Xyz? scale = null,
        double seconds = 0.6,
        double delay = 0,
        TweenEaseType ease = TweenEaseType.SineInOut,
        Sfx? sound = null
    )
        where T : SceneObject
    {
        var pose = o.stateSettings[o.Posed(state)].asset;
        pose.usingDefault = false;
        pose.localPosition = o.defaultLocalPosition + Rotations.FromEuler(o.defaultLocalRotation).Turn(move.Units);
        pose.localRotation = o.defaultLocalRotation + turn.Value;
        pose.localScale = o.defaultLocalScale * (scale?.Value ?? Vector3.One);
        pose.changeAction =
            seconds + delay > 0 ? SceneObject.StateChangeAction.Animate : SceneObject.StateChangeAction.Snap;
        (pose.animateDuration, pose.animateDelay, pose.animateEase) = ((float)seconds, (float)delay, ease);
        return sound is { } sfx ? o.Plays(state, sfx, delay) : o;
    }

    /// <summary>The sound of entering a state.</summary>
    public static T Plays<T>(this T o, IStateOf<T> state, Sfx sound, double delay = 0, double volume = 1)
        where T : SceneObject =>
        o.Note(placement =>
        {
            o.stateSettings[state.Entry].audio = placement.Layout.Sound(sound, volume);
            o.stateSettings[state.Entry].audioDelay = (float)delay;
        });

    /// <summary>Keeps the model in sight in a state that would hide it: Hidden or Collected.</summary>
    public static T Shown<T>(this T o, IStateOf<T> state)
        where T : SceneObject
    {
        int entry = o.Posed(state);
        o.stateSettings[entry].asset.active = true;
        o.turnOffHiddenAlwaysDisabling |= entry == StateName.HiddenEntry;
        return o;
    }

    /// <summary>Takes the model out of sight in these states. The object can still be hit where it was.</summary>
    public static T Unseen<T>(this T o, params IStateOf<T>[] states)
        where T : SceneObject
    {
        foreach (var state in states)
        {
            o.stateSettings[o.Posed(state)].asset.active = false;
        }
        return o;
    }

    /// <summary>States neither move, show nor hide the model: code does, or another object that shares it.</summary>
    public static T Unposed<T>(this T o)
        where T : SceneObject
    {
        o.posingAsset = false;
        Array.ForEach(o.stateSettings, settings => settings.asset = new());
        return o;
    }

    /// <summary>Fits the hit box to other models than the object's own, one box to each.</summary>
    public static T Hit<T>(this T o, params Node[] models)
        where T : SceneObject =>
        o.Note(placement =>
        {
            placement.ClearBoxes();
            foreach (var model in models)
            {
                if (Space.BoundsOf(model) is not { IsEmpty: false } bounds)
                    throw placement.Mistake(
                        $"is to be hit on {model.Path}, which has no model. Give a place and a size."
                    );
                placement.AddBox(bounds, model);
            }
        });

    /// <summary>
    /// Adds a box round each of these models that rides on it, even where the object's other boxes stay put: a portal
    /// round a case whose lid swings up out of its box.
    /// </summary>
    public static T AlsoHit<T>(this T o, params Node[] models)
        where T : SceneObject =>
        o.Note(placement =>
        {
            foreach (var model in models)
            {
                if (Space.BoundsOf(model) is not { IsEmpty: false } bounds)
                    throw placement.Mistake($"is to be hit on {model.Path} as well, which has no model.");
                placement.AddBox(bounds, model, rides: true);
            }
        });

    /// <summary>A hit box of a given size that stands still in the room, square to its axes.</summary>
    public static T Hit<T>(this T o, Xyz at, Xyz size)
        where T : SceneObject => o.Hit((at, size));

    /// <summary>Several hit boxes that stand still in the room, square to its axes: a row of books, a pair of chairs.</summary>
    public static T Hit<T>(this T o, params (Xyz At, Xyz Size)[] boxes)
        where T : SceneObject =>
        o.Note(placement =>
        {
            placement.ClearBoxes();
            foreach (var (at, size) in boxes)
            {
                var frame = o.Node.Child("HitBox");
                (frame.Position, frame.Rotation) = (at.Units, Quaternion.Identity);
                placement.AddBox(Bounds.Around(Vector3.Zero, size.Units), frame);
            }
        });

    /// <summary>Adds a margin to every side of the hit box.</summary>
    public static T Grow<T>(this T o, double metres)
        where T : SceneObject =>
        o.Note(placement =>
            placement.Boxes.ForEach(box => box.Size += new Vector3(2 * (float)metres * Space.UnitsPerMetre))
        );

    /// <summary>The hit box stays where the model was modelled, as a portal's does unless told otherwise.</summary>
    public static T HitStays<T>(this T o)
        where T : SceneObject => o.Note(placement => placement.HitStays = true);

    /// <summary>The hit box goes wherever the model goes, as that of anything but a portal does.</summary>
    public static T HitFollows<T>(this T o)
        where T : SceneObject => o.Note(placement => placement.HitStays = false);

    /// <summary>Nothing hits the object in its starting state, nor for some seconds of the given one, while its cover moves away.</summary>
    public static T ReadyAfter<T>(this T o, IStateOf<T> state, double seconds)
        where T : SceneObject => o.Note(placement => placement.Ready = (state.Entry, (float)seconds));

    /// <summary>A portal's or a remark's model is scenery, so even once it is posed it stays in sight while Hidden.</summary>
    static int Posed<T>(this T o, IStateOf<T> state)
        where T : SceneObject
    {
        o.turnOffHiddenAlwaysDisabling |= !o.posingAsset;
        Placement.Of(o).SeedPoses();
        return state.Entry;
    }
}
