using Tarnwick.Content.Models.Lettering;
using Tarnwick.Engine.Graphics.Meshes;

namespace Tarnwick.Tests.Content.Models;

public sealed class AlphabetTests
{
    // An outline that crosses itself is only partly filled in, and a painted stroke that folds over faces the wall.
    [Fact]
    public void EveryBlockLetterIsFilledInLikeItsPaintedTwin()
    {
        for (var letter = 'A'; letter <= 'Z'; letter++)
        {
            var (block, painted) = (Alphabet.Block[letter], Alphabet.Painted[letter]);
            var share = FaceArea(block.Coarse) / FaceArea(painted.Fine);
            Assert.True(share is > 0.99f and < 1.01f, $"{letter} is filled in to {share}.");
            Assert.InRange(block.Bounds.Size.Y, 0.95f, 1.05f);
            Assert.InRange(block.Bounds.Center.Length(), 0f, 0.03f);
        }
    }

    private static float FaceArea(Geometry letter) => letter.Indices.Select(index => letter.Vertices[index].Position).Chunk(3)
        .Sum(corners => MathF.Max(-Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z, 0f));
}
