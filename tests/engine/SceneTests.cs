/*
 * Drives a Runtime by hand to check scene loading, component callbacks, routines, faults, cloning,
 * transforms, ray picking and animator events. A test builds nodes, then calls Step for one frame
 * or Advance for a span of seconds, and compares what was recorded. Probe is the recorder: each
 * callback appends the component's Name and a word for the callback to the list it was given, then
 * may run a hook. Tests hand it the shared calls list when those notes matter and a throwaway list
 * when they would only clutter the comparison.
 */
namespace Zenmark.Tests;

public sealed class SceneTests : IDisposable
{
    readonly Runtime run = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this starts empty every time.
    /// </summary>
    readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_is_whole_before_any_creation_and_all_are_created_before_any_frame()
    {
        Scenes.Open(
            "Room",
            () =>
            {
                var root = new Node("root");
                // The hook runs while root is being created, yet "hidden" is only added further
                // down, so FindChild would give null here if creation began before the builder had
                // finished. Switching the node off at this point does not cancel its own creation,
                // only its frame callbacks.
                root.Add(new Probe(calls) { Created = () => root.FindChild("hidden")!.On = false });
                root.Child("hidden").Add(new Probe(calls));
                root.Child("shown").Add(new Probe(calls));
                // Off before its probe is added, so this one is not even created, unlike "hidden",
                // which was still on when the scene was built.
                new Node("template", root) { On = false }.Add(new Probe(calls));
            }
        );
        run.Step();

        Assert.Equal(
            "root created, hidden created, shown created, root first, shown first, root every, shown every, root after, shown after",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void A_prepared_scene_is_built_once_created_only_when_loaded_and_dropped_by_another_load()
    {
        int builds = 0;
        Scenes.Source = new Builds(
            new()
            {
                ["Room"] = () =>
                {
                    // Counts builds of Room only; Hall has no counter.
                    builds++;
                    new Node("room").Add(new Probe(calls));
                },
                ["Hall"] = () => new Node("hall").Add(new Probe(calls)),
            }
        );

        Scenes.Prepare("Room");
        run.Step();
        // Prepared means built but not in: the builder has run once, yet the scene cannot be found
        // by name and its probe has heard nothing.
        Assert.Equal((1, null), (builds, Scenes.Named("Room")));
        Assert.Empty(calls);

        Scenes.Load("Room");
        run.Step();
        Assert.Equal(1, builds);
        Assert.NotNull(Scenes.Named("Room"));
        Assert.Equal(["room created", "room first", "room every", "room after"], calls);

        // One prepared before another place came in is stale by then: the next load of it builds afresh.
        Scenes.Prepare("Room");
        Scenes.Load("Hall");
        run.Step();
        Scenes.Load("Room");
        run.Step();
        // The first Prepare made one build, the second Prepare another, which Hall's load dropped,
        // and the last Load the third.
        Assert.Equal(3, builds);
        // Loading adds to what is there: the Room loaded first is still in the list beside the
        // later one.
        Assert.Equal(2, Scenes.Loaded.Count(scene => scene.Name == "Room"));
    }

    [Fact]
    public void A_component_added_in_a_frame_is_created_at_once_and_updates_from_the_next()
    {
        var maker = new Node("maker").Add(new Probe([]));
        // The tuple lets one expression do two things: the right side makes the node in the middle
        // of maker's update, then the hook is cleared so that the second frame does not make
        // another.
        maker.Updated = () => (maker.Updated, _) = (null, new Node("made").Add(new Probe(calls)));

        run.Step();
        Assert.Equal(["made created"], calls);
        run.Step();
        Assert.Equal(["made created", "made first", "made every", "made after"], calls);
    }

    [Fact]
    public void What_is_destroyed_is_gone_at_once_and_torn_down_at_the_end_of_the_frame()
    {
        var parent = new Node("parent");
        var probe = parent.Child("child").Add(new Probe(calls));
        var routine = probe.StartRoutine(Count(Wait.Frame));
        // StartRoutine runs a routine up to its first yield at once, so "ran" is already noted.
        // Clearing leaves only what Destroy and the frame add.
        calls.Clear();

        probe.Node.Destroy();
        Assert.False(probe.Exists());
        Assert.True(routine.IsDone);
        // Destroy ends the routine and makes the probe count as gone straight away, but OnTeardown
        // has to wait for the frame below.
        Assert.Empty(calls);

        run.Step();
        Assert.Equal(["child teardown"], calls);
        Assert.Empty(parent.Children);
    }

    /// <summary>
    /// Frame waits resume on each of the 120 frames in a second, even with the clock's scale at 0.
    /// Wait.Seconds counts scaled time: at .5 the second holds half a game second, which is two
    /// waits of .25, and at 0 it never resumes. Wait.RealSeconds ignores the scale, giving 1 / .25
    /// = 4.
    /// </summary>
    [Theory]
    [InlineData("frame", 0, 120)]
    [InlineData("game", 0, 0)]
    [InlineData("game", 1, 4)]
    [InlineData("game", .5f, 2)]
    [InlineData("real", 0, 4)]
    public void Routines_wait_as_they_ask(string kind, float timeScale, int resumesInASecond)
    {
        Clock.Scale = timeScale;
        new Node()
            .Add(new Probe([]))
            .StartRoutine(
                Count(
                    kind switch
                    {
                        "game" => Wait.Seconds(.25f),
                        "real" => Wait.RealSeconds(.25f),
                        _ => Wait.Frame,
                    }
                )
            );
        run.Advance(1);
        // The extra one is the run up to the first yield, made by StartRoutine itself before any
        // time passes.
        Assert.Equal(1 + resumesInASecond, calls.Count);
    }

    [Fact]
    public void A_routine_goes_on_while_its_node_is_switched_off_and_a_stop_lets_the_running_step_finish()
    {
        var node = new Node();
        var owner = node.Add(new Probe([]));
        List<string> steps = [];
        IEnumerator<Wait> Chore(string name)
        {
            steps.Add($"{name} begins");
            yield return Wait.Seconds(.5f);
            steps.Add($"{name} ends");
        }
        IEnumerator<Wait> Interrupted()
        {
            steps.Add("stop");
            // Called from a routine of the same owner, so it stops its own caller. The step under
            // way still runs to its yield but is not resumed, hence no "never". Chore("after")
            // starts after the stop and so is untouched by it, ending half a second later.
            owner.StopAllRoutines();
            owner.StartRoutine(Chore("after"));
            steps.Add("the step goes on");
            yield return Wait.Frame;
            steps.Add("never");
        }

        // An object's node is switched off in the states in which it takes no input, and its sequences go on.
        owner.StartRoutine(Chore("hidden"));
        node.On = false;
        run.Advance(1);
        node.On = true;
        owner.StartRoutine(Interrupted());
        run.Advance(1);

        Assert.Equal(["hidden begins", "hidden ends", "stop", "after begins", "the step goes on", "after ends"], steps);
    }

    [Fact]
    public void A_fault_in_one_component_is_logged_and_the_rest_go_on()
    {
        // With this set, an exception thrown by a callback becomes a log line and the frame
        // carries on.
        run.SurvivesFaults = true;
        List<LogLine> log = [];
        Log.Written += log.Add;
        new Node("bad").Add(new Probe([]) { Updated = () => throw new InvalidOperationException("Oops") });
        new Node("good").Add(new Probe(calls));

        run.Step();

        Assert.Contains("good every", calls);
        // Exactly one line is logged, and its stack must name the callback that threw, so that the
        // fault can be traced.
        Assert.Contains(nameof(Probe.OnEveryFrame), Assert.Single(log).Stack);
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_and_shares_what_lies_outside()
    {
        var (template, outside) = (new Node("template") { On = false }, new Node("outside"));
        template.Add(new Probe(calls) { Targets = [template.Child("part"), outside] });

        var copy = template.Clone();

        // The part inside the template is swapped for the copy's own, while the node outside stays
        // the same object.
        Assert.Equal([copy.FindChild("part")!, outside], copy.Get<Probe>()!.Targets);
        // Were the array shared between the two, redirecting the copy's entries would have
        // redirected the template's too.
        Assert.Same(template.FindChild("part"), template.Get<Probe>()!.Targets[0]);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent = new Node
        {
            LocalPosition = new(1, 2, 3),
            LocalEuler = new(20, 70, 5),
            LocalScale = new(2),
        };
        var node = new Node { LocalPosition = new(4, 0, 1), LocalEuler = new(0, 90, 0) };

        node.SetParent(parent);

        // A quarter turn about Y takes X to -Z, so the point was at (4, 0, 1) + (0, 0, -1) = (4,
        // 0, 0) before the parent came in. The parent's shift, turn and scale must not move it.
        Assert.True(Vector3.Distance(new(4, 0, 0), node.ToWorld(Vector3.UnitX)) < 1e-4f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_part_turned_about_one_axis_reads_back_on_that_axis_alone(int axis)
    {
        var (node, step) = (new Node(), Vector3.Zero);
        step[axis] = 15;
        // Goes from 15 to 345 degrees, stopping short of the full turn. Angles have other
        // spellings: 105 about the middle axis is the same turn as 75 with 180 on both others, and
        // 195 the same as -165. Neither may come back.
        for (int turns = 1; turns < 24; turns++)
        {
            node.Turn(step);
            Assert.True(
                Vector3.Distance(step * turns, node.LocalEuler) < .05f,
                $"{step * turns} reads {node.LocalEuler}"
            );
        }
    }

    [Fact]
    public void Rays_find_every_shape_of_a_layer_nearest_first_but_not_the_surface_they_start_on()
    {
        HitShape At(float z, string layer, HitShape shape) =>
            new Node
            {
                LocalPosition = new(0, 0, z),
                LocalScale = new(2),
                Layer = layer,
            }.Add(shape);
        var (far, near) = (At(10, "Wall", new HitSphere()), At(5, "Wall", new HitBox()));
        At(2, "Other", new HitBox());

        // The direction is three units long on purpose: distances must come out in world units,
        // not in multiples of it.
        var hits = Picking.All(new(default, Vector3.UnitZ * 3), Layers.Mask("Wall"));

        // At scale 2 both shapes reach 1 from their centres, so the box at 5 is met at 4 and the
        // sphere at 10 at 9. The sphere was made first, so the order comes from distance.
        Assert.Equal([(near, 4f), (far, 9f)], hits.Select(hit => (hit.Shape, hit.Distance)));
        Assert.Equal(-Vector3.UnitZ, hits[0].Normal);
        // This ray has no mask and starts at z = 4, on the near box's face. That box is left out,
        // and the one at 2 lies behind.
        Assert.Same(far, Assert.Single(Picking.All(new(hits[0].Point, Vector3.UnitZ))).Shape);
    }

    [Fact]
    public void An_animator_fires_events_as_it_passes_them_either_way_and_none_when_set_to_its_end()
    {
        var door = new Node();
        var animator = door.Add(new Animator());
        animator
            .Add("Open", 1)
            .Move(door, (0, default), (1, Vector3.UnitY))
            .Do(0, () => calls.Add("start"))
            .Do(.5f, () => calls.Add("half"))
            .Do(1, () => calls.Add("end"));

        // Starts at the end of the one-second clip: the door takes its final pose, but no event
        // counts as passed.
        animator.Play("Open", 1);
        run.Advance(1);
        Assert.Equal(Vector3.UnitY, door.LocalPosition);
        Assert.Empty(calls);

        animator.SetFloat(Animator.Speed, -1);
        // Two seconds is longer than the clip, so it also shows that playback halts at the start
        // and fires nothing twice.
        run.Advance(2);
        Assert.Equal(default, door.LocalPosition);
        Assert.Equal(["half", "start"], calls);

        animator.SetFloat(Animator.Speed, 1);
        animator.Play("Open");
        run.Advance(2);
        // The first two entries are from the backward run. Played from its beginning, the clip
        // also fires the event at time 0.
        Assert.Equal(["half", "start", "start", "half", "end"], calls);
    }

    /// <summary>
    /// Has no end of its own, so the notes number one more than the times it was resumed.
    /// </summary>
    IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            calls.Add("ran");
            yield return wait;
        }
    }

    sealed class Builds(Dictionary<string, Action> scenes) : ISceneSource
    {
        /// <summary>
        /// A name that is not in the dictionary gives null.
        /// </summary>
        public Action? FindScene(string name) => scenes.GetValueOrDefault(name);

        public Func<Node>? FindTemplate(string path) => null;
    }

    sealed class Probe(List<string> calls) : Component
    {
        public Action? Created;
        public Action? Updated;
        public Node[] Targets = [];

        public override void OnInstanceCreated() => Note("created", Created);

        public override void OnFirstFrame() => Note("first");

        public override void OnEveryFrame() => Note("every", Updated);

        public override void OnAfterFrame() => Note("after");

        public override void OnTeardown() => Note("teardown");

        /// <summary>
        /// Notes before it runs the hook, so the entry is there even when the hook throws or makes
        /// components that add notes of their own.
        /// </summary>
        void Note(string call, Action? then = null)
        {
            calls.Add($"{Name} {call}");
            then?.Invoke();
        }
    }
}
