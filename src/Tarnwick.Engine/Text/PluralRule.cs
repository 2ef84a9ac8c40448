namespace Tarnwick.Engine.Text;

/// <summary>
/// Which of a language's forms of a counted word goes with a number: 0 for the first form, 1 for the second, and so on. A
/// phrase that counts holds its forms in that order, in brackets and parted by "|".
/// </summary>
public delegate int PluralRule(int count);

public static class PluralRules
{
    /// <summary>One form for one, another for every other number, as in English or German.</summary>
    public static int OneAndOther(int count) => count == 1 ? 0 : 1;

    /// <summary>One form for nought and one, another for the rest, as in French.</summary>
    public static int UpToOneAndOther(int count) => count is 0 or 1 ? 0 : 1;

    /// <summary>
    /// Three forms, as in Russian: one for 1, 21, 31 and the like; one for 2 to 4, 22 to 24 and the like; and one for the
    /// rest, which are 0, 5 to 20, 25 to 30 and so on.
    /// </summary>
    public static int OneFewAndMany(int count)
    {
        var (units, tens) = (Math.Abs(count % 10), Math.Abs(count % 100));
        if (units == 1 && tens != 11)
            return 0;
        return units is >= 2 and <= 4 && tens is < 12 or > 14 ? 1 : 2;
    }
}
