/*
 * Adds small noises to Sketch, each made of tones, noise bursts or strikes and returning the
 * sketch, so that calls can be chained. The pitches within a noise are multiples of one frequency,
 * so a single number moves the whole sound. The scattered ones draw pitch and loudness from the
 * sketch's dice for each grain.
 */
using Tarnwick.Engine.Audio.Synthesis;
using static Tarnwick.Content.Sounds.Timbres;

namespace Tarnwick.Content.Sounds.Effects;

/// <summary>Small noises that many effects are built from.</summary>
internal static class Foley
{
    extension(Sketch sketch)
    {
        // A falling tone with a short, quieter burst of noise for the impact: 100 hertz gives a
        // tone from 150 to 60 and noise from 600 to 300.
        public Sketch Thump(float hertz, float at = 0f, float level = 1f) => sketch
            .Tone(new(0.16f, hertz * 1.5f, hertz * 0.6f, Rise: 0.03f), at, level, buzz: 0.4f)
            .Noise(new(0.07f, hertz * 6f, hertz * 3f), at, level * 0.35f);

        // Two clicks 0.035 seconds apart, the first higher and half as loud, so that the second is
        // heard as the catch closing.
        public Sketch Latch(float hertz, float at = 0f, float level = 1f) => sketch
            .Strike(Plastic, hertz * 1.3f, at, level * 0.5f)
            .Strike(Plastic, hertz, at + 0.035f, level);

        public Sketch Swish(float seconds, float fromHertz, float toHertz, float at = 0f, float level = 1f) =>
            sketch.Noise(new(seconds, fromHertz, toHertz, Rise: 0.45f), at, level, sharpness: 1.4f);

        public Sketch Coins(int count, float from, float to, float level = 1f) => sketch.Scatter(count, from, to, at =>
            sketch.Strike(Coin, sketch.Dice.Range(2500f, 4300f), at, level * sketch.Dice.Range(0.4f, 1f)));

        // A bubble's note rises as it nears the surface.
        public Sketch Bubbles(int count, float from, float to, float level = 1f) => sketch.Scatter(count, from, to, at =>
        {
            var hertz = sketch.Dice.Range(260f, 900f);
            // The length is 32 cycles of the starting pitch, so low bubbles last longer: about
            // 0.12 seconds at 260 hertz and 0.036 at 900.
            sketch.Tone(new(32f / hertz, hertz, hertz * 1.8f, Rise: 0.12f), at, level * sketch.Dice.Range(0.3f, 1f));
        });

        public Sketch Crinkle(int count, float from, float to, float level = 1f) => sketch.Scatter(count, from, to, at =>
        {
            var hertz = sketch.Dice.Range(1400f, 4800f);
            sketch.Noise(new(0.04f, hertz, hertz * 0.8f, Rise: 0.08f), at, level * sketch.Dice.Range(0.3f, 1f), sharpness: 2f);
        });
    }
}
