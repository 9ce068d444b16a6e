namespace Zenmark.Desktop;

/// <summary>A light as the shaders take it.</summary>
readonly record struct Lamp(
    Vector3 Place,
    float Range,
    Vector3 Colour,
    float Spill,
    Vector3 Direction,
    float Cone,
    bool CastsShadows,
    float ShadowStrength
)
{
    public Bounds Bounds => Bounds.Around(Place, new(2 * Range));

    public static Lamp Of(Light light, in View view)
    {
        const float WidestWithShadows = 80;
        var placing = light.Node.World * view.FromWorld;
        float metres = placing.Z.Length(),
            growth = metres * view.Mood.UnitsPerMetre;
        bool bulb = light.Cone >= Light.Bulb;
        return new(
            placing.Translation,
            light.Range * metres,
            light.Colour.Linear * Math.Max(light.Intensity, 0) * growth * growth,
            bulb ? 1 : light.Spill,
            bulb ? Vector3.UnitZ : placing.Z.AsVector3().Normalised(),
            Math.Max(light.Cone, 1),
            light.CastsShadows && light.Cone <= WidestWithShadows,
            Math.Clamp(light.ShadowStrength, 0, 1)
        );
    }
}

/// <summary>Chooses the lights that matter most to a view, and notes where the picture changes with them.</summary>
sealed class Lamps
{
    public const int Most = 24;
    public const int MostWithShadows = 4;

    /// <summary>A light that has kept one brightness for this long has stopped flickering.</summary>
    const double SteadySeconds = 0.3;

    /// <summary>The share of its brightness by which a flickering light may differ from how it is drawn.</summary>
    const float FlickerAllowed = 0.4f;

    readonly Dictionary<Light, Entry> entries = [];
    readonly List<Entry> ranked = [];
    long survey;

    /// <summary>The lamps to draw with. Those that are granted a shadow come first.</summary>
    public List<Lamp> Chosen { get; } = [];
    public int WithShadows { get; private set; }

    /// <summary>Lets go of every light, as their scene has gone; the next survey chooses afresh.</summary>
    public void Clear()
    {
        entries.Clear();
        ranked.Clear();
        Chosen.Clear();
        WithShadows = 0;
    }

    /// <param name="calmsFlicker">Holds a flickering light steady, rather than redraw half a room for each flicker.</param>
    public void Refresh(List<Light> lights, in View view, double now, bool calmsFlicker, Damage damage)
    {
        survey++;
        ranked.Clear();
        var frustum = new Frustum(view.Clip, ClipArea.Whole);
        foreach (var light in lights)
        {
            if (!entries.TryGetValue(light, out var entry))
                entries[light] = entry = new();
            entry.Take(Lamp.Of(light, view), now, calmsFlicker);
            (entry.SeenInSurvey, entry.Order) = (survey, ranked.Count);
            var (lamp, distance) = (entry.Lamp, Vector3.Distance(entry.Lamp.Place, view.Eye));
            entry.Weight = lamp.Colour.Length() * lamp.Range * lamp.Range / (1 + distance * distance);
            if (entry.Weight > 0 && frustum.Touches(lamp.Bounds))
                ranked.Add(entry);
            else
                entry.Draw(null, damage);
        }
        foreach (var (light, entry) in entries)
            if (entry.SeenInSurvey != survey && entries.Remove(light))
                entry.Draw(null, damage);

        ranked.Sort(static (a, b) => a.Weight != b.Weight ? b.Weight.CompareTo(a.Weight) : a.Order - b.Order);
        Chosen.Clear();
        WithShadows = 0;
        foreach (var entry in ranked)
        {
            bool shadow = entry.Lamp.CastsShadows && WithShadows < MostWithShadows;
            entry.Draw(Chosen.Count < Most ? entry.Lamp with { CastsShadows = shadow } : null, damage);
            if (entry.Drawn is { } lamp)
                Chosen.Insert(shadow ? WithShadows++ : Chosen.Count, lamp);
        }
    }

    sealed class Entry
    {
        Lamp asked;
        double changedAt;
        bool rising;
        int reversals;

        public Lamp Lamp { get; private set; }
        public Lamp? Drawn { get; private set; }
        public float Weight { get; set; }
        public int Order { get; set; }
        public long SeenInSurvey { get; set; }

        public void Take(Lamp lamp, double now, bool calmsFlicker)
        {
            float brightness = lamp.Colour.Length();
            if (lamp.Colour != asked.Colour)
            {
                reversals += rising == brightness > asked.Colour.Length() ? 0 : 1;
                (rising, changedAt) = (brightness > asked.Colour.Length(), now);
            }
            else if (now - changedAt > SteadySeconds)
                reversals = 0;
            asked = lamp;
            float allowed = FlickerAllowed * Math.Max(brightness, Lamp.Colour.Length());
            bool held = calmsFlicker && reversals > 2 && Vector3.Distance(lamp.Colour, Lamp.Colour) < allowed;
            Lamp = held ? lamp with { Colour = Lamp.Colour } : lamp;
        }

        public void Draw(Lamp? lamp, Damage damage)
        {
            if (lamp == Drawn)
                return;
            damage.Add(Drawn?.Bounds ?? Bounds.Empty);
            damage.Add(lamp?.Bounds ?? Bounds.Empty);
            Drawn = lamp;
        }
    }
}
