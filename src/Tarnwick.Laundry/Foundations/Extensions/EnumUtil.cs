namespace Tarnwick.Laundry.Foundations.Extensions;

public static class EnumUtil
{
    public static IEnumerable<T> GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static class BitMask
    {
        /// <summary>True when the two share any bit.</summary>
        public static bool IsOptionSelected(uint value, uint mask) => (value & mask) != 0;
    }
}
