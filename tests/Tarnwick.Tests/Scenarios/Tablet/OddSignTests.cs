using Tarnwick.Engine.Graphics;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>
/// A saved sign with values that no sign of the game has: each shows as the sign takes it, the same as a sound save that holds
/// what the sign makes of it, and stays in the save as it was, told in a warning and with no copy aside.
/// </summary>
public sealed class OddSignTests
{
    private static readonly Dictionary<string, (Action<LaundryName> Odd, Action<LaundryName> Shown)> Cases = new()
    {
        ["scale above 1"] = (sign => sign.Scale = 1e20f, sign => sign.Scale = 1f),
        ["scale below 0"] = (sign => sign.Scale = -3f, sign => sign.Scale = 0f),
        ["spacing below 0"] = (sign => sign.Spacing = -1f, sign => sign.Spacing = 0f),
        ["spacing above 1"] = (sign => sign.Spacing = 7.5f, sign => sign.Spacing = 1f),

        // No logo change: the sign keeps the one it starts with, none.
        ["logo beyond the list"] = (sign => sign.LogoEnum = 999, sign => sign.LogoEnum = 0),
        ["logo below the list"] = (sign => sign.LogoEnum = -1, sign => sign.LogoEnum = 0),

        // Grey, a half of each colour.
        ["colour that does not read"] = (sign => sign.ColorHEX = "notacolor", sign => sign.ColorHEX = "#808080FF"),
    };

    public static TheoryData<string> Odd => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Odd))]
    public void ASignWithValuesThatNoSignHasShowsThemAsTheSignTakesThem(string odd)
    {
        var (oddly, shown) = Cases[odd];
        string asShown;
        using (var sound = Continued(shown))
            asShown = SignOf(sound);
        using var player = Continued(oddly);

        Assert.Equal(asShown, SignOf(player));
        Assert.Contains(player.Machine.Log.Warnings, line => line.StartsWith("The sign's saved", StringComparison.Ordinal));
        Assert.DoesNotContain(player.Machine.Files.Names, name => name.Contains("damaged"));
        LaundryName expected = new();
        oddly(expected);
        Assert.Equivalent(expected, player.See<IReadonlyAggregator>().GetData<LaundryName>());
    }

    /// <summary>A game saved with the sign so, and continued after a relaunch, so that the sign comes from the file.</summary>
    private static Player Continued(Action<LaundryName> sign)
    {
        Player player = new();
        try
        {
            player.StartFrom(new() { Edit = records => sign(records.GetData<LaundryName>()) });
            player.Relaunch();
            player.ContinueGame();
            player.WaitFrames(2);
            return player;
        }
        catch
        {
            // The thread runs one world at a time, and the next case needs it.
            player.Dispose();
            throw;
        }
    }

    private static string SignOf(Player player)
    {
        var sign = player.See<Creator3DWord>();
        var word = sign.Word!;
        var letters = word.Children.Where(child => child.Name != "LogoSet").ToList();
        var colours = letters.SelectMany(letter => letter.GetAllInChildren<MeshView>()).Select(view => view.Material.Color.ToRgbaHex()).Distinct();
        return $"logo {sign.ShownLogo} at {Near(word.Find("LogoSet")!.Position)}, colour {string.Join(" ", colours)}, "
            + $"scale {Near(word.Parent!.LocalScale)}, letters at {string.Join(" ", letters.Select(letter => Near(letter.Position)))}";
    }

    // To the millimetre, as the eye sees it: the same layout may be worked out in another order.
    private static string Near(Vector3 point) => FormattableString.Invariant($"({point.X:0.000} {point.Y:0.000} {point.Z:0.000})");
}
