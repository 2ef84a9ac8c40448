/*
 * Builds a slot for each pattern in Init, then passes choices down a chain. A tab filters the
 * slots and selects the first one shown, a slot is given SelectPattern as its callback, and the
 * variant views are given ShowPreview and ChooseMaterial. Confirm hands the material last chosen
 * to DecorPopupHandler and hides the window. Construct should run before Init: without it the
 * templates are copied directly and no handler hears of the choice.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Player.Decor.Menu;

/// <summary>
/// The menu of materials: a tab for each kind of surface, the patterns of that kind, the colours of the pattern chosen with
/// a large picture of the one chosen and its price, and a button that takes it into the roller.
/// </summary>
public sealed class DecorPopUp : Window, ISingleWindow
{
    private readonly List<PatternDecorItemSlotView> _slots = [];
    /// <summary>
    /// Grows to the largest number of variants shown so far and never shrinks. Index i matches
    /// variant i of the current pattern only below that pattern's count; the views beyond it are
    /// inactive leftovers.
    /// </summary>
    private readonly List<DecorVariantView> _variants = [];
    private DecorPopupHandler? _decorPopupHandler;
    private DiObject? _instantiator;
    private ISoundNode? _sourceNode;

    public required ButtonBehavior CloseButton { get; init; }
    public required ButtonBehavior ConfirmButton { get; init; }
    public required Label PriceText { get; init; }
    public required Toggle WallsToggle { get; init; }
    public required Toggle FloorToggle { get; init; }
    public required Toggle CeilingToggle { get; init; }
    public required Template<PatternDecorItemSlotView> SlotTemplate { get; init; }
    public required SceneObject SlotParent { get; init; }
    public required ToggleGroup SlotToggleGroup { get; init; }
    public MaterialType FirstSelectedTab { get; init; } = MaterialType.WALLS;
    public required Image PreviewIcon { get; init; }
    public required Template<DecorVariantView> VariantTemplate { get; init; }
    public required SceneObject VariantParent { get; init; }
    public required ToggleGroup VariantToggleGroup { get; init; }
    public SoundEnum OpenCloseSound { get; init; } = SoundEnum.PAUSE_OPEN_CLOSE;
    public required IReadOnlyList<DecorPatternConfig> Configs { get; init; }

    public IReadOnlyList<PatternDecorItemSlotView> Slots => _slots;
    public IReadOnlyList<DecorVariantView> Variants => _variants;
    /// <summary>
    /// Null until a material is first chosen, and afterwards kept until another one replaces it.
    /// </summary>
    public SurfaceMaterialConfig? SelectedConfig { get; private set; }

    [Inject]
    public void Construct(DecorPopupHandler decorPopupHandler, DiObject instantiator, Source<SoundEnum> source)
    {
        (_decorPopupHandler, _instantiator) = (decorPopupHandler, instantiator);
        _sourceNode = source.GetSoundNode(this);
    }

    public override void Init()
    {
        CloseButton.Init(Hide);
        ConfirmButton.Init(Confirm);
        // The handler receives the window before any slot exists, so it cannot count on Slots
        // being filled during this call.
        _decorPopupHandler?.Init(this);
        foreach (var config in Configs)
        {
            var slot = Make(SlotTemplate, SlotParent);
            slot.Toggle.Group = SlotToggleGroup;
            slot.Init(config, SelectPattern);
            _slots.Add(slot);
        }

        WallsToggle.ValueChanged += _ => Filter(MaterialType.WALLS);
        FloorToggle.ValueChanged += _ => Filter(MaterialType.FLOOR);
        CeilingToggle.ValueChanged += _ => Filter(MaterialType.CEILING);
        // Set silently because the next line does the filtering itself; the tab's own handler
        // would do it a second time.
        TabOf(FirstSelectedTab)?.SetSilently(true);
        Filter(FirstSelectedTab);

        // The handler gets a material at once, before the player confirms anything. The count
        // check matters when the first tab is NONE, which is the kind of a pattern without
        // variants and so has no first item to take.
        var first = Configs.FirstOrDefault(config => config.Type == FirstSelectedTab && config.SurfaceMaterialConfigs.Count > 0);
        if (first is not null)
            _decorPopupHandler?.ChoseDecor(first.SurfaceMaterialConfigs[0]);
    }

    /// <summary>Shows the patterns of one kind of surface, and chooses the first of them.</summary>
    public void Filter(MaterialType type)
    {
        PatternDecorItemSlotView? first = null;
        foreach (var slot in _slots)
        {
            var isShown = slot.Pattern?.Type == type;
            slot.Owner.SetActive(isShown);
            if (isShown)
                first ??= slot;
        }

        // The first in the order of Configs wins. When no pattern is of this kind, every slot is
        // hidden and the material chosen before stays selected.
        first?.Select();
    }

    /// <summary>
    /// Reuses the variant views from earlier patterns, makes only those that are lacking, and then
    /// selects the first variant.
    /// </summary>
    public void SelectPattern(DecorPatternConfig pattern)
    {
        var variants = pattern.SurfaceMaterialConfigs;
        // With 3 views and a pattern of 5 variants, two more are made, named Variant 4 and Variant
        // 5. A pattern of 2 makes none. The callbacks are attached once here and stay when a view
        // is given another material.
        while (_variants.Count < variants.Count)
        {
            var view = Make(VariantTemplate, VariantParent);
            view.Toggle.Group = VariantToggleGroup;
            view.Init(ShowPreview, ChooseMaterial);
            view.Owner.Name = $"Variant {_variants.Count + 1}";
            _variants.Add(view);
        }

        // Everything is hidden first, so that views left over from a longer pattern do not stay on
        // show.
        foreach (var view in _variants)
            view.Owner.SetActive(false);
        for (var i = 0; i < variants.Count; i++)
        {
            // The material is set before the view is activated, so it does not appear with the
            // previous pattern's colour.
            _variants[i].SetConfig(variants[i]);
            _variants[i].Owner.SetActive(true);
        }

        // Selection waits until all the views are filled. A pattern without variants selects
        // nothing, so SelectedConfig and the price remain as they were.
        if (variants.Count > 0)
            _variants[0].Select();
    }

    public void ChooseMaterial(SurfaceMaterialConfig config)
    {
        SelectedConfig = config;
        PriceText.Text = Figures.Money(config.Price);
    }

    /// <summary>
    /// Passes on null when nothing has been chosen yet, and hides the window either way.
    /// </summary>
    public void Confirm()
    {
        _decorPopupHandler?.ChoseDecor(SelectedConfig);
        Hide();
    }

    /// <summary>Opens the menu just as the key does, without a mode behind it.</summary>
    public void ShowTest() => Show();

    /// <summary>
    /// Silent when Construct has not supplied a sound node.
    /// </summary>
    protected override void OnShown() => _sourceNode?.Play(OpenCloseSound);

    private void ShowPreview(Sprite? sprite) => PreviewIcon.Sprite = sprite;

    /// <summary>
    /// NONE has no tab, so Init then ticks none.
    /// </summary>
    private Toggle? TabOf(MaterialType type) => type switch
    {
        MaterialType.WALLS => WallsToggle,
        MaterialType.FLOOR => FloorToggle,
        MaterialType.CEILING => CeilingToggle,
        _ => null,
    };

    /// <summary>
    /// Copies go through the DiObject once Construct has supplied it; until then the template makes
    /// them directly.
    /// </summary>
    private T Make<T>(Template<T> template, SceneObject parent)
        where T : Component =>
        _instantiator is null ? template.Instantiate(parent) : _instantiator.Instantiate(template, parent);
}
