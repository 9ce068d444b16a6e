using System.Runtime.InteropServices;

namespace Zenmark.Engine;

/// <summary>
/// Sparks, smoke, spray. Only the birth of a particle is kept; where it has got to is worked out when it is drawn.
/// Lengths follow the node's scale. Playing, stopping and advancing reach the systems below the node too.
/// </summary>
public sealed class Particles() : Effect(Blending.Alpha, Texture.Puff)
{
    const int Most = 1000;

    static readonly PerRun<int> systemsMade = new();

    readonly List<Birth> births = [];
    readonly List<Particles> family = [];
    Scatter chance = new(systemsMade.Value++);
    double now;
    double lastDeath;
    float played;
    float owed;
    bool running;

    readonly record struct Birth(
        double Time,
        float Lifetime,
        Vector3 Place,
        Vector3 Velocity,
        float Size,
        float Spin,
        float Phase
    );

    /// <summary>Whether it plays whenever it is switched on.</summary>
    public bool PlaysOnStart { get; set; } = true;

    /// <summary>Whether it starts as if it had been playing for a lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles let go at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>While this is off it plays on, but lets nothing new go.</summary>
    public bool Emitting { get; set; } = true;

    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;
    public Spread Size { get; set; } = 0.1f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The way they leave, in the node's space, and by how many degrees they may stray from it.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;
    public float Cone { get; set; } = 20;

    /// <summary>The size of the box around the node in which they are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>A steady pull in the world: weight, lift or wind.</summary>
    public Vector3 Pull { get; set; }

    /// <summary>How quickly the air takes their first speed away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far they weave from side to side.</summary>
    public float Wander { get; set; }

    /// <summary>Draws each as a streak over the path of so many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Lays them level, like ripples, instead of turning them to the camera.</summary>
    public bool Level { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>The colour at death; the first one, faded away, until it is set.</summary>
    public Colour? EndColour { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; } = 0.1f;

    /// <summary>Whether it is started, or has particles still alive.</summary>
    public bool IsPlaying => running || now < lastDeath;

    public int Count => births.Count(birth => now < birth.Time + birth.Lifetime);

    /// <summary>Starts it, unless it is started already.</summary>
    public void Play()
    {
        foreach (var system in Family())
            system.Start();
    }

    /// <summary>Lets no more go. Those in the air live out their lives.</summary>
    public void Stop()
    {
        foreach (var system in Family())
            system.running = false;
    }

    /// <summary>Takes away those in the air, and plays from the beginning.</summary>
    public void Restart()
    {
        foreach (var system in Family())
            system.Reset();
        Play();
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Bear(now);
    }

    /// <summary>Moves it on by hand, starting it if it has never played.</summary>
    public void Advance(float seconds)
    {
        foreach (var system in Family())
        {
            if (system.played == 0)
                system.Start();
            system.Pass(seconds);
        }
    }

    public override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        if (PlaysOnStart)
            Start();
    }

    public override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Reset();
    }

    public override void OnEveryFrame() => Pass(Node.Scene.Delta);

    protected override int State() => now < lastDeath ? HashCode.Combine(now, births.Count, StartColour, EndColour) : 0;

    protected override void Build(in Matrix4x4 eye)
    {
        float scale = Scale;
        var (right, up) = Level
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (eye.X.AsVector3().Normalised(), eye.Y.AsVector3().Normalised());
        foreach (ref readonly var birth in CollectionsMarshal.AsSpan(births))
        {
            float age = (float)(now - birth.Time),
                life = age / birth.Lifetime;
            if (!(life < 1))
                continue;
            var place = PlaceAt(birth, age, scale);
            var colour = Colour.Lerp(StartColour, EndColour ?? StartColour.WithAlpha(0), life * life);
            colour.A *= FadeIn > 0 ? Maths.Clamp01(life / FadeIn) : 1;
            float radius = birth.Size * scale * float.Lerp(1, Growth, life) / 2;

            var path = Streak > 0 ? (place - PlaceAt(birth, Math.Max(0, age - Streak), scale)) / 2 : default;
            var across = Vector3.Cross(path, eye.Translation - place).Normalised();
            if (across != Vector3.Zero)
            {
                AddCard(place - path, path + path.Normalised() * radius, across * radius, colour);
                continue;
            }
            var (sine, cosine) = MathF.SinCos(birth.Spin == 0 ? 0 : birth.Phase + birth.Spin * age * Maths.ToRadians);
            AddCard(place, (right * cosine + up * sine) * radius, (up * cosine - right * sine) * radius, colour);
        }
    }

    Vector3 PlaceAt(in Birth birth, float age, float scale)
    {
        float flown = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        Vector3 weave = new(MathF.Sin(birth.Phase + 2.3f * age), 0, MathF.Cos(3 * birth.Phase + 1.7f * age));
        return birth.Place
            + (birth.Velocity * flown + Pull * (age * age / 2) + weave * Wander * Math.Min(age, 1)) * scale;
    }

    List<Particles> Family()
    {
        family.Clear();
        Node.Collect(family);
        return family;
    }

    void Start()
    {
        if (running)
            return;
        (running, played, owed) = (true, 0, 0);
        Emit(Emitting ? Burst : 0);
        if (Prewarm)
            Pass(Lifetime.Max);
    }

    void Reset()
    {
        births.Clear();
        (running, played, lastDeath) = (false, 0, now);
    }

    void Pass(float seconds)
    {
        if (running && Emitting && Rate > 0)
        {
            float flowing = Math.Clamp(Duration - played, 0, seconds);
            for (owed += flowing * Rate; owed >= 1; owed--)
            {
                double born = now + flowing - (owed - 1) / Rate;
                if (born + Lifetime.Max > now + seconds)
                    Bear(born);
            }
        }
        now += seconds;
        played += running ? seconds : 0;
        // With nothing to follow its burst, it is ready to be played again at once.
        running &= played < Duration && !(Burst > 0 && Rate == 0);
    }

    void Bear(double time)
    {
        if (births.Count == births.Capacity || births.Count == Most)
            ForgetTheDead();
        if (births.Count == Most)
            return;
        float ahead = float.Lerp(1, MathF.Cos(Cone * Maths.ToRadians), chance.Share());
        var around = MathF.SinCos(chance.Share() * MathF.Tau);
        var astray = new Vector3(new Vector2(around.Cos, around.Sin) * MathF.Sqrt(1 - ahead * ahead), ahead);
        var velocity = (Node.Rotation * Rotations.Looking(Direction)).Turn(astray) * chance.Within(Speed);
        var (place, lifetime) = (Node.ToWorld(chance.Within(Area)), chance.Within(Lifetime));
        births.Add(
            new(time, lifetime, place, velocity, chance.Within(Size), chance.Within(Spin), chance.Share() * MathF.Tau)
        );
        lastDeath = Math.Max(lastDeath, time + lifetime);
    }

    void ForgetTheDead()
    {
        int kept = 0;
        for (int i = 0; i < births.Count; i++)
            if (now < births[i].Time + births[i].Lifetime)
                births[kept++] = births[i];
        births.RemoveRange(kept, births.Count - kept);
    }
}
