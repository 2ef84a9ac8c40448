/*
 * Traces a two-dimensional array with one line per row and nothing between cells, so a row of 1
 * and 2 reads 12.
 */
using System.Text;

namespace Tarnwick.Laundry.Foundations.Diagnostics;

public static class Debug2DArrayExtension
{
    public static void PrintAll<T>(this T[,] array, object caller)
    {
        StringBuilder text = new();
        for (var row = 0; row < array.GetLength(0); row++)
        {
            for (var column = 0; column < array.GetLength(1); column++)
                text.Append(array[row, column]);
            text.Append('\n');
        }

        caller.LogInfo($"[Array2D] -> {text}");
    }
}
