namespace Zenmark.Game;

// Making a recording while a scene is built.
public sealed partial class PhysicsAnimationData
{
    /// <summary>
    /// Lets doubles of some pieces fall in a run of their own, and gives the recording: the same every time, and
    /// with no effect on the game. Call it once the pieces and all above them stand where they will fall from.
    /// </summary>
    /// <param name="pieces">Nodes with models, in the order in which they will be registered.</param>
    /// <param name="obstacles">Floor and walls, as boxes in the world. Make them thick: a shard can slip through a thin one.</param>
    /// <param name="launch">Sets up and kicks each piece's body; it may use <see cref="Dice"/> and set the gravity.</param>
    /// <param name="seed">Try another for a different fall.</param>
    public static List<PhysicsObjectData> Bake(
        IReadOnlyList<Node> pieces,
        IEnumerable<Bounds> obstacles,
        Action<Body, int>? launch = null,
        int seed = 1
    )
    {
        var baked = Rehearse(pieces, obstacles, launch, seed);
        if (baked is [{ frames.Length: >= MostRecordedSteps }, ..])
            Log.Warning(
                $"The fall of {pieces[0].Path} never comes to rest: a piece misses the obstacles, or none moves."
            );
        return baked;
    }

    static List<PhysicsObjectData> Rehearse(
        IReadOnlyList<Node> pieces,
        IEnumerable<Bounds> obstacles,
        Action<Body, int>? launch,
        int seed
    )
    {
        using var rehearsal = new Runtime(seed);
        var scenery = new Node("Scenery");
        foreach (var box in obstacles)
            scenery.Add(new HitBox { Centre = box.Centre, Size = box.Size });
        scenery.Add(new Body { IsKinematic = true });

        var recorder = scenery.Add<PhysicsAnimationData>();
        foreach (var (index, piece) in pieces.Index())
        {
            var twin = new Node(piece.Name)
            {
                Position = piece.Position,
                Rotation = piece.Rotation,
                LocalScale = piece.WorldScale,
            };
            twin.Add(HitHull.Around(piece));
            var body = twin.Add(new Body { Bounce = 0.2f, SpinDrag = 1 });
            launch?.Invoke(body, index);
            recorder.AddRigidBody(body, delayInit: true);
        }

        recorder.StartRecording();
        while (recorder.recording)
            rehearsal.Step();
        return recorder.objects;
    }
}
