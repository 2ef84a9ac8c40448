using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Naming;

namespace Tarnwick.Laundry.Player.Home;

/// <summary>The intro letter. It is there from the start of its quest until the laundry has been named.</summary>
public sealed class LetterView : InteractableView, IInteractableOld
{
    // Equal priorities go to the camera that changed last, so the letter's must rest below the player's.
    private const int RestingPriority = -1;

    [Inject] private readonly MainCamera _mainCamera;
    [Inject] private readonly IViewportHandler _viewportHandler;
    [Inject] private readonly IPauseHandler _pauseHandler;
    [Inject] private readonly LaundryNameHandler _laundryNameHandler;

    private PopUpLetter? _popUp;
    private PopUpLaundryName? _popUpLaundryName;
    private QuestSystem? _quests;
    private bool _isShowing;
    private bool _hasName;

    /// <summary>Looks at the laundry while the letter is being read.</summary>
    public required VirtualCamera CameraLetter { get; init; }

    public required SceneObject Model { get; init; }
    public required DoorHousePlayer ExitDoor { get; init; }
    public required Collider InteractCollider { get; init; }

    public void Interact()
    {
        CameraLetter.Priority = _mainCamera.VirtualCamera.Priority + 1;
        ShowLetter();
    }

    public void ShowLetter()
    {
        _isShowing = true;
        _popUp?.Show();
    }

    public void StartQuestLetter()
    {
        ExitDoor.SetAvailable(false);
        ActiveLetter(true);
    }

    public void EndQuestLetter()
    {
        ExitDoor.SetAvailable(true);
        ActiveLetter(false);
        _quests?.Messages.Send(this, "Letter:EndWriting");
    }

    /// <summary>The tutorial hears when the letter has been dealt with; a scene without quests has nobody to tell.</summary>
    [Inject]
    public void InjectQuests(QuestSystem? quests = null) => _quests = quests;

    public void ActiveLetter(bool isActive)
    {
        InteractCollider.Enabled = isActive;
        Model.SetActive(isActive);
    }

    public void OnCreateNameEvent()
    {
        if (!_hasName)
            EndQuestLetter();
        _hasName = true;
        ActionReturnCameraToPlayer();
    }

    protected override void OnCreated()
    {
        CameraLetter.Priority = RestingPriority;
        ActiveLetter(false);
    }

    protected override void OnStart()
    {
        _popUp = _viewportHandler.GetWindow<PopUpLetter>();
        _popUp?.OnShowed += OnPopUpShown;
        _popUp?.OnStartHidding += ActionReturnCameraToPlayer;
        _popUpLaundryName = _viewportHandler.GetWindow<PopUpLaundryName>();
        _popUpLaundryName?.OnCreateName += OnCreateNameEvent;
        _laundryNameHandler.OnTogglePopup += OnNamingToggled;
        _pauseHandler.OnPauseWithoutPopup += OnPauseChanged;
    }

    protected override void OnDestroyed()
    {
        _popUp?.OnShowed -= OnPopUpShown;
        _popUp?.OnStartHidding -= ActionReturnCameraToPlayer;
        _popUpLaundryName?.OnCreateName -= OnCreateNameEvent;
        _laundryNameHandler.OnTogglePopup -= OnNamingToggled;
        _pauseHandler.OnPauseWithoutPopup -= OnPauseChanged;
    }

    private void OnPopUpShown(IWindow window) => _isShowing = false;

    // The letter hands the view on to the naming. Naming closed without a name must not leave the view on the laundry,
    // and the letter waits to be read again.
    private void OnNamingToggled(bool isOpen)
    {
        if (!isOpen && CameraLetter.Priority != RestingPriority)
            ActionReturnCameraToPlayer();
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused || !_isShowing)
            return;

        _isShowing = false;
        _popUp?.HideImmediate();
        ActionReturnCameraToPlayer();
    }

    private void ActionReturnCameraToPlayer()
    {
        CameraLetter.Priority = RestingPriority;
        ActiveLetter(!_hasName);
    }
}
