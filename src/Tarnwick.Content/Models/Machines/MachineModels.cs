/*
 * Builds the models once, when the class is first used, and offers them by name for each kind and
 * together in All. The initialisers run in the order they are written, so All must stay below the
 * three dictionaries it reads. A name may occur once across all three kinds, because All is filled
 * from pairs and throws on a duplicate key.
 */
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>Every machine's model, by the name of its design, so that a catalogue can reach it.</summary>
public static class MachineModels
{
    /// <summary>
    /// Ordered, because the sequence of entries is kept when All joins the kinds together.
    /// </summary>
    public static IReadOnlyDictionary<string, FrontLoaderModel> Washers { get; } = new OrderedDictionary<string, FrontLoaderModel>
    {
        ["Pocket"] = new(WasherDesigns.Pocket),
        ["Breeze"] = new(WasherDesigns.Breeze),
        ["Blossom"] = new(WasherDesigns.Blossom),
        ["Sunny"] = new(WasherDesigns.Sunny),
        ["Harbour"] = new(WasherDesigns.Harbour),
        ["Tower"] = new(WasherDesigns.Tower),
        ["Regent"] = new(WasherDesigns.Regent),
        ["Titan"] = new(WasherDesigns.Titan),
    };

    public static IReadOnlyDictionary<string, FrontLoaderModel> Dryers { get; } = new OrderedDictionary<string, FrontLoaderModel>
    {
        ["Cosy"] = new(DryerDesigns.Cosy),
        ["Toasty"] = new(DryerDesigns.Toasty),
        ["Cyclone"] = new(DryerDesigns.Cyclone),
    };

    public static IReadOnlyDictionary<string, IroningBoardModel> IroningBoards { get; } =
        new OrderedDictionary<string, IroningBoardModel>
        {
            ["Plain board"] = new(new(Mint) { Bands = Cream }),
            ["Steam board"] = new(new(Coral) { Size = new(1.56f, 1.15f, 0.42f), Bands = Butter, HasSteamStation = true }),
        };

    /// <summary>Washers, then dryers, then ironing boards, each from the cheapest.</summary>
    public static IReadOnlyDictionary<string, IMachineModel> All { get; } = new OrderedDictionary<string, IMachineModel>(
        Washers.Select(Entry).Concat(Dryers.Select(Entry)).Concat(IroningBoards.Select(Entry)));

    /// <summary>
    /// KeyValuePair is a struct and cannot be converted to one with a wider value type, so each
    /// pair is made anew.
    /// </summary>
    private static KeyValuePair<string, IMachineModel> Entry<T>(KeyValuePair<string, T> pair)
        where T : IMachineModel => new(pair.Key, pair.Value);
}
