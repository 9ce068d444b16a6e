using Jitter2;

namespace Zenmark.Engine;

/// <summary>A run's bodies: steps the solver, then tells components of new contacts and of zones entered and left.</summary>
sealed class Simulation : IDisposable
{
    // Low enough that a thing sinking through water does not fall asleep on its way.
    const float RestingSpeed = .02f;

    // The solver's default mode differs from run to run. The extra passes keep a spinning shard out of a thin floor.
    readonly World world = new() { SolveMode = SolveMode.Deterministic, CcdIterations = 6 };
    readonly List<SimulatedBody> members = [];
    readonly List<(Body Told, Body Other)> contacts = [];
    List<(HitShape Zone, HitShape Guest)> visits = [];
    List<(HitShape Zone, HitShape Guest)> earlierVisits = [];

    public void Add(Body body)
    {
        var rigid = world.CreateRigidBody();
        rigid.Tag = body;
        rigid.EnableCcd = true;
        rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        rigid.BeginCollide += pair => contacts.Add((body, (Body)(pair.Body1 == rigid ? pair.Body2 : pair.Body1).Tag!));
        members.Add(new(body, rigid));
    }

    public void Remove(Body body)
    {
        int index = members.FindIndex(member => member.Body == body);
        world.Remove(members[index].Rigid);
        members.RemoveAt(index);
    }

    public void Step(Vector3 gravity)
    {
        if (members.Count == 0 && visits.Count == 0)
            return;

        bool gravityChanged = gravity != (Vector3)world.Gravity;
        world.Gravity = gravity;
        foreach (var member in members)
            member.Send(gravityChanged);
        world.Step(Physics.StepSeconds, multiThread: false);
        foreach (var member in members)
            member.Fetch();

        FindVisits();
        ReportVisits(earlierVisits, notIn: visits, static call => call.Listener.OnZoneExit(call.Other));
        ReportVisits(visits, notIn: earlierVisits, static call => call.Listener.OnZoneEnter(call.Other));
        foreach (var (told, other) in contacts)
            Tell(told.Node, other, static call => call.Listener.OnContactBegin(call.Other));
        contacts.Clear();
        // Once no body is left the steps stop here, and what was visited must not keep a place that has gone.
        earlierVisits.Clear();
    }

    public void Dispose() => world.Dispose();

    void FindVisits()
    {
        (visits, earlierVisits) = (earlierVisits, visits);
        visits.Clear();
        foreach (var zone in Picking.Shapes)
        {
            if (!zone.IsZone)
                continue;
            var volume = PlacedShape.InWorld(zone);
            foreach (var member in members)
            foreach (var part in member.Body.Form.Parts)
                if (!zone.Node.IsWithin(member.Body.Node) && volume.Overlaps(PlacedShape.InWorld(part.Shape)))
                    visits.Add((zone, part.Shape));
        }
    }

    static void ReportVisits(
        List<(HitShape Zone, HitShape Guest)> visits,
        List<(HitShape, HitShape)> notIn,
        Action<(Component Listener, HitShape Other)> call
    )
    {
        foreach (var visit in visits)
        {
            if (notIn.Contains(visit))
                continue;
            Tell(visit.Zone.Node, visit.Guest, call);
            Tell(visit.Guest.Node, visit.Zone, call);
        }
    }

    static void Tell<T>(Node node, T other, Action<(Component Listener, T Other)> call)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i].IsRunning)
                Runtime.Guard((node.Components[i], other), call);
    }
}
