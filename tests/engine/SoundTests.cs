namespace Zenmark.Tests;

public sealed class SoundTests : IDisposable
{
    const string Hum = "audio/effects/ElectricHum.ogg";

    readonly Runtime run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, false, false, 2)]
    [InlineData(2, false, false, 1)]
    [InlineData(1, true, true, 2)]
    [InlineData(1, true, false, 5)]
    public void A_sound_lasts_as_long_without_a_device(
        float pitch,
        bool listenerPaused,
        bool ignoresPause,
        float seconds
    )
    {
        var sound = new Node().Add(
            new Sound
            {
                Clip = SoundClip.At(Hum),
                Pitch = pitch,
                IgnoresListenerPause = ignoresPause,
            }
        );
        Listener.Paused = listenerPaused;
        sound.Play();
        while (sound.IsPlaying && Clock.RealTime < 5)
            run.Step();
        Assert.Equal(seconds, Clock.RealTime, .02f);
    }

    [Theory]
    [InlineData(Bus.Effects)]
    [InlineData(Bus.Music)]
    public void The_mixer_follows_volume_mute_the_music_switch_and_the_end_of_the_scene(Bus bus)
    {
        var mixer = Listener.Output = new() { WaitsForDecoding = true };
        var sound = new Sound
        {
            Clip = SoundClip.At(Hum),
            Loop = true,
            PlaysWhenSwitchedOn = true,
            Bus = bus,
        };
        var scene = Scenes.Open("Room", () => new Node().Add(sound));
        SpinWait.SpinUntil(() => sound.Clip.Measure().IsWhole);

        float Peak()
        {
            var buffer = new float[2 * Mixer.Rate];
            run.Step();
            mixer.Mix(buffer);
            mixer.Mix(buffer);
            return buffer.Max();
        }

        float full = Peak();
        Assert.InRange(full / Mixer.GainOf(bus), .05f, .2f);
        // The volume is the effects' switch, and the music has a switch of its own.
        Listener.Volume = .5f;
        Assert.Equal(bus == Bus.Music ? full : full / 2, Peak(), .005f);
        Listener.MusicMuted = true;
        Assert.Equal(bus == Bus.Music ? 0 : full / 2, Peak(), .005f);
        Listener.MusicMuted = false;
        sound.Mute = true;
        Assert.Equal(0, Peak());
        sound.Mute = false;
        Scenes.Close(scene);
        Assert.Equal(0, Peak());
    }

    [Theory]
    [InlineData("audio/none.ogg")]
    [InlineData("settings.toml")]
    public void A_missing_or_broken_clip_is_named_in_the_log_and_plays_as_silence(string path)
    {
        List<LogLine> log = [];
        Log.Written += log.Add;
        Listener.Output = new();
        var sound = new Node().Add(new Sound { Clip = SoundClip.At(path) });

        sound.Play();
        run.Step();
        Listener.Output.Mix(new float[64]);

        Assert.False(sound.IsPlaying);
        Assert.Contains(path, Assert.Single(log).Text);
    }

    /// <summary>
    /// As a scene comes in, a short clip's samples go once no sound switched on has the clip and none plays it, so that
    /// the places left do not keep theirs; one that the new scene shares is kept, and one let go of is heard again.
    /// </summary>
    [Fact]
    public void A_short_clip_is_let_go_of_when_no_sound_switched_on_wants_it()
    {
        var mixer = Listener.Output = new() { WaitsForDecoding = true };
        SoundClip Clip(string name) => SoundClip.At($"audio/effects/{name}.ogg");
        var (hum, beep, click, low) = (SoundClip.At(Hum), Clip("KeyBeep"), Clip("Click"), Clip("KeyBeepLow"));
        var hall = new Sound { Clip = hum };
        Scenes.Open("Hall", () => new Node().Add(hall));
        var room = Scenes.Open(
            "Room",
            () => new Node().Add(new Sound { Clip = click }).Node.Add(new Sound { Clip = low })
        );
        Samples Held(SoundClip clip) => clip.Open(0, Bus.Effects);
        SoundClip[] clips = [hum, beep, click, low];
        var held = clips.Select(Held).ToArray();
        hall.PlayOneShot(beep);

        Scenes.Close(room);
        Scenes.Open("Cellar", () => new Node().Add(new Sound { Clip = click }));

        Assert.Equal([true, true, true, false], clips.Select((clip, i) => Held(clip) == held[i]));
        hall.Stop();
        run.Step();
        hall.PlayOneShot(low);
        run.Step();
        var buffer = new float[Mixer.Rate / 2];
        mixer.Mix(buffer);
        Assert.True(buffer.Max() > .01f);
    }

    /// <summary>
    /// A sound switched on only measures its short clip, which is decoded once it plays and comes in at the level of the
    /// whole clip measured; a one-shot's clip that no sound has is decoded as it plays too.
    /// </summary>
    [Fact]
    public void A_short_clip_is_decoded_when_it_first_plays()
    {
        Listener.Output = new() { WaitsForDecoding = true };
        var (bolt, tap) = (SoundClip.At("audio/effects/Bolt.ogg"), SoundClip.At("audio/effects/GlassTap.ogg"));
        var sound = new Sound { Clip = bolt };
        Scenes.Open("Room", () => new Node().Add(sound));
        var measured = bolt.Measure();
        SpinWait.SpinUntil(() => measured.IsWhole);
        run.Step();
        Assert.False(bolt.IsDecoded);

        sound.Play();
        sound.PlayOneShot(tap);
        run.Step();

        Assert.True(bolt.IsDecoded && tap.IsDecoded);
        Assert.Same(measured, bolt.Open(0, Bus.Effects).Loudness);
    }

    /// <summary>
    /// Mixing what is decoded makes no garbage, on a card's thread that never waits: a room's few voices mixed at 44,100
    /// frames a second would otherwise fill the runtime's youngest generation every few seconds, and with it the
    /// process's pages.
    /// </summary>
    [Fact]
    public void Mixing_decoded_voices_allocates_nothing()
    {
        var card = Listener.Output = new();
        var (hum, bolt) = (SoundClip.At(Hum), SoundClip.At("audio/effects/Bolt.ogg"));
        var root = new Node();
        root.Add(new Sound { Clip = hum, Loop = true }).Play();
        root.Add(new Sound { Clip = bolt, Bus = Bus.Beds }).Play();
        run.Step();
        foreach (var clip in new[] { hum, bolt })
            SpinWait.SpinUntil(() => clip.Open(0, Bus.Effects).Ahead == long.MaxValue);

        var chunk = new float[2 * 1024];
        card.Mix(chunk);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
            card.Mix(chunk);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(chunk.Max() > .001f);
    }

    /// <summary>Beds of any level come out at one, and music dips while an effect sounds over it.</summary>
    [Fact]
    public void The_mixer_levels_the_beds_and_lowers_the_music_under_an_effect()
    {
        var mixer = Listener.Output = new() { WaitsForDecoding = true };
        var root = new Node();
        Sound Source(string clip, Bus bus, float volume = 1)
        {
            var sound = root.Add(
                new Sound
                {
                    Clip = SoundClip.At(clip),
                    Bus = bus,
                    Loop = true,
                    Volume = volume,
                }
            );
            SpinWait.SpinUntil(() => sound.Clip!.Measure().IsWhole);
            return sound;
        }
        double Level(params Sound[] sounds)
        {
            foreach (var sound in sounds)
                sound.Play();
            var buffer = new float[Mixer.Rate];
            run.Step();
            mixer.Mix(buffer);
            mixer.Mix(buffer);
            foreach (var sound in sounds)
                sound.Stop();
            run.Step();
            mixer.Mix(new float[Mixer.Rate]);
            return Math.Sqrt(buffer.Average(sample => (double)sample * sample));
        }

        var (hum, room) = (Source(Hum, Bus.Beds), Source("audio/effects/RoomTone.ogg", Bus.Beds));
        double Decibels(double ratio) => 20 * Math.Log10(ratio);
        float MadeAt(Sound bed) => MathF.Sqrt(bed.Clip!.Measure().MeanSquare);
        Assert.InRange(Math.Abs(Decibels(MadeAt(hum) / MadeAt(room))), 6, 40);
        Assert.InRange(Decibels(Level(hum) / Level(room)), -1.5, 1.5);

        var music = Source(Hum, Bus.Music);
        var effect = Source("audio/effects/Sea.ogg", Bus.Effects, .2f);
        double alone = Level(music),
            under = Level(music, effect),
            effectAlone = Level(effect);
        Assert.InRange(under * under, 0, alone * alone / 4 + effectAlone * effectAlone + 1e-4);
    }

    /// <summary>
    /// For a moment after an effect starts, the effects that were sounding before it dip by 12 dB; and the
    /// mixer gives apart what began before a moment from what began since, as it was heard.
    /// </summary>
    [Fact]
    public void An_earlier_effect_dips_under_a_new_one_and_is_told_apart_from_it()
    {
        var mixer = Listener.Output = new() { WaitsForDecoding = true };
        var root = new Node();
        Sound Effect(string clip)
        {
            var sound = root.Add(new Sound { Clip = SoundClip.At(clip), Loop = true });
            SpinWait.SpinUntil(() => sound.Clip!.Measure().IsWhole);
            return sound;
        }
        static double Rms(Span<float> samples)
        {
            double sum = 0;
            foreach (float sample in samples)
                sum += (double)sample * sample;
            return Math.Sqrt(sum / samples.Length);
        }
        static double Decibels(double ratio) => 20 * Math.Log10(ratio);
        var (earlier, later) = (Effect("audio/effects/MachineRoom.ogg"), Effect("audio/effects/Fire.ogg"));
        float[] whole = new float[Mixer.Rate / 5],
            after = new float[Mixer.Rate / 5],
            before = new float[Mixer.Rate / 5];
        (double Whole, double Before) Next(long since)
        {
            mixer.Mix(whole, after, before, since);
            return (Rms(whole), Rms(before));
        }

        earlier.Play();
        run.Step();
        for (int i = 0; i < 5; i++)
            Next(long.MaxValue);
        double alone = Next(long.MaxValue).Before;
        Assert.True(alone > .01);

        long since = mixer.Frames;
        later.Play();
        run.Step();
        Next(since);
        var (both, under) = Next(since);
        // The machine room wavers by a few decibels from one fifth of a second to the next.
        Assert.InRange(Decibels(under / alone), -14, -10);
        Assert.True(both * both > 2 * under * under);
        for (int i = 0; i < 3; i++)
            Next(since);
        Assert.InRange(Decibels(Next(since).Before / alone), -3, 3);
    }

    /// <summary>
    /// A faint effect is lifted until its loudest 50 ms reaches the effects' floor, and a loud one is not.
    /// </summary>
    [Fact]
    public void The_mixer_lifts_a_faint_effect_to_the_floor()
    {
        Samples Decoded(string clip)
        {
            var samples = SoundClip.At(clip).Open(0, Bus.Effects);
            SpinWait.SpinUntil(() => samples.Loudness.IsWhole);
            return samples;
        }
        float Level(Samples samples) => Mixer.LevelOf(new Voice(samples) { Gain = 1, Bus = Bus.Effects });

        var (faint, loud) = (Decoded("audio/effects/GlassTap.ogg"), Decoded("audio/effects/Bolt.ogg"));
        float Loudest(Samples samples) => MathF.Sqrt(samples.Loudness.LoudestSquare);
        Assert.InRange(Loudest(faint), 0, Loudest(loud) / 2);

        Assert.Equal(.1f * Mixer.GainOf(Bus.Effects), Loudest(faint) * Level(faint), .001f);
        Assert.True(Level(loud) <= Mixer.GainOf(Bus.Effects));
    }

    /// <summary>
    /// A long clip is decoded a few seconds ahead as it plays. Wherever it starts, and however many play it at once,
    /// the mixer gives the samples a decode of the whole file has there: over the end, round to the start of a loop,
    /// and for longer than it holds at once.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 5f })]
    [InlineData(true, new[] { 11f })]
    [InlineData(false, new[] { 11f })]
    [InlineData(false, new[] { 0f, 6.5f })]
    public void A_long_clip_plays_the_samples_of_its_whole_decode_from_where_it_is_sought(bool loop, float[] starts)
    {
        const string Clip = "audio/effects/RoomTone.ogg";
        using var reader = new NVorbis.VorbisReader(Assets.Locate(Clip));
        var whole = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(whole);
        Assert.Equal((1, Mixer.Rate), (reader.Channels, reader.SampleRate));
        var mixer = Listener.Output = new() { WaitsForDecoding = true };
        var root = new Node();
        foreach (float start in starts)
            root.Add(
                    new Sound
                    {
                        Clip = SoundClip.At(Clip),
                        Bus = Bus.Music,
                        Loop = loop,
                        Time = start,
                    }
                )
                .Play();
        run.Step();

        var mixed = new float[2 * 3 * Mixer.Rate];
        mixer.Mix(mixed);
        // Each starts out of silence over a few milliseconds, so that it does not click.
        float gain = Mixer.GainOf(Bus.Music);
        for (int i = Mixer.Rate / 100; i < mixed.Length / 2; i++)
        {
            float expected = 0;
            foreach (float start in starts)
                if ((int)(start * Mixer.Rate) + i is var frame && (loop || frame < whole.Length))
                    expected += (short)(Math.Clamp(whole[frame % whole.Length], -1, 1) * short.MaxValue);
            Assert.Equal(gain * expected / short.MaxValue, mixed[2 * i], 1e-4f);
        }
    }
}
