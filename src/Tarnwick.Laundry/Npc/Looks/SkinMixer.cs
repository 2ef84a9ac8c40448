using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Npc.Animation;

namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>
/// Gives an NPC a random look and voice. A look is reproduced by its seed: the order of the draws is part of the look, and
/// they continue the game's shared generator from that seed.
/// </summary>
public sealed class SkinMixer : Component
{
    private readonly Dictionary<string, List<OutfitTemplate>> _outfits = [];
    private readonly List<string> _categories = [];

    [Inject]
    private readonly IRandomService _randomService;

    [Inject]
    private readonly IRandomizer _randomizer;

    public required IModularCharacter NpcOutfit { get; init; }

    public NPCSoundHandler? NPCSoundHandler { get; init; }

    /// <summary>When false, only the voice is chosen.</summary>
    public bool GenerateViewEnabled { get; init; } = true;

    /// <summary>The looks drawn from when the body first starts; with none it waits for <see cref="Init"/>.</summary>
    public IReadOnlyList<SkinProperty> StartingLooks { get; init; } = [];

    /// <summary>The seed of the last look.</summary>
    public int Seed { get; private set; }

    /// <summary>Dressed already, so the first start leaves the look alone: an employee dressed for work stays so.</summary>
    public bool IsInitialized { get; private set; }

    public GenderSettingNpc? GenderSetting { get; private set; }
    public OutfitsKitNPC? OutfitsKit { get; private set; }

    /// <summary>The categories of the kit in use, in the order in which they are dressed.</summary>
    public IReadOnlyList<string> Categories => _categories;

    public void Init(SkinProperty property)
    {
        ArgumentNullException.ThrowIfNull(property);
        IsInitialized = true;
        (GenderSetting, OutfitsKit) = (property.GenderSetting, property.OutfitsKit);
        Seed = _randomizer.GetSeed();
        if (GenerateViewEnabled)
        {
            PrepareCategories(property.OutfitsKit);
            GenerateView(Seed);
        }

        GenerateSounds(property.SoundsKit);
    }

    public void GenerateView(int seed)
    {
        var (gender, kit) = (GenderSetting!, OutfitsKit!);
        var dice = Dice.Shared;
        dice.Reseed(seed);
        foreach (var (shape, range) in gender.Ranges)
            NpcOutfit.SetShape(shape, _randomizer.RandomRange(range));

        var head = gender.ColorsHead[dice.Range(0, gender.ColorsHead.Count)];
        foreach (var category in _categories)
            Dress(kit, _outfits[category], dice);

        foreach (var type in (ReadOnlySpan<OutfitType>)[OutfitType.HairFront, OutfitType.HairBack, OutfitType.LowerFace])
            NpcOutfit.GetWorn(type)?.ApplyColors(head);

        NpcOutfit.SetSkin(gender.SkinPresets[dice.Range(0, gender.SkinPresets.Count)]);
        NpcOutfit.SetEyes(gender.EyesPresets[dice.Range(0, gender.EyesPresets.Count)]);
    }

    public void GenerateSounds(NPCSoundProperty soundProperty)
    {
        ArgumentNullException.ThrowIfNull(soundProperty);
        var u = Dice.Shared.Value;
        NPCSoundHandler?.SetSounds(At(soundProperty.HiSounds), At(soundProperty.HappySounds), At(soundProperty.UnHappySounds));

        T At<T>(IReadOnlyList<T> items) => items[Math.Min((int)(u * items.Count), items.Count - 1)];
    }

    protected override void OnStart()
    {
        if (!IsInitialized && StartingLooks.Count > 0)
            Init(_randomService.Sample(StartingLooks));
    }

    private static bool IsHead(OutfitType type) => type is OutfitType.HairFront or OutfitType.HairBack or OutfitType.LowerFace;

    private void PrepareCategories(OutfitsKitNPC kit)
    {
        _outfits.Clear();
        _categories.Clear();
        foreach (var template in kit.OutfitsContent)
        {
            var category = template.Category ?? throw new InvalidOperationException($"{template} names no category.");
            if (!_outfits.TryGetValue(category, out var list))
            {
                _outfits[category] = list = [];
                _categories.Add(category);
            }

            list.Add(template);
        }
    }

    private void Dress(OutfitsKitNPC kit, List<OutfitTemplate> templates, Dice dice)
    {
        var template = templates[dice.Range(0, templates.Count)];
        if (template.Type is not { } type)
            return;

        var chance = kit.ChanceOf(type);
        var v = dice.Value;
        if (chance < 0f || chance >= v)
        {
            var worn = NpcOutfit.Wear(template);
            if (worn is not null && !IsHead(type) && kit.ColorOutfit.Count > 0)
                worn.ApplyColors(kit.ColorOutfit[dice.Range(0, kit.ColorOutfit.Count)]);
        }
        else if (kit.FallbackOf(type) is { Type: not null } fallback)
        {
            NpcOutfit.Wear(fallback);
        }
    }
}
