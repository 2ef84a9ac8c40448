using System.Buffers;
using Newtonsoft.Json;

namespace Tarnwick.Engine.Storage;

/// <summary>Compact JSON writers whose working buffers come from the shared pool, for texts that are written again and again.</summary>
public static class PooledJson
{
    private static readonly SharedChars Chars = new();

    /// <summary>A writer that leaves <paramref name="text"/> open when it is closed, so that the text can be taken and reused.</summary>
    public static JsonTextWriter Writer(TextWriter text) => Pooled(new JsonTextWriter(text));

    /// <summary>Gives a writer of a kind of its own the pool's buffers, and has it leave its text open when it is closed.</summary>
    public static T Pooled<T>(T writer)
        where T : JsonTextWriter
    {
        (writer.CloseOutput, writer.ArrayPool) = (false, Chars);
        return writer;
    }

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
