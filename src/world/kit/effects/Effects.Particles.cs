namespace Zenmark.World;

/// <summary>
/// Particles that rise from the group's origin. A steady one plays while its node is on; a burst waits for
/// <see cref="Particles.Play"/>. Size scales the whole effect, and every figure can be changed afterwards.
/// </summary>
public static partial class Effects
{
    public static Particles Smoke(this Builder b, Paint shade, double size = 1) =>
        b.Emitter(
            size,
            new()
            {
                Prewarm = true,
                Rate = 7,
                Lifetime = (2.5f, 4),
                Speed = (.3f, .5f),
                Size = (.3f, .45f),
                Growth = 3.2f,
                Spin = (-25, 25),
                Cone = 14,
                Area = new(.2f, 0, .2f),
                Pull = new(.06f, .03f, 0),
                Wander = .05f,
                FadeIn = .2f,
                StartColour = shade.Colour.WithAlpha(.5f),
            }
        );

    public static Particles Steam(this Builder b, double size = 1) =>
        b.Emitter(
            size,
            new()
            {
                Rate = 12,
                Lifetime = (1.2f, 2),
                Speed = (.5f, .9f),
                Drag = 1,
                Size = (.12f, .2f),
                Growth = 4,
                Spin = (-40, 40),
                Pull = new(0, .2f, 0),
                StartColour = Colour.Hex(0xd8e4f0, .25f),
            }
        );

    /// <summary>A burst of dust or smoke: something fell, broke or blew up.</summary>
    public static Particles Puff(this Builder b, Paint shade, double size = 1) =>
        b.Emitter(
            size,
            new()
            {
                PlaysOnStart = false,
                Rate = 0,
                Burst = 18,
                Lifetime = (.8f, 1.6f),
                Speed = (.5f, 1.6f),
                Drag = 3,
                Cone = 100,
                Size = (.2f, .35f),
                Growth = 2.5f,
                Spin = (-50, 50),
                Pull = new(0, .15f, 0),
                StartColour = shade.Colour.WithAlpha(.55f),
            }
        );

    /// <summary>A burst of sparks toward the viewer; with a rate, a steady shower.</summary>
    public static Particles Sparks(this Builder b, double size = 1, double rate = 0) =>
        b.Emitter(
            size,
            new()
            {
                PlaysOnStart = rate > 0,
                Rate = (float)rate,
                Burst = rate > 0 ? 0 : 30,
                Lifetime = (.25f, .7f),
                Speed = (.6f, 2),
                Direction = new(0, .6f, -1),
                Cone = 70,
                Size = (.008f, .014f),
                Streak = .04f,
                Pull = new(0, -5, 0),
                FadeIn = 0,
                StartColour = Colour.Hex(0xffd890),
                EndColour = Colour.Hex(0xff4010, 0),
            },
            Shining(4)
        );

    /// <summary>Glowing specks that drift up from a fire.</summary>
    public static Particles Embers(this Builder b, double size = 1) =>
        b.Emitter(
            size,
            new()
            {
                Prewarm = true,
                Rate = 8,
                Lifetime = (1, 2.2f),
                Speed = (.2f, .5f),
                Size = (.01f, .022f),
                Area = new(.5f, .1f, .3f),
                Wander = .06f,
                StartColour = Colour.Hex(0xff8030),
            },
            Shining(4)
        );

    /// <summary>Motes that hang in a box of air.</summary>
    public static Particles Dust(this Builder b, double width, double height, double depth) =>
        b.Emitter(
            1,
            new()
            {
                Prewarm = true,
                Rate = 6,
                Lifetime = (4, 7),
                Speed = (.01f, .04f),
                Cone = 180,
                Size = (.008f, .016f),
                Area = V(width, height, depth),
                Wander = .02f,
                FadeIn = .3f,
                StartColour = Colour.Hex(0xffe0b8, .5f),
            },
            Shining(1)
        );

    /// <summary>Seed and dust blown along on the wind from -x, in a box of air; it waits to be played.</summary>
    public static Particles Gusts(this Builder b, double width, double height, double depth) =>
        b.Emitter(
            1,
            new()
            {
                PlaysOnStart = false,
                Rate = 12,
                Lifetime = (1.2f, 2),
                Speed = (5, 8),
                Cone = 10,
                Direction = Vector3.UnitX,
                Size = (.012f, .025f),
                Area = V(width, height, depth),
                Streak = .08f,
                Wander = .3f,
                StartColour = Colour.Hex(0xf4ecd8, .55f),
            },
            Shining(1)
        );

