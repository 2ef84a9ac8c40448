using System.Buffers;
using Newtonsoft.Json;

namespace Tarnwick.Engine.Storage;

/// <summary>Compact JSON writers whose working buffers come from the shared pool, for texts that are written again and again.</summary>
public static class PooledJson
{
    private static readonly SharedChars Chars = new();

    /// <summary>A writer that leaves <paramref name="text"/> open when it is closed, so that the text can be taken and reused.</summary>
    public static JsonTextWriter Writer(TextWriter text) => new(text) { CloseOutput = false, ArrayPool = Chars };

    private sealed class SharedChars : IArrayPool<char>
    {
        public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

        public void Return(char[]? array)
        {
            if (array is not null)
                ArrayPool<char>.Shared.Return(array);
        }
    }
}
