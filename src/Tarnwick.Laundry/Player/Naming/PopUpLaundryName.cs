using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Player.Naming;

/// <summary>
/// Where the player names the laundry and styles its sign, which follows every edit. Confirming keeps the new look;
/// leaving in any other way puts the saved one back.
/// </summary>
public sealed class PopUpLaundryName : Window, ISingleWindow
{
    private readonly List<ColorCell> _cells = [];
    private NameWrapper _nameWrapper;
    private LaundryNameHandler _laundryNamePopupHandler;
    private LaundryName _laundryNameData;
    private DiObject _instantiator;
    private ColorCell? _lastButtonColor;
    private string _nameLaundru = "";
    private bool _isOpen;

    public event Action? OnCreateName;

    public required TextField NameInput { get; init; }

    /// <summary>Drives the size of the letters.</summary>
    public required Slider SliderSize { get; init; }

    /// <summary>Drives the room between the letters.</summary>
    public required Slider SliderWidth { get; init; }

    public ColorPaletteConfig? ColorPaletteConfig { get; init; }
    public required Template<ColorCell> ColorCellPrefab { get; init; }
    public required SceneObject ColorCellParent { get; init; }

    public required ButtonBehavior NextLogoButton { get; init; }
    public required ButtonBehavior PreviousLogoButton { get; init; }
    public required Image LogoSprite { get; init; }

    public required ButtonBehavior ConfirmButton { get; init; }

    /// <summary>Leaves without keeping the edits.</summary>
    public required ButtonBehavior CloseButton { get; init; }

    /// <summary>
    /// Only letters and single spaces, and never a space first: the sign has models for nothing else, and gaps at the
    /// start or side by side would only push the word off its middle.
    /// </summary>
    public static bool ValidateInput(string text, int index, char character)
    {
        if (character != ' ')
            return char.IsAsciiLetter(character);

        return index > 0 && text[index - 1] != ' ' && (index >= text.Length || text[index] != ' ');
    }

    /// <summary>Whether a name can be confirmed: it has something in it, and does not start with a space.</summary>
    public static bool IsAvailable(string text) => text.Length > 0 && text[0] != ' ';

    [Inject]
    public void Construct(
        NameWrapper nameWrapper, LaundryNameHandler laundryNameHandler, IReadonlyAggregator dataAggregator,
        DiObject instantiator)
    {
        (_nameWrapper, _laundryNamePopupHandler, _instantiator) = (nameWrapper, laundryNameHandler, instantiator);
        _laundryNameData = dataAggregator.GetData<LaundryName>();
        _laundryNamePopupHandler.OnTogglePopup += OnTogglePopup;
        _laundryNamePopupHandler.OnChangeLogo += ShowLogo;
    }

    public override void Init()
    {
        FillControls();
        NameInput.Accepts = ValidateInput;
        NameInput.TextChanged += CheckAvailable;
        NameInput.TextChanged += _laundryNamePopupHandler.UpdateNameText;
        ConfirmButton.Init(Confirm);
        CloseButton.Init(Hide);
        SliderSize.ValueChanged += _laundryNamePopupHandler.SetScale;
        SliderWidth.ValueChanged += _laundryNamePopupHandler.SetSpacing;

        foreach (var color in ColorPaletteConfig?.Colors ?? [])
        {
            var cell = _instantiator.Instantiate(ColorCellPrefab, ColorCellParent);
            cell.Init(color, OnChooseColor);
            _cells.Add(cell);
        }

        NextLogoButton.Init(_laundryNamePopupHandler.OnChooseNextLogo);
        PreviousLogoButton.Init(_laundryNamePopupHandler.OnChoosePreviousLogo);
    }

    public override void Hide()
    {
        FinishOpening();
        base.Hide();
        if (!_isOpen)
            return;

        _isOpen = false;
        _laundryNamePopupHandler.DiscardChanges();
        _laundryNamePopupHandler.Close();
    }

    // The controls start from the saved look each time, as the sign does, and not from edits that were dropped.
    protected override void OnShown()
    {
        _isOpen = true;
        FillControls();
        var saved = Color.TryParse(_laundryNameData.ColorHEX, out var color) ? color.ToRgbaHex() : null;
        SelectCell(_cells.Find(cell => cell.Color.ToRgbaHex() == saved));
    }

    protected override void OnDestroyed()
    {
        _laundryNamePopupHandler.OnTogglePopup -= OnTogglePopup;
        _laundryNamePopupHandler.OnChangeLogo -= ShowLogo;
    }

    private void OnTogglePopup(bool isOpen)
    {
        if (isOpen)
            Show();
    }

    private void ShowLogo(LogoSet set)
    {
        if (set.Sprite is not null)
            LogoSprite.Sprite = set.Sprite;
    }

    private void FillControls()
    {
        NameInput.Text = _laundryNameData.Name ?? "";
        SliderSize.SetSilently(_laundryNameData.Scale);
        SliderWidth.SetSilently(_laundryNameData.Spacing);
        CheckAvailable(NameInput.Text);
    }

    private void CheckAvailable(string text) => ConfirmButton.SetInteractive(IsAvailable(text));

    private void OnChooseColor(ColorCell cell)
    {
        SelectCell(cell);
        _laundryNamePopupHandler.SetColor(cell.Color);
    }

    private void SelectCell(ColorCell? cell)
    {
        _lastButtonColor?.SetSelected(false);
        _lastButtonColor = cell;
        cell?.SetSelected(true);
    }

    private void Confirm()
    {
        if (!IsAvailable(NameInput.Text))
            return;

        _laundryNamePopupHandler.ApplyChanges();
        FillControls();
        _nameLaundru = NameInput.Text.Trim();
        _nameWrapper.SetNewName(_nameLaundru);
        SaveRequest.ForAll();
        OnCreateName?.Invoke();
        Hide();
    }
}
