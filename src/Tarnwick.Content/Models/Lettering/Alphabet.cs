using System.Collections.Frozen;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Models.Lettering;

/// <summary>White models of the capitals A to Z: one unit tall, centred on their origin and read from -Z.</summary>
public sealed class Alphabet
{
    public const float BlockDepth = 0.2f;

    private const float SpaceWidth = 0.35f;

    private readonly FrozenDictionary<char, Lazy<Mesh>> _letters;

    private Alphabet(Action<MeshBuilder, Vector2[], Vector2[]> drawStroke) =>
        _letters = StrokeFont.Characters.ToFrozenDictionary(character => character, character => new Lazy<Mesh>(() =>
        {
            var letter = new MeshBuilder();
            foreach (var (left, right) in StrokeFont.Strokes(character))
                drawStroke(letter, left, right);
            return letter.Build();
        }));

    /// <summary>Chunky bevelled letters, for a shop sign.</summary>
    public static Alphabet Block { get; } = new((letter, left, right) =>
        letter.Extrude(Vector3.Zero, [.. left, .. Enumerable.Reverse(right)], BlockDepth, Color.White, bevel: 0.03f));

    /// <summary>Flat and cheap, for posters and notices.</summary>
    public static Alphabet Painted { get; } = new((letter, left, right) =>
    {
        for (var i = 1; i < left.Length; i++)
            letter.Face([new(left[i - 1], 0f), new(left[i], 0f), new(right[i], 0f), new(right[i - 1], 0f)], Color.White);
    });

    public Mesh this[char character] => _letters[character].Value;

    /// <summary>A line of white capitals and spaces, one unit tall and centred on its origin.</summary>
    public Mesh Line(string text, float spacing = 0.14f)
    {
        var line = new MeshBuilder();
        var pen = -(text.Sum(WidthOf) + spacing * (text.Length - 1)) / 2f;
        foreach (var character in text)
        {
            if (character != ' ')
                line.Push(new(pen + WidthOf(character) / 2f, 0f, 0f)).Add(this[character]).Pop();
            pen += WidthOf(character) + spacing;
        }

        return line.Build();
    }

    private float WidthOf(char character) => character == ' ' ? SpaceWidth : this[character].Bounds.Size.X;
}
