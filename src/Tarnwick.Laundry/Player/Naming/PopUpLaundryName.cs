using System.Globalization;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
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

    /// <summary>Says why the last character typed did not go in, until the name changes again.</summary>
    public required PhraseLabel RefusalNote { get; init; }

    /// <summary>The letters the name has, of the most the sign takes: "12/14".</summary>
    public required Label LetterCount { get; init; }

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

    /// <summary>The word on the popup for a character that the sign has no letter for.</summary>
    public const string NotALetterPhrase = "Naming/notALetter";

    /// <summary>The word on the popup for a character typed into a name that is already as long as the sign takes.</summary>
    public const string TooLongPhrase = "Naming/tooLong";

    /// <summary>The word on the popup for a space typed first, which the sign's word would start with.</summary>
    public const string SpaceFirstPhrase = "Naming/spaceFirst";

    /// <summary>Latin letters and white space, but never white space first, which would push the word off its middle.</summary>
    public static bool ValidateInput(string text, int index, char character) =>
        char.IsWhiteSpace(character) ? index > 0 : char.IsAsciiLetter(character);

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
        NameInput.MaxLength = LaundryName.LongestName;
        NameInput.Refused += OnRefused;
        NameInput.TypedWhenFull += OnTypedWhenFull;
        NameInput.TextChanged += CheckAvailable;
        NameInput.TextChanged += ShowLength;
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
        NameInput.Refused -= OnRefused;
        NameInput.TypedWhenFull -= OnTypedWhenFull;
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
        ShowLength(NameInput.Text);
    }

    private void CheckAvailable(string text) => ConfirmButton.SetInteractive(IsAvailable(text));

    private void OnRefused(char character) =>
        Refuse(char.IsWhiteSpace(character) ? SpaceFirstPhrase : NotALetterPhrase);

    private void OnTypedWhenFull() => Refuse(TooLongPhrase);

    private void Refuse(string phrase) => RefusalNote.Phrase = phrase;

    // A change that went in is the player's answer to the last word, which then goes.
    private void ShowLength(string text)
    {
        RefusalNote.Phrase = default;
        RefusalNote.Label.Text = "";
        LetterCount.Text = string.Create(CultureInfo.InvariantCulture, $"{text.Length}/{LaundryName.LongestName}");
    }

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