    /// <summary>Drops thrown up where water lands.</summary>
    public static Particles Spray(this Builder b, double width, double size = 1) =>
        b.Emitter(
            size,
            new()
            {
                Prewarm = true,
                Rate = 40,
                Lifetime = (.25f, .45f),
                Speed = (.6f, 1.3f),
                Cone = 40,
                Size = (.012f, .028f),
                Area = V(width / size, 0, .04),
                Pull = new(0, -6, 0),
                StartColour = Colour.Hex(0xd0f0f8, .7f),
            },
            new()
            {
                Blending = Blending.Alpha,
                Texture = Texture.Dot,
                Unlit = true,
            }
        );

    /// <summary>
    /// Rings that spread over still water from something of the given girth standing in it, born where it stands, so
    /// that one that moves leaves them behind it as a wake.
    /// </summary>
    public static Particles Ripples(this Builder b, double girth) =>
        b.Emitter(
            1,
            new()
            {
                Prewarm = true,
                Rate = 1.6f,
                Lifetime = (1.4f, 2.4f),
                Speed = 0,
                Size = ((float)girth * 1.4f, (float)girth * 2.2f),
                Growth = 4,
                Level = true,
                FadeIn = .05f,
                StartColour = Colour.Hex(0xe8f8f8, .4f),
                EndColour = Colour.Hex(0xe8f8f8, 0),
            },
            new()
            {
                Blending = Blending.Alpha,
                Texture = Texture.Ring,
                Unlit = true,
            }
        );

    /// <summary>
    /// Foam shed beside something of the given girth that moves through water, drifting off sideways (along x) from
    /// where it was left. Behind a mover that sheds it on both sides it lies in two lines that open out at an angle, the
    /// arms of a wake; <see cref="Wading"/> sets its rate and drift from the mover's speed.
    /// </summary>
    public static Particles Crests(this Builder b, double girth) =>
        b.Emitter(
            1,
            new()
            {
                Rate = 0,
                Emitting = false,
                Lifetime = (1.3f, 1.7f),
                Speed = 0,
                Cone = 6,
                Direction = Vector3.UnitX,
                Size = ((float)girth * 1.1f, (float)girth * 1.6f),
                Growth = 2.2f,
                Level = true,
                FadeIn = .08f,
                Area = V(girth * .3, 0, girth * .4),
                StartColour = Colour.Hex(0xf0fafa, .6f),
                EndColour = Colour.Hex(0xe0f4f4, 0),
            },
            new()
            {
                Blending = Blending.Alpha,
                Texture = Texture.Puff,
                Unlit = true,
            }
        );

    /// <summary>Bubbles that rise to the given height.</summary>
    public static Particles Bubbles(this Builder b, double height) =>
        b.Emitter(
            1,
            new()
            {
                Prewarm = true,
                Rate = 5,
                Lifetime = (float)(height / .35),
                Speed = (.28f, .35f),
                Cone = 3,
                Size = (.015f, .04f),
                Wander = .02f,
                StartColour = Colour.Hex(0xd0f8ff, .7f),
                EndColour = Colour.Hex(0xd0f8ff, .4f),
            },
            new()
            {
                Blending = Blending.Alpha,
                Texture = Texture.Ring,
                Unlit = true,
            }
        );

    /// <summary>Specks of light that drift up off a disc of the given width to a height, and fade; they wait to be played.</summary>
    public static Particles Motes(this Builder b, Paint light, double width, double height) =>
        b.Emitter(
            1,
            new()
            {
                PlaysOnStart = false,
                Rate = 10,
                Lifetime = (float)(height / .3),
                Speed = (.22f, .38f),
                Cone = 6,
                Size = (.01f, .022f),
                Area = V(width, 0, width),
                Wander = .03f,
                FadeIn = .2f,
                StartColour = light.Colour.WithAlpha(.9f),
                EndColour = light.Colour.WithAlpha(0),
            },
            Shining(3)
        );

    /// <summary>The low sun glinting on the sea: sparks that wink on and off over an area of water at the origin.</summary>
    public static Particles Glints(this Builder b, double width, double depth) =>
        b.Emitter(
            1,
            new()
            {
                Prewarm = true,
                Rate = 14,
                Lifetime = (.4f, .9f),
                Speed = 0,
                Size = (.1f, .3f),
                Area = V(width, 0, depth),
                FadeIn = .3f,
                StartColour = Colour.Hex(0xfff0d0, .9f),
                EndColour = Colour.Hex(0xffe0b0, 0),
            },
            Shining(2)
        );

    static Material Shining(float glow) =>
        new()
        {
            Blending = Blending.Additive,
            Texture = Texture.Dot,
            Glow = glow,
            Unlit = true,
        };

    static Particles Emitter(this Builder b, double size, Particles particles, Material? material = null)
    {
        var node = b.Mark(name: "Particles");
        node.LocalScale = new(b.ToUnits(size));
        if (material is not null)
            particles.Material = material;
        return node.Add(particles);
    }
}
