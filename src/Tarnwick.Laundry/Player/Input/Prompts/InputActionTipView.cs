using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Player.Input.Commands;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>One prompt: a key, what it does, and how far its hold has come.</summary>
public sealed class InputActionTipView : Component
{
    private CommandGUIData? _command;

    public required KeyFace Key { get; init; }

    public required PhraseLabel Description { get; init; }

    public required FilledImage FilledImage { get; init; }

    /// <summary>Points from a prompt in the middle of the screen to the crosshair.</summary>
    public SceneObject? Arrow { get; init; }

    public bool IsBinded => _command is not null;

    public void Bind(CommandGUIData? command)
    {
        if (command is null)
            return;

        _command = command;
        command.OnCanceledEvent += ClearFill;
        command.OnHoldProgressChangedEvent += SetFill;
        command.OnForceProgressChangedEvent += ForceSetFill;
    }

    public void Unbind()
    {
        _command?.OnCanceledEvent -= ClearFill;
        _command?.OnHoldProgressChangedEvent -= SetFill;
        _command?.OnForceProgressChangedEvent -= ForceSetFill;
        _command = null;
    }

    public void SetContext(InputGUIPrompt? prompt, CommandGUIData data)
    {
        Key.Show(prompt);

        // An empty phrase would leave the text of the pooled view's last prompt standing.
        Description.Owner.SetActive(!data.DescriptionTerm.IsEmpty);
        Description.Phrase = data.DescriptionTerm;
        FilledImage.Owner.SetActive(data.IsHold);
    }

    public void ToggleEnable(bool isEnable)
    {
        ClearFill();
        Owner.SetActive(isEnable);
        Arrow?.SetActive(_command?.Placement == TipPlacement.CENTER);
    }

    public void SetFill(float value) => ShowFill(value, _command is { IsHold: true });

    public void ForceSetFill(float value) => ShowFill(value, isShown: true);

    private void ClearFill() => SetFill(0f);

    private void ShowFill(float value, bool isShown)
    {
        FilledImage.SetFill(value);
        FilledImage.Owner.SetActive(isShown);
    }
}
