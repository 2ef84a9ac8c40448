/*
 * Shows the material held by the painting mode on a corner card, or a default picture when there
 * is none. Construct takes the collaborators and starts listening for prompt changes. Init then
 * draws the key and hands the card to DecorSelectedHandler, which calls SetConfig at once and
 * again on each change of material, and shows or hides the card as the mode is switched.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Prompts;

namespace Tarnwick.Laundry.Player.Decor.Menu;

/// <summary>A small card in the corner while painting: the material in the roller, its price, and the key for the menu.</summary>
public sealed class DecorSelectedPatternPopup : Window
{
    private PaintingModeBinding? _binding;
    private DecorSelectedHandler? _handler;
    private IInputGUIDrawer? _drawer;

    public required Image Sprite { get; init; }

    /// <summary>Shown while the roller holds no material.</summary>
    public required SceneObject DefaultPicture { get; init; }

    public required PhraseLabel TypeText { get; init; }
    public required SceneObject PricePanel { get; init; }
    public required Label PriceText { get; init; }
    public required KeyFace KeyText { get; init; }

    public SurfaceMaterialConfig? CurrentConfig { get; private set; }

    [Inject]
    public void Construct(
        DecorSelectedHandler handler, IInputContextHandler contextHandler, IInputController inputController, IInputGUIDrawer drawer)
    {
        (_handler, _drawer) = (handler, drawer);
        // Only the prompt data of OpenDecorCommand is read from this instance; the commands are
        // switched on and off on the one PaintingMode holds.
        _binding = new PaintingModeBinding(contextHandler, inputController);
        drawer.OnDrawedInputPromptUpdatedEvent += UpdateTextCommand;
    }

    public override void Init()
    {
        UpdateTextCommand();
        _handler?.Init(this);
    }

    public void SetConfig(SurfaceMaterialConfig? config)
    {
        CurrentConfig = config;
        DefaultPicture.SetActive(config is null);
        Sprite.Owner.SetActive(config is not null);
        PricePanel.SetActive(config is not null);
        // Set before the early return, so that clearing the material also replaces the old type
        // name. The old picture and price may stay in their controls, as their objects are
        // inactive by then.
        TypeText.Phrase = EnumToString.CastTypeSurface(config?.Type ?? MaterialType.NONE);
        if (config is null)
            return;

        Sprite.Sprite = config.PreviewImage;
        PriceText.Text = Figures.Money(config.Price);
    }

    /// <summary>Shows the key that opens the menu on the device in use.</summary>
    public void UpdateTextCommand() => KeyText.Show(_drawer?.GetPrompt(_binding?.OpenDecorCommand.GUIData));

    protected override void OnDestroyed() => _drawer?.OnDrawedInputPromptUpdatedEvent -= UpdateTextCommand;
}
