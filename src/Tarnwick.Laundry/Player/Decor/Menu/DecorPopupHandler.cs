using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Laundry.Player.Decor.Menu;

/// <summary>
/// Opens the menu of materials from the renovation mode's key, closes it again with the same key, and passes the
/// material chosen there on to the mode.
/// </summary>
public sealed class DecorPopupHandler : IDisposable
{
    private readonly IInputController _inputController;
    private readonly IGameModeSwitcher _switcher;
    private readonly PaintingMode _mode;
    private readonly ICommandExpector _expector;
    private readonly int _subscription;
    private DecorPopUp? _popup;

    public DecorPopupHandler(IInputController inputController, IGameModeSwitcher switcher, PaintingMode mode, ICommandExpector expector)
    {
        (_inputController, _switcher, _mode, _expector) = (inputController, switcher, mode, expector);
        _subscription = inputController.Subscribe(OnOpenDecor, InteractionType.Painting, InteractionSubtype.OpenDecor);
        switcher.OnGameModeSwitchedEvent += OnGameModeSwitched;
    }

    /// <summary>Whether the menu now open was opened by the key, so that the key may close it.</summary>
    public bool IsOpenedByPress { get; private set; }

    public void Init(DecorPopUp popup)
    {
        _popup = popup;
        popup.OnHided += OnPopupHided;
    }

    public void ChoseDecor(SurfaceMaterialConfig? config) => _mode.SetMaterial(config);

    public void Dispose()
    {
        _inputController.UnsubscribeById(_subscription);
        _switcher.OnGameModeSwitchedEvent -= OnGameModeSwitched;
        _popup?.OnHided -= OnPopupHided;
    }

    private void OnOpenDecor()
    {
        if (_popup is { IsShowed: false } popup && _mode.IsEnable)
        {
            popup.Show();
            IsOpenedByPress = true;
            ExpectOpenDecor();
        }
        else if (IsOpenedByPress)
        {
            _popup?.Hide();
            IsOpenedByPress = false;
        }
    }

    private void OnGameModeSwitched(GameModeType mode) => ExpectOpenDecor();

    private void OnPopupHided(IWindow window) => ExpectOpenDecor();

    private void ExpectOpenDecor() =>
        _expector.ExpectCommand(_switcher.ActualGameMode == GameModeType.RENOVATION, _mode.Binding.OpenDecorCommand);
}
