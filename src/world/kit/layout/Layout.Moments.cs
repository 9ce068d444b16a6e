namespace Zenmark.World;

/// <summary>Where a cutscene's camera is at a moment. With <paramref name="Cut"/> it jumps there instead of travelling.</summary>
public readonly record struct CameraKey(double Seconds, Xyz Eye, Xyz At, double Fov = Layout.MainFov, bool Cut = false);

// Sounds, animations and cutscenes.
public abstract partial class Layout
{
    /// <summary>The location's own animator, which plays its cutscenes.</summary>
    public Animator Animator => Root.Get<Animator>() ?? Root.Add(new Animator());

    public Camera CutsceneCamera => field ??= AddCutsceneCamera();

    /// <summary>A source of sound, for a field of a class. Each call makes another, so two can play at once.</summary>
    public Sound Sound(Sfx sfx, double volume = 1, bool? loop = null, double pitch = 1) =>
        (Root.FindChild("Sounds") ?? Root.Child("Sounds")).Sound(sfx, (float)volume, loop, pitch: (float)pitch);

    /// <summary>The loop that is heard throughout the location. It fades with the doors and waits during cutscenes.</summary>
    public Sound Ambience(Sfx sfx, double volume = 0.5)
    {
        var sound = Sound(sfx, volume, loop: true);
        settings.Add(scene => scene.ambientAudio = sound);
        return sound;
    }

    /// <summary>
    /// An animated cutscene, for the location's class to play by name. It reports its own start and, unless
    /// <paramref name="ends"/> is false, its end. Add tracks and events to the clip that is returned.
    /// </summary>
    public Clip Cutscene(string name, double seconds, CameraKey[] camera, bool ends = true)
    {
        if (camera.Length == 0)
            throw new LayoutException($"{Location}: the cutscene {name} has no camera key.");

        var clip = Animator.Add(name, (float)seconds).Do(0, () => scene.CutsceneStarted()).Drive(CameraTrack(camera));
        return ends ? clip.Do((float)seconds, () => scene.CutsceneEnded()) : clip;
    }

    /// <summary>Moves the cutscene camera in one smooth curve through the keys from each cut to the next.</summary>
    Action<float> CameraTrack(CameraKey[] keys)
    {
        var camera = CutsceneCamera;
        int cuts = 0;
        var takes = keys.GroupBy(key => key.Cut ? ++cuts : cuts)
            .Select(take =>
                (
                    Eye: Track(take, key => key.Eye.Units),
                    At: Track(take, key => key.At.Units),
                    Fov: Track(take, key => new((float)key.Fov))
                )
            )
            .ToArray();

        return time =>
        {
            int now = takes.Length - 1;
            while (now > 0 && takes[now].Eye[0].At > time)
                now--;
            camera.Node.Position = Clip.Sample(takes[now].Eye, Glide.Flowing, time);
            camera.Node.LookAt(Clip.Sample(takes[now].At, Glide.Flowing, time));
            camera.FieldOfView = Clip.Sample(takes[now].Fov, Glide.Flowing, time).X;
        };

        static (float At, Vector3 To)[] Track(IEnumerable<CameraKey> take, Func<CameraKey, Vector3> value) =>
            [.. take.Select(key => ((float)key.Seconds, value(key)))];
    }

    Camera AddCutsceneCamera()
    {
        var node = Root.Child("CutsceneCamera");
        var (camera, bloom) = (node.Add(new Camera { FramedAspect = Film.Aspect }), node.Add(new Bloom()));
        node.On = false;
        settings.Add(scene =>
        {
            scene.CutsceneCamera = camera;
            (bloom.Enabled, bloom.Intensity, bloom.Threshold) = (
                scene.bloomActive,
                scene.bloomIntensity,
                scene.bloomThreshold
            );
        });
        return camera;
    }
}
